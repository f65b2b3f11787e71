namespace Cloudstep;

/// <summary>Plays a sound on one of the audio manager's channels.</summary>
public sealed class PlayAudioFeedback : FeedbackStep
{
    public enum EPlayTarget { BGM = 0, Single = 1, Multiple = 2, World = 3 }

    /// <summary>Picks from <see cref="randomClips"/> instead of playing <see cref="clip"/>.</summary>
    public bool isRandom;

    public SampleList<AudioClip> randomClips = new();
    [Shorthand] public AudioClip? clip;
    public bool isLoop;
    public float speed = 1;
    public bool isOneShot = true;
    public EPlayTarget playTarget = EPlayTarget.Multiple;

    /// <summary>Where a world sound is heard from; the step's own object unless given.</summary>
    public SceneObject? attachTarget;

    protected override void OnPlay()
    {
        if ((isRandom ? RandomSet.GetRandom(randomClips.data) : clip) is not { } chosen)
            return;

        var audio = AudioManager.Instance;
        switch (playTarget)
        {
            case EPlayTarget.BGM: audio.PlayBackgroundMusic(chosen, isLoop, speed); break;
            case EPlayTarget.Single: audio.PlaySingleSound(chosen, isLoop, speed); break;
            case EPlayTarget.Multiple: audio.PlayMultipleSound(chosen, isLoop, speed, isOneShot); break;
            case EPlayTarget.World: audio.PlayWorldSound(attachTarget ?? Object, chosen, isOneShot: isOneShot); break;
        }
    }
}
