/*
 * Plays 10,000 random frames for each seed, with a Monkey acting and a Referee checking after
 * every frame, then restarts the game to see that unlocks and diamonds were saved. The seed
 * settles the saves, the opening, the game's chance and the monkey's. An exception from either
 * helper is caught in the loop, so that the failure can name the seed, the frame and the state of
 * the game.
 */
using System.Globalization;
using Xunit.Abstractions;

namespace Cloudstep.Tests.Endurance;

/// <summary>
/// For the long form, name a first and a last seed: CLOUDSTEP_SEEDS=1-200 plays two million frames, and
/// CLOUDSTEP_SEEDS=17-17 repeats a failure. With <c>--logger "console;verbosity=detailed"</c> each says where it has been.
/// </summary>
public class RandomInputTests(ITestOutputHelper output)
{
    private const int FramesPerSeed = 10_000;
    private const string UsualSeeds = "1-8";

    /// <summary>Where the seeds begin, by turns. From home they find their own way.</summary>
    private static readonly string?[] Openings = [null, "Guide", "Test", "Ridge", "Bamboo", "Gorge", "Abyss", "Moon", null];

    /// <summary>
    /// Both ends count: "3-5" gives 3 and 5, and Range(3, 3) yields 3, 4 and 5. A text with other
    /// than two parts, such as "17", reaches the throw below.
    /// </summary>
    public static TheoryData<int> Seeds =>
        (Environment.GetEnvironmentVariable("CLOUDSTEP_SEEDS") ?? UsualSeeds).Split('-')
            .Select(end => int.Parse(end, CultureInfo.InvariantCulture)).ToList() is [var first, var last]
            ? [.. Enumerable.Range(first, last - first + 1)]
            : throw new FormatException("CLOUDSTEP_SEEDS takes the form 1-200.");

    [Theory, MemberData(nameof(Seeds))]
    public void No_keys_and_clicks_break_the_game(int seed)
    {
        // Even seeds start with rich saves and odd ones with none.
        using var game = new TestGame(TestGame.NewDataFolder(seed % 2 == 0 ? RichSaves() : []), seed) { Draws = true };
        ConfigManager.Global.isTestMode = true;
        // Nine openings against two kinds of saves: the eighteen pairs come up once in any
        // eighteen seeds in a row, so adding an opening to make ten would tie each one to a single
        // kind of save.
        if (Openings[seed % Openings.Length] is { } world)
            game.Enter(world);

        var monkey = new Monkey(game, seed);
        var referee = new Referee(game);
        var seen = new List<string>();
        for (var frame = 0; frame < FramesPerSeed; frame++)
        {
            var fault = Xunit.Record.Exception(() =>
            {
                monkey.Frame();
                referee.Check();
            });
            if (fault is not null)
                Assert.Fail($"Seed {seed}, frame {frame}, at {string.Join(", ", States(game))}: {fault}");
            seen.AddRange(States(game));
        }

        // A state is added once for each frame in which it holds, so the counts are frames and
        // overlap one another.
        output.WriteLine($"Frames: {string.Join(", ", seen.CountBy(state => state).Select(one => $"{one.Key} {one.Value}"))}");
        // Read before the restart, to be compared with what the new game loads.
        var diamonds = game.BagModel().GetCount(ConstBag.Diamond);
        using var next = game.Restart();
        referee.CheckUnlocks(next.PlayerModel());
        Assert.Equal(diamonds, next.BagModel().GetCount(ConstBag.Diamond));
    }

    /// <summary>Enough for every offer, none of which has been bought.</summary>
    private static (string Key, string Text)[] RichSaves()
    {
        // Builds one JSON object that maps each area's name to 9999; the doubled braces are
        // literal ones.
        var bests = $"{{{string.Join(",", Enum.GetNames<EPartArea>().Select(area => $"\"{area}\":9999"))}}}";
        return
        [
            ("BagModel_Items", """{"1":999}"""),
            ("PlayerModel_HistoryScores", bests),
            ("PlayerModel_HistoryDistances", bests),
        ];
    }

    private static IEnumerable<string> States(TestGame game)
    {
        var hero = game.Hero;
        var place = game.World()?.Config.Name ?? "Home";
        (bool Holds, string Name)[] states =
        [
            (true, place),
            (true, hero.Config.Name),
            (hero.IsDeath, $"dead-in-{place}"),
            (hero.IsWait, $"{hero.InFlagType}"),
            (hero.Movement.isFlying, "flying"),
            (hero.IsDash, "dashing"),
            (hero.IsTimeSlow, "slowed"),
            (hero.TeleportToPortal is not null, "teleported"),
            (game.WorldModel().IsRespawn && !hero.IsDeath, "continued"),
            (game.WorldModel().Different.Value > 0, "later-section"),
        ];
        // The first two states hold in every frame, so a report names at least the place and the
        // character; open windows follow by type name.
        return states.Where(state => state.Holds).Select(state => state.Name)
            .Concat(UIManager.Instance.Root.Object.FindBelow<UIWindow>().Select(window => window.GetType().Name));
    }
}
