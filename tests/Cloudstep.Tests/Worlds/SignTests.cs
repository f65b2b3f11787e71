/*
 * Turns a table of expectations into small playable parts and runs the character through them, one
 * test for each sign. Signs collects the signs under names such as "signs o" or "zones <", which
 * are also the keys of Rows. For each name the test enters the part that PartOf names, lets the
 * row's Act drive a Play, and then asks the row's Holds about it. That order matters, because a
 * Play gathers most of its readings while it watches. The parts come from one content folder,
 * built on first use and shared by the runs.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Cloudstep.Parts;
using Cloudstep.Tests.Hazards;

namespace Cloudstep.Tests.Worlds;

/// <summary>
/// Every sign that a part's grid may hold, laid in a small grid of its own, imported as any part is and played: what the
/// runner meets is what the table of signs promises. The signs are read from the legend and from that table, so a new one
/// fails here until it has a row.
/// </summary>
public sealed partial class SignTests
{
    private const double Tile = PartGrid.Tile;
    /// <summary>
    /// A row of ground with columns 10 to 15 left open.
    /// </summary>
    private const string Pit = "##########......####################";
    /// <summary>
    /// The same six columns filled with the bridge sign. Above two rows of Pit it leaves only the
    /// bridge to keep her from falling.
    /// </summary>
    private const string Bridge = "##########------####################";

    /// <summary>Signs that no row shows alone: every grid stands on them.</summary>
    private static readonly string[] Everywhere = ["signs .", "signs #"];

    /// <summary>
    /// Rows 5 to 7 of column 20. Row 8 is missing because entries that use the barrier write that
    /// row themselves, with the switch in it. This field must stay above Rows: static fields are
    /// set in the order they are written, and Rows copies it.
    /// </summary>
    private static readonly (int Row, string Line)[] Barrier =
        [.. Enumerable.Range(5, 3).Select(row => At(row, "....................X"))];

    /// <summary>
    /// Each entry holds the words for a failure, what to do, what must then be true, and the grid
    /// lines that differ from plain ground. Columns count from 0; row 8 is the one she runs in, and
    /// row 9 is the top of the ground in the entries that cut into it. The number given to RunPast
    /// or a similar method has to match the column where the sign stands in the line.
    /// </summary>
    private static readonly Dictionary<string, Row> Rows = new()
    {
        ["signs ="] = new("she jumps onto a platform and runs on along it", play => play.JumpAt(12),
            play => play.Hero.Position.Y > play.StartY + 1.5 * Tile, At(7, "..............================")),
        ["signs o"] = new("she takes each coin of the row", play => play.RunPast(14), play => play.Coins == 3, At(8, "..........ooo")),
        ["signs +"] = PickUp('+'),
        ["signs U"] = PickUp('U'),
        ["signs G"] = PickUp('G'),
        ["signs !"] = PickUp('!'),
        ["signs ?"] = PickUp('?'),

        ["signs m"] = Patrol("Imp", 4, 0, At(8, ".........................mmmmm")),
        ["signs b"] = Patrol("Boar", 4, 0, At(8, ".........................bbbbb")),
        ["signs M"] = Patrol("", 4, 0, At(8, ".........................MMMMM")),
        ["signs h"] = Patrol("Hopper", 1, 0, At(8, ".........................h")),
        ["signs v"] = Patrol("Bat", 0, 3, [.. Enumerable.Range(4, 4).Select(row => At(row, ".........................v"))]),

        ["signs ^"] = new("the spikes hurt her", play => play.RunPast(16), play => play.HeartsLost > 0, At(8, "...............^")),
        ["signs P"] = new("the pad throws her 5.6 tiles up", play => play.RunPast(20), play => play.Rise > 5 * Tile, At(8, "...............P")),
        ["signs d"] = new("the low pad throws her 4 tiles up", play => play.RunPast(20),
            play => play.Rise is > 3.5 * Tile and < 4.5 * Tile, At(8, "...............d")),
        ["signs T"] = Turret('T'),
        ["signs B"] = Turret('B'),
        ["signs W"] = Turret('W'),
        ["signs L"] = Turret('L'),
        ["signs R"] = Turret('R'),

        ["signs f"] = new("the falling platform holds her a moment and falls", play => play.WatchFall(14),
            play => play.Fell, At(9, "##############ff####################"), At(10, "##############..####################"),
            At(11, "##############..####################")),
        ["signs ~"] = new("the ferry goes from one end of its row to the other", play => play.WatchFerry(19, 8),
            play => play.Span.X > 0.8 * 6 * Tile, At(8, "...................~~~~~~~~")),
        ["signs ("] = Portal(),
        ["signs )"] = Portal(),

        ["signs 1"] = Switched("the switch shows the bridge, which she crosses", 16, play => !play.Thing(10, 9).Active,
            play => !play.Fallen, At(8, "........1"), At(9, Bridge), At(10, Pit), At(11, Pit)),
        ["signs -"] = new("a bridge that no switch shows is there from the start", play => play.RunPast(18), play => !play.Fallen,
            At(9, Bridge), At(10, Pit), At(11, Pit)),
        ["signs 2"] = Switched("the switch hides the barrier, which she passes unhurt", 20, play => play.Thing(20, 5).Active,
            play => play.HeartsLost == 0, [.. Barrier, At(8, "........2...........X")]),
        ["signs X"] = new("the barrier hurts her", play => play.RunPast(22), play => play.HeartsLost > 0, [.. Barrier, At(8, "....................X")]),
        ["signs 3"] = Switched("the switch wakes the pad, dimmed asleep until then, which throws her", 20, play => IsAsleep(play.Thing(20, 8)),
            play => play.Rise > 5 * Tile, At(8, "........3...........p")),
        ["signs p"] = new("a pad that no switch wakes is awake", play => play.RunPast(24), play => play.Rise > 5 * Tile, At(8, "....................p")),
        ["signs 4"] = Switched("the turret holds its fire until the switch arms it", 14, play => !play.Shots, play => play.Shots,
            At(8, "........4.....t")),
        ["signs t"] = new("a turret that no switch arms fires", play => play.RunPast(30), play => play.Shots, At(8, "..............................t")),

        ["signs C"] = new("she stops at the camp fire", play => play.Game.Wait(6),
            play => play.Hero.InFlagType == EFlagType.FireCamp && play.Hero.Position.X < play.Cell(16, 8).X, At(8, "...............C")),
        ["signs F"] = new("she stops at the guide's banner", play => play.Game.Wait(6),
            play => play.Hero.InFlagType == EFlagType.GuideFinish && play.Hero.Position.X < play.Cell(16, 8).X, At(8, "...............F")),

        ["zones <"] = Zone('<', "the headwind slows her", play => play.Speed < 0.85 * 5 * Tile),
        ["zones >"] = Zone('>', "the tailwind speeds her", play => play.Speed > 1.15 * 5 * Tile),
        ["zones v"] = Zone('v', "she jumps lower in a heavy zone", play => play.Rise < 0.8 * 2.5 * Tile),
        ["zones ^"] = Zone('^', "she jumps higher in a light zone", play => play.Rise > 1.2 * 2.5 * Tile),
    };

    /// <summary>
    /// Gives the importer one node for each entry of Rows, with the grid as lines of text and zones
    /// only where the row has them. Being lazy, it is read once, and only when a test needs it.
    /// </summary>
    private static readonly Lazy<ContentFolder> Content = new(() => TestGame.ReadContent(folder =>
    {
        foreach (var (sign, row) in Rows)
        {
            var name = PartOf(sign);
            var place = new Place(name, 1);
            var part = new MapNode(place) { ["grid"] = new TextNode(place, string.Join('\n', row.Grid())) };
            if (row.Zones is { } zones)
                part["zones"] = new TextNode(place, zones);
            folder.Add(name, part);
        }
    }));

    /// <summary>
    /// Names each sign once, with its section. What the docs list is added to what the legend
    /// defines, so a sign known to only one of them still needs a row.
    /// </summary>
    public static TheoryData<string> Signs()
    {
        var legend = File.ReadAllText(Path.Join(GameContent.FindFolder(), $"{PartImporter.LegendName}.yaml"));
        var section = "";
        HashSet<string> signs = [];
        foreach (var line in legend.Split('\n'))
        {
            // A heading changes the current section, and entries count only while that is signs or
            // zones; the rest of the legend is passed over.
            if (SectionLine().Match(line) is { Success: true } header)
                section = header.Groups[1].Value;
            else if (section is "signs" or "zones" && EntryLine().Match(line) is { Success: true } entry)
                signs.Add($"{section} {entry.Groups[1].Value}");
        }

        signs.UnionWith(SignsOfTheDocs().Select(sign => $"signs {sign}"));
        // The two signs that every grid stands on are taken out. Ordinal order does not depend on
        // the machine's language.
        return [.. signs.Except(Everywhere).Order(StringComparer.Ordinal)];
    }

    [Theory]
    [MemberData(nameof(Signs))]
    public void Each_sign_does_in_play_what_the_table_of_signs_says(string sign)
    {
        Assert.True(Rows.TryGetValue(sign, out var row),
            $"No row shows what '{sign}' does: give it one in {nameof(Rows)}, which plays it as a runner meets it.");
        using var game = new TestGame(Content.Value);
        game.EnterArena(PartOf(sign));
        // The Play is made only once the arena has been entered, because it notes her height at
        // that moment as the start.
        var play = new Play(game);
        row.Act(play);
        Assert.True(row.Holds(play), $"'{sign}': {row.What}");
    }

    /// <summary>
    /// BatLanes has the moon's bats and bats of its own, like them but there on half the visits; BatCrossing has the
    /// shared ones.
    /// </summary>
    [Theory]
    [InlineData("parts/moon/BatLanes", 0, true)]
    [InlineData("parts/ridge/BatCrossing", 8, false)]
    public void A_place_may_mean_something_else_by_a_sign_and_a_parts_own_sign_like_it_builds_on_that(
        string part, float bounce, bool hasOwn)
    {
        using var game = new TestGame();
        var displays = game.Load<SceneObject>(part).FindBelow<MonsterDisplay>();
        // Each display must have exactly one template, whose jumpVelocity tells the two kinds
        // apart: 0 for the moon's bats and 8 for the shared ones.
        Assert.All(displays, display => Assert.Equal(bounce, Assert.Single(display.templates).jumpVelocity));
        Assert.Equal(hasOwn, displays.Any(display => display.Object.Find<DisplayCom>() is { selfProbability: 0.5f }));
        // A display without a probability of its own must be there in both parts, so the own sign
        // adds to the common one and does not replace it.
        Assert.Contains(displays, display => display.Object.Find<DisplayCom>() is null);
    }

    /// <summary>
    /// The reverse of the check for a missing row: there a sign without a row fails, here a row
    /// without a sign. Together they keep table and sources equal.
    /// </summary>
    [Fact]
    public void No_row_is_left_for_a_sign_that_the_legend_and_the_docs_have_dropped() =>
        Assert.Empty(Rows.Keys.Except(Signs().Cast<object[]>().Select(row => (string)row[0])));

    /// <summary>
    /// Writes each character as two hex digits, so that signs which are not letters still give
    /// plain and distinct names: "signs o" becomes Sign7369676e73206f. Play finds the part again by
    /// the prefix Sign, so the two must change together.
    /// </summary>
    private static string PartOf(string sign) =>
        $"parts/test/Sign{string.Concat(sign.Select(c => ((int)c).ToString("x2", CultureInfo.InvariantCulture)))}";

    /// <summary>The signs in the first column of the docs' table of signs.</summary>
    private static IEnumerable<char> SignsOfTheDocs()
    {
        // The docs folder is expected beside the content folder, under the same parent.
        var docs = File.ReadAllText(Path.Join(Path.GetDirectoryName(GameContent.FindFolder()), "docs", "parts.md"));
        // The table is cut out from its heading to the first blank line, so other tables in the
        // document are not read.
        var signs = docs[docs.IndexOf("\n| sign |", StringComparison.Ordinal)..];
        signs = signs[..signs.IndexOf("\n\n", StringComparison.Ordinal)];
        // Index 1 is the first cell, since the text before the leading bar is index 0. Every
        // character between backticks counts as a sign of its own, so a cell with three of them
        // gives three signs.
        return signs.Split('\n').Where(line => line.StartsWith("| `", StringComparison.Ordinal))
            .SelectMany(line => Backticked().Matches(line.Split('|')[1]).SelectMany(match => match.Groups[1].Value))
            .Distinct();
    }

    /// <summary>
    /// The line may end at its last sign, because Row.Grid fills it up to the full width.
    /// </summary>
    private static (int Row, string Line) At(int row, string line) => (row, line);

    /// <summary>
    /// The fifteen dots put the sign in column 15, the column that WatchItem is given.
    /// </summary>
    private static Row PickUp(char sign) => new("she takes it as she runs through it, and it vanishes",
        play => play.WatchItem(15), play => play.Picked, At(8, "..............." + sign));

    /// <summary>
    /// The distances are tiles between the end cells, so a block of five signs counts as 4 across.
    /// Four fifths of that is enough, here 3.2 tiles. The text is the start of the monster's name,
    /// and an empty one accepts any monster.
    /// </summary>
    private static Row Patrol(string monster, int across, int up, params (int Row, string Line)[] cells) => new(
        "one monster goes from end to end of its block", play => play.WatchMonster(),
        play => play.Monsters is [var one] && one.Object.Name.StartsWith(monster, StringComparison.Ordinal)
            && play.Span.X >= 0.8 * across * Tile && play.Span.Y >= 0.8 * up * Tile,
        cells);

    /// <summary>
    /// Both conditions are needed: a loss of health with no shot seen would have some other cause.
    /// </summary>
    private static Row Turret(char sign) => new("the turret fires at her, and its shot hurts her", play => play.RunPast(30),
        play => play.Shots && play.HeartsLost > 0, At(8, ".............................." + sign));

    /// <summary>
    /// The entrance is in column 9, right before the pit, and the exit in column 25. The watch ends
    /// as soon as she is a tile past the entrance, so on foot she would be nowhere near column 24.
    /// </summary>
    private static Row Portal() => new("the portal lets her out at the next portal to its right", play => play.RunPast(9),
        play => play.Hero.Position.X > play.Cell(24, 8).X, At(8, ".........(...............)"), At(9, Pit), At(10, Pit), At(11, Pit));

    /// <summary>A switch in column 8: what it works is asleep when she comes to it, and awake once she is past.</summary>
    private static Row Switched(string what, int target, Func<Play, bool> before, Func<Play, bool> after, params (int Row, string Line)[] cells) =>
        new(what, play =>
        {
            // She is stopped short of the switch to read the first state. It has to be kept in
            // Before, as the state has changed by the time Holds is asked.
            play.RunPast(5);
            play.Before = before(play);
            play.RunPast(target + 2);
        }, play => play.Before && after(play), cells);

    /// <summary>
    /// Asleep means both that the pad does not work and that it looks so: the JumpView is disabled
    /// and the picture has the sleeping tint. The var pattern only gives the component a name.
    /// </summary>
    private static bool IsAsleep(SceneObject trap) =>
        !trap.Get<JumpView>().Enabled && trap.Get<SleepTintCom>() is var tint && tint.picture.Color == tint.asleep;

    /// <summary>
    /// The sign fills all columns, so it does not matter where she is measured. The entries compare
    /// with 5 tiles a second and a jump of 2.5 tiles: wind must bring her below 4.25 or above 5.75
    /// tiles a second, and weight must change the jump to under 2 or over 3 tiles.
    /// </summary>
    private static Row Zone(char sign, string what, Func<Play, bool> holds) =>
        new(what, play => play.WatchZone(), holds) { Zones = new string(sign, PartGrid.Columns) };

    private sealed record Row(string What, Action<Play> Act, Func<Play, bool> Holds, params (int Row, string Line)[] Cells)
    {
        public string? Zones { get; init; }

        /// <summary>
        /// A row that no cell names comes out as a null line and is filled whole, with ground from
        /// GroundRow down and empty above. Only the first entry for a row is used, so signs that
        /// share a row must be written in one line.
        /// </summary>
        public IEnumerable<string> Grid() => Enumerable.Range(0, PartGrid.Rows).Select(row =>
            (Cells.FirstOrDefault(cell => cell.Row == row).Line ?? "")
            .PadRight(PartGrid.Columns, row >= PartGrid.GroundRow ? PartGrid.Ground : PartGrid.Empty));
    }

    /// <summary>The runner on a row's part, and what she met there.</summary>
    private sealed class Play(TestGame game)
    {
        public TestGame Game => game;
        public CharacterView Hero => game.Hero;
        public double StartY { get; } = game.Hero.Position.Y;
        /// <summary>
        /// The extremes start reversed so that the first frame watched replaces both. Rise and
        /// Fallen therefore mean something only after a Watch.
        /// </summary>
        public double Highest { get; private set; } = double.MinValue;
        public double Lowest { get; private set; } = double.MaxValue;
        public double Rise => Highest - StartY;
        public bool Fallen => Lowest < StartY - 2 * Tile;
        public float HeartsLost => game.HeartsLost();
        public int Coins => game.WorldModel().Coin.Value;
        public bool Shots { get; private set; }
        public bool Before { get; set; }
        public bool Picked { get; private set; }
        public bool Fell { get; private set; }
        public List<MonsterView> Monsters { get; private set; } = [];
        public Vec2 Span { get; private set; }
        public double Speed { get; private set; }

        /// <summary>
        /// Looked up anew at each use, by the name prefix that PartOf gives, since the world may
        /// hold parts that are not the row's.
        /// </summary>
        private WorldPartView Part =>
            game.World()!.Parts.First(part => part.Config?.asset.Name.StartsWith("Sign", StringComparison.Ordinal) == true);

        /// <summary>What stands for the block whose upper left cell this is.</summary>
        public SceneObject Thing(int column, int row) => Part.Object.FindChild($"Column{column}Row{row}")!;

        /// <summary>The middle of a cell.</summary>
        public Vec2 Cell(int column, int row) => Part.Position + PartGrid.Corner(column + 0.5, row + 0.5);

        /// <summary>
        /// She runs by herself and this only waits, until she is a full tile beyond the middle of
        /// the column.
        /// </summary>
        public void RunPast(int column) => Watch(() => Hero.Position.X > Cell(column, 8).X + Tile);

        public void JumpAt(int column)
        {
            RunPast(column);
            game.Tap(Key.W);
            // A plain wait does not update Highest. The row that uses this method asks where she
            // stands after 1.5 seconds, not how high she went.
            game.Wait(1.5);
        }

        public void WatchItem(int column)
        {
            // The item is looked up before she runs, while it can still be found by its place. The
            // nearest one counts only if it lies within a tile of the cell.
            var item = game.Stage.Scene.FindAll<ItemView>().MinBy(item => Vec2.Distance(item.Position, Cell(column, 8)));
            var there = item is not null && Vec2.Distance(item.Position, Cell(column, 8)) < Tile;
            RunPast(column);
            game.Wait(0.1);
            // Taken means that it was there before and that none of its pictures is showing now;
            // without the first half, an item that was never made would pass.
            Picked = there && !item!.Object.FindBelow<SpriteRenderer>().Any(picture => picture.IsRunning);
        }

        public void WatchMonster()
        {
            // Monsters outside the width of the row's part are not counted.
            var right = Part.Position.X + Part.Width;
            Monsters = [.. game.Stage.Scene.FindAll<MonsterView>().Where(found => found.Position.X > Part.Position.X && found.Position.X < right)];
            // With none or several there is nothing to follow. Span stays zero, and the row fails
            // because it asks for exactly one monster.
            if (Monsters is not [var monster])
                return;

            var (low, high) = (monster.Position, monster.Position);
            Watch(() =>
            {
                (low, high) = (Vec2.Min(low, monster.Position), Vec2.Max(high, monster.Position));
                // The watch ends once she is within 3 units, so the span covers only what the
                // monster did before she came up to it.
                return game.Gap(monster) < 3;
            });
            Span = high - low;
        }

        public void WatchFerry(int column, int row)
        {
            // The moving piece is the child named Deck, so its position is followed and not that
            // of the block's object.
            var deck = Thing(column, row).FindChild("Deck")!;
            var (low, high) = (deck.Position, deck.Position);
            // The limit is in game time: five seconds in which the deck must cover more than 0.8 *
            // 6 = 4.8 tiles for the row to hold.
            var end = game.Stage.Clock.Time + 5;
            Watch(() =>
            {
                (low, high) = (Vec2.Min(low, deck.Position), Vec2.Max(high, deck.Position));
                return game.Stage.Clock.Time > end;
            });
            Span = high - low;
        }

        public void WatchFall(int column)
        {
            var platform = game.Stage.Scene.FindAll<FallingPlatformView>().MinBy(found => Vec2.Distance(found.Position, Cell(column, 9)))!;
            // The height is noted before she steps on it. Three columns further and a second later
            // the platform must be more than two tiles lower.
            var y = platform.Position.Y;
            RunPast(column + 3);
            game.Wait(1);
            Fell = platform.Position.Y < y - 2 * Tile;
        }

        public void WatchZone()
        {
            RunPast(4);
            var (x, time) = (Hero.Position.X, game.Stage.Clock.Time);
            game.Wait(1);
            // Divided by the time that really passed, since a wait made of whole frames need not
            // last exactly one second.
            Speed = (Hero.Position.X - x) / (game.Stage.Clock.Time - time);
            game.Tap(Key.W);
            var end = game.Stage.Clock.Time + 1.5;
            // The jump is followed with Watch and not with Wait, because only Watch raises
            // Highest, from which the row reads Rise.
            Watch(() => game.Stage.Clock.Time > end);
        }

        /// <summary>Plays until the condition holds, noting how high and low she went and whether anything fired.</summary>
        private void Watch(Func<bool> until) => game.WaitUntil(() =>
        {
            Highest = Math.Max(Highest, Hero.Position.Y);
            Lowest = Math.Min(Lowest, Hero.Position.Y);
            // A shot may be gone again before the watch ends, so each frame is looked at and a
            // single sighting is kept.
            Shots |= game.Stage.Scene.FindAll<ProjectileView>().Any(shot => shot.IsRunning);
            // The condition is asked last, so the frame that ends the watch has been recorded too.
            return until();
        }, mostSeconds: 15);
    }

    /// <summary>
    /// Matches a word at the start of a line with a colon and nothing after it, as "signs:".
    /// Indented lines and lines that carry a value do not match.
    /// </summary>
    [GeneratedRegex(@"^(\w+):\s*$")]
    private static partial Regex SectionLine();

    /// <summary>
    /// Exactly two spaces, then a single character with or without double quotes, then a colon.
    /// Longer keys and deeper indents are not taken for signs.
    /// </summary>
    [GeneratedRegex("""^  "?(.)"?:""")]
    private static partial Regex EntryLine();

    /// <summary>
    /// Captures the text between two backticks, at least one character long; SignsOfTheDocs then
    /// splits it into single signs.
    /// </summary>
    [GeneratedRegex("`([^`]+)`")]
    private static partial Regex Backticked();
}
