namespace Cloudstep;

public sealed class PlayAudioSourceFeedback : FeedbackStep
{
    [Shorthand] public AudioSource? audioSource;

    protected override void OnPlay() => audioSource?.Play();
}
