using Cloudstep.Tools.Playing;

namespace Cloudstep.Tools.Shots;

/// <summary>
/// The moment of a restless player's run at which the character was furthest out of the clear area, or nearest to leaving
/// it: the run is played once to find it, and again up to it. A line says when and where that was, and how far she was from
/// the counters' line or among the buttons.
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
        var (worst, outside) = Task.Run(() => Worst(folder, record, frameRate, (int)(PlayedSeconds * frameRate))).Result;
        var (player, _) = Play(host, world, worst);
        var part = PartNames.Of(host.Stage.Content, player.Part.Config!);
        Console.WriteLine($"{worst / frameRate:0.0} s, {part}: column {(int)player.Column}: {outside}");
        return true;
    }

    /// <summary>Above the counters' line, or below it, or by how much her feet stood among the buttons.</summary>
    private static string Outside(Breach breach, double overTop) => breach.Below > 0
        ? $"her feet stood {breach.Below:0.00} among the buttons"
        : $"her top was {Math.Abs(overTop):0.00} {(overTop > 0 ? "above" : "below")} the counters' line";

    private static (int Frame, string Outside) Worst(ContentFolder folder, string record, double frameRate, int frames)
    {
        using var trial = new ScratchHost(folder, Studio.Seed) { FrameRate = frameRate };
        var (player, area) = Play(trial, trial.Stage.Content.Load<WorldConfig>(record)!, 0);
        var (worst, furthest, said) = (0, double.NegativeInfinity, "");
        for (var frame = 1; frame <= frames; frame++)
        {
            player.Frame();
            var breach = area.Of(player.Character);
            var overTop = ClearArea.HighestPoint(player.Character) - area.Top;
            var outside = breach.Below > 0 ? breach.Below : overTop;
            if (outside > furthest)
                (worst, furthest, said) = (frame, outside, Outside(breach, overTop));
        }

        return (worst, said);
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
