using System.Diagnostics;
using System.Runtime.Versioning;
using System.Text.Json;
using Cloudstep.Tests;
using Cloudstep.Tests.Data;

namespace Cloudstep.Window.Tests;

public class MistreatmentTests
{
    /// <summary>Milliseconds after the confirm within which the kills come, and between one and the next.</summary>
    private const int KillsWithin = 60;
    private const int KillsApart = 2;

    /// <summary>Left of the gate's middle, in world units, where she starts: in its reach, and in it still after a step.</summary>
    private const double BesideTheGate = 0.2;

    /// <summary>Three kills, or a hundred when CLOUDSTEP_LONG is set.</summary>
    [WindowFact]
    public void Killed_while_it_saves_the_game_leaves_every_file_whole_and_starts_again_from_them()
    {
        const string diamonds = """{"1":7}""";
        using var installation = new Installation();
        installation.Save("BagModel_Items", diamonds);

        for (var kills = Environment.GetEnvironmentVariable("CLOUDSTEP_LONG") is null ? 3 : 100; kills > 0; kills--)
        {
            using (var game = new RunningGame(installation))
            {
                // Walking saves in every frame. Whatever can be read at some moment is what a kill at that moment would leave.
                SetOff(game, installation);
                for (var watch = Stopwatch.StartNew(); watch.ElapsedMilliseconds < 100 + kills;)
                    Assert.NotNull(installation.SavedPlace);
                Assert.Contains("no sound device", Assert.Single(game.Errors));
            }

            Assert.NotNull(installation.SavedPlace);
            Assert.Equal(diamonds, File.ReadAllText(installation.SaveFile("BagModel_Items")));
        }
    }

    /// <summary>
    /// Headwind Gorge's gate, bought for 5 of 1,000 diamonds, and the game killed at one moment after another. Started
    /// again, it has the old diamonds and no gorge, or the new ones and the gorge.
    /// </summary>
    [WindowFact]
    public void Killed_at_any_moment_of_a_purchase_it_starts_again_with_the_diamonds_or_with_what_they_bought()
    {
        var gate = Scout("Gorge");
        using var installation = Installation.Published();
        List<(double?, bool)> outcomes = [];
        for (var instant = 0; instant <= KillsWithin; instant += KillsApart)
        {
            if (Directory.Exists(installation.DataFolder))
                Directory.Delete(installation.DataFolder, recursive: true);
            foreach (var (key, text) in PurchaseTests.Rich)
                installation.Save(key, text);
            var start = gate.X - BesideTheGate;
            installation.Save("PlayerModel_LastPosition", FormattableString.Invariant($$"""{"x":{{start}},"y":{{gate.Y}},"z":0.0}"""));

            using (var game = new RunningGame(installation))
            {
                // A step shows that home is there and takes keys.
                game.WaitUntil(() =>
                {
                    game.Tap("d");
                    return installation.SavedPlace != start;
                }, "the character to step");
                game.Tap("space");
                Thread.Sleep(instant);
            }

            using (var game = new RunningGame(installation))
                game.WaitUntil(() => !File.Exists(installation.SaveFile("PlayerModel_Purchase")), "the purchase to be settled");
            var unlocked = installation.SaveFile("PlayerModel_UnlockWorldSet") is var file && File.Exists(file)
                && JsonElement.Parse(File.ReadAllText(file)).EnumerateArray().Any(id => id.GetInt32() == gate.Id);
            (double?, bool) outcome = (installation.Saved("BagModel_Items", "1"), unlocked);
            Assert.True(outcome is (1000, false) or (995, true), $"Killed {instant} ms after the confirm: {outcome}.");
            outcomes.Add(outcome);
        }

        // Some kills came late enough for the purchase to go through.
        Assert.Contains((995, true), outcomes);
    }

    [WindowFact]
    public void A_tiny_window_a_very_wide_one_and_a_stall_of_ten_seconds_are_played_through()
    {
        using var installation = new Installation();
        using var game = new RunningGame(installation);
        foreach (var (width, height) in new[] { (1, 1), (8000, 2), (2, 1000), (8000, 200), (1280, 720) })
        {
            game.Resize(width, height);
            game.Click(0, 0);
            Walk(game, installation);
        }

        game.Freeze(seconds: 10);

        Walk(game, installation);
        game.WaitToSee(picture => picture.Colors > 1000);
        Assert.Contains("no sound device", Assert.Single(game.Errors));
    }

    [WindowFact]
    public void A_data_folder_that_cannot_be_written_costs_one_line_and_play_goes_on()
    {
        // A file in the folder's place stops even the superuser.
        using var installation = new Installation();
        installation.Write("home/Cloudstep", "");
        using var game = new RunningGame(installation);
        game.PressUntil("d", () => game.Errors.Count > 1, "a save to fail");

        var before = game.Capture();
        var view = new Rect(Vec2.Zero, new Vec2(1280, 720));
        game.WaitToSee(picture => picture.ShareChanged(before, view) > 0.1);

        Assert.Contains("LastPosition", Assert.Single(game.Errors.Skip(1)));
    }

    [WindowFact]
    [SupportedOSPlatform("linux")]
    public void A_save_file_that_cannot_be_read_ends_the_start_in_one_sentence()
    {
        using var installation = new Installation { StartedThrough = Installation.AsPlayer };
        installation.Save("PlayerModel_UnlockWorldSet", "[2]");
        var file = installation.SaveFile("PlayerModel_UnlockWorldSet");
        File.SetUnixFileMode(file, UnixFileMode.None);
        _ = new SoundTap(installation);
        using var display = new VirtualDisplay();
        using var game = installation.StartGame(display.Name);

        Assert.Equal(1, game.WaitForExit());
        Assert.StartsWith($"The save file {file} cannot be read", Assert.Single(game.Errors));
        Assert.Equal([file], Directory.GetFileSystemEntries(installation.DataFolder));
        Assert.Equal("[2]", File.ReadAllText(file));
    }

    /// <summary>
    /// The pipe would hold the start before any window for good, and the link to the endless device would grow it by
    /// gigabytes; the links would lead the reads and the writes to a file of the player's outside the saves.
    /// </summary>
    [WindowFact]
    public void A_pipe_a_link_or_a_folder_in_a_save_s_place_is_read_as_its_default_and_what_a_link_leads_to_stays_as_it_is()
    {
        using var installation = new Installation();
        var outside = Path.Join(installation.Home, "notes.txt");
        File.WriteAllText(outside, "2");
        Directory.CreateDirectory(installation.DataFolder);
        ChildProcess.Run(new ProcessStartInfo("mkfifo", [installation.SaveFile("BagModel_Items")]));
        File.CreateSymbolicLink(installation.SaveFile("PlayerModel_HistoryScores"), "/dev/zero");
        File.CreateSymbolicLink(installation.SaveFile("SettingModel_Language"), outside);
        File.CreateSymbolicLink(installation.SaveFile("PlayerModel_LastPosition") + ".tmp", outside);
        Directory.CreateDirectory(installation.SaveFile("PlayerModel_UnlockWorldSet"));
        using var game = new RunningGame(installation);

        Walk(game, installation);

        game.WaitToSee(picture => picture.Colors > 1000);
        Assert.Equal("2", File.ReadAllText(outside));
        Assert.Null(new FileInfo(installation.SaveFile("PlayerModel_LastPosition")).LinkTarget);
        Assert.Contains("no sound device", Assert.Single(game.Errors));
    }

    /// <summary>Each line that cannot be written would end the game: the first at the start, then the first failed save.</summary>
    [WindowFact]
    [SupportedOSPlatform("linux")]
    public void With_an_error_output_that_takes_nothing_the_game_starts_and_plays_on_past_a_save_that_fails()
    {
        using var installation = new Installation
        {
            StartedThrough = [.. Installation.AsPlayer, .. Installation.WithFullErrorOutput],
        };
        using var game = new RunningGame(installation);
        var key = SetOff(game, installation);
        game.Release(key);

        File.SetUnixFileMode(installation.DataFolder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        var place = installation.SavedPlace;
        var before = game.Capture();
        var view = new Rect(Vec2.Zero, new Vec2(1280, 720));
        game.PressUntil(key == "a" ? "d" : "a", () => game.Capture().ShareChanged(before, view) > 0.1, "her to walk back");

        Assert.Equal(place, installation.SavedPlace);
        Assert.Empty(game.Errors);
    }

    /// <summary>Where a gate stands at home, the height at which she walks there, and the id of its world.</summary>
    private static (double X, double Y, int Id) Scout(string world)
    {
        using var game = new TestGame();
        var gate = game.Stage.Scene.FindAll<WorldNpcView>().First(offer => offer.config?.Name == world);
        return (gate.Position.X, game.Hero.Position.Y, gate.config!.id);
    }

    /// <summary>Toward the middle of home, so that no wall is ever met. The key stays down.</summary>
    private static string SetOff(RunningGame game, Installation installation)
    {
        var place = installation.SavedPlace;
        var key = place > 0 ? "a" : "d";
        game.PressUntil(key, () => installation.SavedPlace != place, "the character to walk");
        return key;
    }

    private static void Walk(RunningGame game, Installation installation) => game.Release(SetOff(game, installation));
}
