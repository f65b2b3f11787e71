namespace Cloudstep;

public static class FeedbackUtil
{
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

    /// <summary>Appends a blink of 0.2 s for each that fits the duration, and one more: the value goes to 0, then to 1.</summary>
    public static TweenSequence Blink(Func<float> get, Action<float> set, float duration)
    {
        const float blinkTime = 0.2f;
        var sequence = new TweenSequence();
        for (var blinks = Numbers.Round(duration / blinkTime); blinks >= 0; blinks--)
            sequence.Append(Tween.Float(get, set, 0, blinkTime / 2)).Append(Tween.Float(get, set, 1, blinkTime / 2));
        return sequence;
    }
}
