namespace Cloudstep.Window.Tests;

public class StartTests
{
    [WindowFact]
    public void Game_starts_from_any_folder_and_runs_silent_without_a_sound_device()
    {
        using var installation = new Installation(("scenes/Launch.yaml", "{Canvas: {}, Image: {sprite: title/picture}}"));
        using var game = new RunningGame(installation);

        game.WaitToSee(picture => picture.Colors > 1000);

        Assert.Contains("no sound device", Assert.Single(game.Errors));
    }

    [WindowFact]
    public void Without_a_usable_display_the_game_says_so_in_one_sentence()
    {
        using var installation = new Installation();
        using var bare = new VirtualDisplay(hasOpenGl: false);
        foreach (var (display, complaint) in new[] { (null, "a display"), (":4321", "a display"), (bare.Name, "OpenGL") })
        {
            using var game = installation.StartGame(display);

            Assert.Equal(1, game.WaitForExit());
            Assert.Contains($"needs {complaint}", Assert.Single(game.Errors));
        }
    }

    [WindowFact]
    public void Faulty_content_ends_the_start_with_its_file_and_line()
    {
        using var installation = new Installation(("scenes/Launch.yaml", "tag: MainCamera\nCamara: {}"));
        using var display = new VirtualDisplay();
        using var game = installation.StartGame(display.Name);

        Assert.Equal(1, game.WaitForExit());
        Assert.StartsWith("scenes/Launch.yaml:2: ", Assert.Single(game.Errors));
    }
}
