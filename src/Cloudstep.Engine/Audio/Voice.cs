namespace Cloudstep.Engine.Audio;

/// <summary>
/// One playing of one clip. A host starts a sound for each voice that it has not seen, and ends it when the voice is gone.
/// </summary>
public sealed class Voice
{
    internal Voice(AudioSource source, AudioClip clip, bool isOneShot)
    {
        Source = source;
        Clip = clip;
        IsOneShot = isOneShot;
    }

    public AudioClip Clip { get; }
    public bool Loops => Source.Loop && !IsOneShot;
    public float Pitch => Source.Pitch;
    public bool IsPaused { get; internal set; }

    /// <summary>From 0 to 1, with mute, distance and crowding already worked in.</summary>
    public float Volume { get; internal set; }

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float Pan { get; internal set; }

    internal AudioSource Source { get; }
    internal bool IsOneShot { get; }
    internal double Time { get; set; }
}
