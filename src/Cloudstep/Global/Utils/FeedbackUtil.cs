namespace Cloudstep;

public static class FeedbackUtil
{
    private const float BLINK_TIME = 0.2f;

    public static void InitializeAndPlay(this FeedbackPlayer player)
    {
        player.Initialize();
        player.Play();
    }

    public static void Replay(this FeedbackPlayer player)
    {
        player.Stop();
        player.Play();
    }

    /// <summary>Keeps a unit's running or standing effect going, whichever fits. Meant for every frame.</summary>
    public static void ShowGait(bool isMoving, FeedbackPlayer? move, FeedbackPlayer? idle)
    {
        var (wanted, unwanted) = isMoving ? (move, idle) : (idle, move);
        unwanted?.Stop();
        if (wanted is { IsPlaying: false })
            wanted.Play();
    }

    /// <summary>As many blinks as fit the duration, and one more. In each, the value goes to 0, then to 1.</summary>
    public static TweenSequence Blink(Func<float> get, Action<float> set, float duration)
    {
        var sequence = new TweenSequence();
        for (var blinks = Numbers.Round(duration / BLINK_TIME); blinks >= 0; blinks--)
            sequence.Append(Tween.Float(get, set, 0, BLINK_TIME / 2)).Append(Tween.Float(get, set, 1, BLINK_TIME / 2));
        return sequence;
    }
}
