/*
 * Gives the benches a repeatable run: a scratch host, and an autoplayer that acts in it. Callers
 * enter a world first and then step frames, either through the tour, where the autoplayer acts, or
 * through Host alone.
 */
using Cloudstep.Tools.Playing;

namespace Cloudstep.Tools.Bench;

/// <summary>A game whose battle worlds the autoplayer visits, at 120 frames a second and always with the same draws.</summary>
internal sealed class Tour : IDisposable
{
    public const int FrameRate = 120;

    private const int Seed = 1;

    private readonly Autoplayer _player;

    public Tour(ContentFolder folder)
    {
        Host = new ScratchHost(folder) { FrameRate = FrameRate };
        _player = new Autoplayer(Host, Seed);
    }

    public HeadlessHost Host { get; }

    public static IEnumerable<WorldConfig> Worlds =>
        ConfigManager.WorldSet.configs.Where(world => world.location == ELocation.Battle).OrderBy(world => world.id);

    /// <summary>
    /// Needs a world to have been entered, with at least one part in it.
    /// </summary>
    public WorldPartView NewestPart => _player.Character.WorldSystem().World!.Parts[^1];

    /// <summary>By way of home, as a player would.</summary>
    public void Enter(WorldConfig world)
    {
        Home();
        // Comes after the visit home, so that draws made there cannot shift those of the world.
        // Entering the same world twice thus repeats the run.
        Host.Stage.Random.Reseed(Seed);
        _player.Enter(world);
    }

    public void Home()
    {
        _player.Character.WorldSystem().ReturnHome();
        Host.Frame();
    }

    public void Frame()
    {
        _player.Frame();
        if (_player.Character.IsDeath)
            throw new FatalException("The autoplayer has died, so there is no run to measure.");
    }

    public void Play(int frames)
    {
        for (; frames > 0; frames--)
            Frame();
    }

    public void Dispose() => Host.Dispose();
}
