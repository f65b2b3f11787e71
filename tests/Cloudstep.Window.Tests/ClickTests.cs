using Cloudstep.Tests;

namespace Cloudstep.Window.Tests;

/// <summary>Clicks as short as xdotool makes them: the button goes down and up again well within a frame.</summary>
public class ClickTests
{
    private const int White = 0xFFFFFF;
    private const int Green = 0x00FF00;

    /// <summary>The settings window's paper, which fills its panel above the first line, here.</summary>
    internal const int Paper = 0xFBF0D9;
    private const int PaperX = 640;
    private const int PaperY = 200;

    /// <summary>A toggle whose check mark is a toggle of its own, over the whole of it.</summary>
    internal const string NestedToggles = """
        Canvas: {}
        Image: {sprite: fx/pixel, color: "#0000ff"}
        children:
          Outer:
            UIRect: {size: 200}
            Image: {sprite: fx/pixel, color: "#ffffff"}
            Toggle: {checkMark: ./Inner}
            children:
              Inner:
                UIRect: {fill: true}
                Image: {sprite: fx/pixel, color: "#ff0000"}
                Toggle: {checkMark: ./Mark}
                children:
                  Mark: {UIRect: {fill: true}, Image: {sprite: fx/pixel, color: "#00ff00"}}
        """;

    [WindowFact]
    public void Each_quick_click_on_the_menu_button_on_a_toggle_and_beside_the_settings_counts()
    {
        using var installation = new Installation();
        ClickMenuToggleAndBeside(installation);
    }

    [WindowFact]
    public void Two_clicks_between_the_same_two_frames_are_two_clicks_in_order()
    {
        using var installation = new Installation(("scenes/Launch.yaml", NestedToggles));
        ClickTwiceBetweenFrames(installation);
    }

    /// <summary>Eight rounds at home: the menu button, the language toggle, and beside the settings to close them.</summary>
    internal static void ClickMenuToggleAndBeside(Installation installation)
    {
        var (menu, english) = Scout();
        using var game = new RunningGame(installation);
        game.PressUntil("d", () => installation.SavedPlace is not null, "the home to take the keys");
        game.Release("d");

        for (var round = 1; round <= 8; round++)
        {
            game.Click(menu.X, menu.Y);
            WaitToSettle(game, english);
            game.Click(english.X, english.Y);
            var language = $"{(int)(round % 2 == 1 ? ELanguage.En : ELanguage.Zh)}";
            game.WaitUntil(() => SavedLanguage(installation) == language);
            game.Click(PaperX, 700);
            game.WaitToSee(picture => !picture.Shows(PaperX, PaperY, Paper));
        }
    }

    /// <summary>On <see cref="NestedToggles"/>: the first click turns the outer toggle on, the second the inner one.</summary>
    internal static void ClickTwiceBetweenFrames(Installation installation)
    {
        using var game = new RunningGame(installation);
        game.WaitToSee(picture => picture.Shows(640, 360, White));

        game.WhileFrozen(() =>
        {
            game.Click(640, 360);
            game.Click(640, 360);
        });

        game.WaitToSee(picture => picture.Shows(640, 360, Green));
    }

    /// <summary>The window eases in, and its toggle is at its place only then.</summary>
    private static void WaitToSettle(RunningGame game, (int X, int Y) toggle)
    {
        var around = Rect.Around(new Vec2(toggle.X, toggle.Y), new Vec2(120, 80));
        Picture? last = null;
        game.WaitToSee(picture =>
        {
            var isSettled = picture.Shows(PaperX, PaperY, Paper) && last?.ShareChanged(picture, around) == 0;
            last = picture;
            return isSettled;
        });
    }

    private static string? SavedLanguage(Installation installation)
    {
        var file = installation.SaveFile("SettingModel_Language");
        return File.Exists(file) ? File.ReadAllText(file).Trim() : null;
    }

    /// <summary>Looks up, in a game without a window, where the controls are, in a picture's pixels from the top.</summary>
    private static ((int X, int Y) Menu, (int X, int Y) English) Scout()
    {
        using var game = new TestGame();
        var menu = OnPicture(TestGame.PlaceOf(game.Main.btnSetting));
        var settings = UIManager.Instance.Open<UISetting>()!;
        game.Wait(2);
        return (menu, OnPicture(TestGame.PlaceOf(settings.toggleEnglish)));

        (int, int) OnPicture(Vec2 point) => ((int)point.X, (int)(game.Stage.Screen.Size.Y - point.Y));
    }
}
