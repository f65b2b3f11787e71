namespace Cloudstep;

/// <summary>Plays a sound on one of the audio manager's channels.</summary>
public sealed class PlayAudioFeedback : FeedbackStep
{
    public enum EPlayTarget { BGM = 0, Single = 1, Multiple = 2, World = 3 }

    /// <summary>Picks from <see cref="randomClips"/> instead of playing <see cref="clip"/>.</summary>
    public bool isRandom;

    /// <summary>Clips of which one is drawn for each play.</summary>
    public SampleList<AudioClip> randomClips = new();

    /// <summary>The clip, where none is drawn.</summary>
    [Shorthand] public AudioClip? clip;

    /// <summary>Plays it again and again, on the music, voice and effects channels.</summary>
    public bool isLoop;

    /// <summary>The playback speed, on the same channels.</summary>
    public float speed = 1;

    /// <summary>Plays it over what the source plays already, on the effects and world channels.</summary>
    public bool isOneShot = true;

    /// <summary>The channel: music, a single voice, overlapping effects, or the world's sounds.</summary>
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
