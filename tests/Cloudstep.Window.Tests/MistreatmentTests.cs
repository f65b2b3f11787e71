using System.Diagnostics;

namespace Cloudstep.Window.Tests;

public class MistreatmentTests
{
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
    public void A_save_file_that_cannot_be_read_ends_the_start_in_one_sentence()
    {
        using var installation = new Installation();
        var file = Directory.CreateDirectory(installation.SaveFile("PlayerModel_UnlockWorldSet")).FullName;
        _ = new SoundTap(installation);
        using var display = new VirtualDisplay();
        using var game = installation.StartGame(display.Name);

        Assert.Equal(1, game.WaitForExit());
        Assert.StartsWith($"The save file {file} cannot be read", Assert.Single(game.Errors));
        Assert.Empty(Directory.GetFiles(installation.DataFolder));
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
