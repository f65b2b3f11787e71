using Cloudstep.Tests;

namespace Cloudstep.Window.Tests;

public class PlayTests
{
    /// <summary>Coins to earn a score with, and then a pit that costs every heart.</summary>
    internal const string DeadlyCamp = """
        grid: |
          ....................................
          ....................................
          ....................................
          ....................................
          ....................................
          ....................................
          ....................................
          ....................................
          ooo.................................
          ###.................................
          ###.................................
          ###.................................
        """;

    /// <summary>From this near, in world units, a gate can be entered.</summary>
    private const double GateReach = 0.45;

    private static readonly Rect Middle = Rect.Around(new Vec2(640, 360), new Vec2(400, 300));

    [WindowFact]
    public void Real_keys_and_clicks_lead_the_published_game_from_home_through_a_run_to_its_result_and_home_again()
    {
        using var installation = Installation.Published(("parts/ridge/Camp.yaml", DeadlyCamp));
        PlayThrough(installation);
    }

    /// <summary>
    /// Keys walk her to a gate, where quick clicks open and close the settings, and into the world. The result window's button,
    /// clicked, leads home.
    /// </summary>
    internal static void PlayThrough(Installation installation)
    {
        var (start, gate, homeButton, settings) = Scout();
        using var game = new RunningGame(installation);
        double? Saved(string key, string member) => installation.Saved($"PlayerModel_{key}", member);
        double Place() => installation.SavedPlace ?? start;

        game.WaitUntil(() =>
        {
            game.Hold(Place() < gate ? "d" : "a", seconds: 0.1);
            return Math.Abs(Place() - gate) < GateReach;
        }, "the character to reach the gate");
        OpenAndCloseSettings(game, settings);
        game.Tap("space");

        game.WaitUntil(() => Saved("HistoryDistances", "Normal") is not null, "the run to end");
        var coinsScore = Saved("HistoryScores", "Normal") - Saved("HistoryDistances", "Normal") / 10;
        Assert.True(coinsScore >= 1, "No coin was counted.");

        // Only the result window's button leads home, and only at home does a step change the saved place.
        var placeLeft = Place();
        game.WaitUntil(() =>
        {
            game.Click((int)homeButton.X, (int)homeButton.Y);
            game.Hold("d", seconds: 0.1);
            return Place() > placeLeft;
        }, "the result window to lead home");
        Assert.Contains("no sound device", Assert.Single(game.Errors));
    }

    /// <summary>A quick click on the ☰ button opens the settings, and another in the same place, now backdrop, closes them.</summary>
    private static void OpenAndCloseSettings(RunningGame game, Vec2 button)
    {
        var (x, y) = ((int)button.X, (int)button.Y);
        game.WaitToSee(picture => !ShowsSettings(picture));

        game.Click(x, y);
        game.WaitToSee(ShowsSettings);

        game.Click(x, y);
        game.WaitToSee(picture => !ShowsSettings(picture));
    }

    /// <summary>Their paper covers nine tenths of the middle of the screen, where home has a fifth of its colour or less.</summary>
    private static bool ShowsSettings(Picture picture) => picture.ShareOf(ClickTests.Paper, Middle) > 0.6;

    /// <summary>Looks up, in a game without a window, where the content has put things. Buttons are given in pixels.</summary>
    private static (double Start, double Gate, Vec2 HomeButton, Vec2 Settings) Scout()
    {
        using var game = new TestGame();
        var gate = game.Stage.Scene.FindAll<WorldNpcView>().First(offer => offer.config?.Name == "Ridge");
        var settings = Pixel(game.Main.btnSetting);
        var button = UIManager.Instance.Open<UIResult>()!.btnHome;
        game.Wait(2);
        return (game.Hero.Position.X, gate.Position.X, Pixel(button), settings);

        Vec2 Pixel(Component button)
        {
            var point = TestGame.PlaceOf(button);
            return point with { Y = game.Stage.Screen.Size.Y - point.Y };
        }
    }
}
