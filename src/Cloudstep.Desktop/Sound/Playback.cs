using Raylib_cs;

namespace Cloudstep.Desktop.Sound;

/// <summary>One voice on the sound device.</summary>
internal abstract class Playback : IDisposable
{
    private bool _hasBegun;

    protected abstract AudioStream Output { get; }

    public static FatalException Unreadable(AudioClip clip) => new($"The sound {clip.FilePath} cannot be read.");

    /// <summary>Takes over the voice's settings. The first call starts the sound.</summary>
    public virtual void Follow(Voice voice)
    {
        Raylib.SetAudioStreamVolume(Output, voice.Volume);
        Raylib.SetAudioStreamPitch(Output, voice.Pitch);

        // The library's pan is the left speaker's share.
        Raylib.SetAudioStreamPan(Output, (1 - voice.Pan) / 2);

        if (!_hasBegun)
            Raylib.PlayAudioStream(Output);
        _hasBegun = true;

        if (voice.IsPaused)
            Raylib.PauseAudioStream(Output);
        else
            Raylib.ResumeAudioStream(Output);
    }

    public abstract void Dispose();
}
