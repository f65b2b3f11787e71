using Cloudstep.Tools.Playing;

namespace Cloudstep.Tools.Shots;

/// <summary>
/// The moment of a restless player's run at which the character was furthest out of the clear area, or nearest to leaving
/// it: the run is played once to find it, and again up to it.
/// </summary>
internal sealed class RestlessSubject : ISubject
{
    private const string Ending = "/restless";
    private const double PlayedSeconds = 90;

    public string Description => $"the highest moment of a restless player's {PlayedSeconds} s, such as Ridge{Ending}";

    public bool TryPose(HeadlessHost host, string name)
    {
        var record = $"worlds/{name[..Math.Max(0, name.Length - Ending.Length)]}";
        if (!name.EndsWith(Ending, StringComparison.Ordinal) || host.Stage.Content.Load<WorldConfig>(record) is not { } world)
            return false;

        // A thread runs one stage at a time.
        var (folder, frameRate) = (host.Stage.Content.Folder, host.FrameRate);
        var worst = Task.Run(() => Worst(folder, record, frameRate, (int)(PlayedSeconds * frameRate))).Result;
        Play(host, world, worst);
        return true;
    }

    private static int Worst(ContentFolder folder, string record, double frameRate, int frames)
    {
        using var trial = new ScratchHost(folder, Studio.Seed) { FrameRate = frameRate };
        var (player, area) = Play(trial, trial.Stage.Content.Load<WorldConfig>(record)!, 0);
        var (worst, furthest) = (0, double.NegativeInfinity);
        for (var frame = 1; frame <= frames; frame++)
        {
            player.Frame();
            var breach = area.Of(player.Character);
            var outside = breach.Below > 0 ? breach.Below : ClearArea.HighestPoint(player.Character) - area.Top;
            if (outside > furthest)
                (worst, furthest) = (frame, outside);
        }

        return worst;
    }

    private static (Autoplayer Player, ClearArea Area) Play(HeadlessHost host, WorldConfig world, int frames)
    {
        var player = new Autoplayer(host, Studio.Seed) { Restless = new RandomSource(Studio.Seed) };
        player.Enter(world);
        player.Unhurt();
        player.Frame();
        var area = new ClearArea(host.Stage);
        area.Measure();
        for (; frames > 1; frames--)
            player.Frame();
        return (player, area);
    }
}
