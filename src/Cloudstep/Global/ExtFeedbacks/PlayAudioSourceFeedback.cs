namespace Cloudstep;

public sealed class PlayAudioSourceFeedback : FeedbackStep
{
    /// <summary>The source that it plays.</summary>
    [Shorthand] public AudioSource? audioSource;

    protected override void OnPlay() => audioSource?.Play();
}
