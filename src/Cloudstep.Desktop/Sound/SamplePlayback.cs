using Raylib_cs;

namespace Cloudstep.Desktop.Sound;

/// <summary>Plays a clip that is already decoded. Any number of these share its samples.</summary>
internal sealed class SamplePlayback(Raylib_cs.Sound decoded) : Playback
{
    private readonly Raylib_cs.Sound _alias = Raylib.LoadSoundAlias(decoded);

    protected override AudioStream Output => _alias.Stream;

    public override void Dispose() => Raylib.UnloadSoundAlias(_alias);
}
