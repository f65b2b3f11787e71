using Cloudstep.Tests;

namespace Cloudstep.Window.Tests;

public class PlayTests
{
    /// <summary>Coins to earn a score with, and then a pit that costs every heart.</summary>
    private const string DeadlyCamp = """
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

    [WindowFact]
    public void Real_keys_and_clicks_lead_the_published_game_from_home_through_a_run_to_its_result_and_home_again()
    {
        var (start, gate, homeButton) = Scout();
        using var installation = Installation.Published(("parts/ridge/Camp.yaml", DeadlyCamp));
        using var game = new RunningGame(installation);
        double? Saved(string key, string member) => installation.Saved($"PlayerModel_{key}", member);
        double Place() => installation.SavedPlace ?? start;

        game.WaitUntil(() =>
        {
            game.Hold(Place() < gate ? "d" : "a", seconds: 0.1);
            return Math.Abs(Place() - gate) < GateReach;
        }, "the character to reach the gate");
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

    /// <summary>Looks up, in a game without a window, where the content has put things.</summary>
    private static (double Start, double Gate, Vec2 HomeButton) Scout()
    {
        using var game = new TestGame();
        var gate = game.Stage.Scene.FindAll<WorldNpcView>().First(offer => offer.config?.Name == "Ridge");
        var button = UIManager.Instance.Open<UIResult>()!.btnHome;
        game.Wait(2);
        var point = TestGame.PlaceOf(button);
        return (game.Hero.Position.X, gate.Position.X, point with { Y = game.Stage.Screen.Size.Y - point.Y });
    }
}
