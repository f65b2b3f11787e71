/*
 * Streams one clip through raylib, with Playback applying the voice's settings and this class
 * adding looping and the refill.
 */
using Raylib_cs;

namespace Cloudstep.Desktop.Sound;

/// <summary>Plays a clip from its file, decoding a little ahead each frame.</summary>
internal sealed class StreamPlayback : Playback
{
    private Music _music;

    public StreamPlayback(AudioClip clip)
    {
        _music = Raylib.LoadMusicStream(clip.FilePath);
        if (!Raylib.IsMusicValid(_music))
            throw Unreadable(clip);
    }

    protected override AudioStream Output => _music.Stream;

    public override void Follow(Voice voice)
    {
        base.Follow(voice);
        _music.Looping = voice.Loops;
        // Refills the buffers that have been played, so Follow must keep being called or the sound
        // runs dry.
        Raylib.UpdateMusicStream(_music);
    }

    public override void Dispose() => Raylib.UnloadMusicStream(_music);
}
