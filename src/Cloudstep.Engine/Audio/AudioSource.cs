namespace Cloudstep.Engine.Audio;

/// <summary>Plays clips. It falls silent when it is disabled.</summary>
public sealed class AudioSource : Component
{
    /// <summary>What it plays.</summary>
    [Authored] public AudioClip? Clip { get; set; }

    /// <summary>Plays the clip again and again until stopped.</summary>
    [Authored] public bool Loop { get; set; }

    /// <summary>Starts to play whenever its object is enabled.</summary>
    [Authored] public bool PlayOnEnable { get; set; }

    /// <summary>Plays without being heard.</summary>
    [Authored] public bool Mute { get; set; }

    /// <summary>From 0, silent, to 1.</summary>
    [Authored] public float Volume { get; set; } = 1;

    /// <summary>Playback speed.</summary>
    [Authored] public float Pitch { get; set; } = 1;

    /// <summary>0 is the most important; larger numbers fall silent first when too much plays.</summary>
    [Authored] public int Priority { get; set; }

    /// <summary>0 sounds the same everywhere; 1 is heard from the object's place.</summary>
    [Authored] public float SpatialBlend { get; set; }

    /// <summary>True while anything that this source started sounds; false while it is paused.</summary>
    public bool IsPlaying
    {
        get
        {
            foreach (var voice in Voices)
            {
                if (voice.Source == this && !voice.IsPaused)
                    return true;
            }

            return false;
        }
    }

    private List<Voice> Voices => Stage.Mixer.VoiceList;

    /// <summary>Plays <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        End(oneShotsToo: false);
        Begin(Clip, isOneShot: false);
    }

    /// <summary>Plays a clip once, on top of whatever plays.</summary>
    public void PlayOnce(AudioClip? clip) => Begin(clip, isOneShot: true);

    public void Stop() => End(oneShotsToo: true);

    public void Pause() => SetPaused(true);

    public void Resume() => SetPaused(false);

    protected internal override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected internal override void OnDisable() => Stop();

    private void Begin(AudioClip? clip, bool isOneShot)
    {
        if (clip is not null && IsSwitchedOn)
            Stage.Mixer.Add(new Voice(this, clip, isOneShot));
    }

    private void End(bool oneShotsToo)
    {
        for (var i = Voices.Count - 1; i >= 0; i--)
        {
            if (Voices[i].Source == this && (oneShotsToo || !Voices[i].IsOneShot))
                Voices.RemoveAt(i);
        }
    }

    private void SetPaused(bool paused)
    {
        foreach (var voice in Voices)
        {
            if (voice.Source == this)
                voice.IsPaused = paused;
        }
    }
}
