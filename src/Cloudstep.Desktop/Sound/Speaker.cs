using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Cloudstep.Desktop.Sound;

/// <summary>Keeps the sound device playing what the mixer says should be sounding.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    /// <summary>In seconds. A longer clip is decoded as it plays.</summary>
    private const double LongestKeptClip = 10;

    /// <summary>Samples that a stream decodes ahead, twice over: enough for a frame that waits for a sheet.</summary>
    private const int StreamAhead = 16384;

    private readonly Dictionary<Voice, Playback> _playing = [];
    private readonly Dictionary<AudioClip, Task<Raylib_cs.Sound>> _decoded = [];

    private Speaker()
    {
        Raylib.SetAudioStreamBufferSizeDefault(StreamAhead);
        Raylib.AttachAudioMixedProcessor(&Limiter.Process);
    }

    /// <summary>Null when there is no sound device.</summary>
    public static Speaker? Open()
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new Speaker() : null;
    }

    /// <summary>Begins to decode the short clips, so that no frame waits for a sound's first playing.</summary>
    public void Preload(IEnumerable<AudioClip> clips)
    {
        foreach (var clip in clips.Where(clip => clip.Length <= LongestKeptClip))
            Decode(clip);
    }

    public void Mirror(IReadOnlyList<Voice> voices)
    {
        foreach (var (voice, playback) in _playing)
        {
            if (voices.Contains(voice))
                continue;

            playback.Dispose();
            _playing.Remove(voice);
        }

        for (var i = 0; i < voices.Count; i++)
        {
            if (!_playing.TryGetValue(voices[i], out var playback))
                _playing[voices[i]] = playback = Prepare(voices[i]);
            playback.Follow(voices[i]);
        }
    }

    public void Dispose()
    {
        Mirror([]);
        foreach (var sound in _decoded.Values)
            Raylib.UnloadSound(sound.Result);
        Raylib.CloseAudioDevice();
    }

    /// <summary>Linux's sound library writes a screenful to standard error for each device that it fails to find.</summary>
    private static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&SayNothing);
        }

        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void SayNothing()
        {
        }
    }

    private Playback Prepare(Voice voice)
    {
        // Only a stream loops without a gap.
        if (voice.Loops || voice.Clip.Length > LongestKeptClip)
            return new StreamPlayback(voice.Clip);

        var sound = Decode(voice.Clip).Result;
        return Raylib.IsSoundValid(sound) ? new SamplePlayback(sound) : throw Playback.Unreadable(voice.Clip);
    }

    private Task<Raylib_cs.Sound> Decode(AudioClip clip) =>
        CollectionsMarshal.GetValueRefOrAddDefault(_decoded, clip, out _) ??= Task.Run(() => Raylib.LoadSound(clip.FilePath));
}
