/*
 * Follows the start of the game from the first scene to home, frame by frame, through the
 * LoadingEvent tips, the loading window and the player's location. The listener is registered
 * before the scene is loaded, so that no tip is missed. One test holds the second scene back while
 * another thread loads content, and one makes a save file unreadable to see the start break off
 * without touching the saves.
 */
using System.Runtime.Versioning;

namespace Cloudstep.Tests.Services;

public class StartUpTests : Bench
{
    [Fact]
    public void The_loading_window_gets_its_tips_in_order_and_stays_until_the_game_scene_is_there()
    {
        List<string> tips = [];
        EventManager.Instance.RegisterEvent<LoadingEvent>(e => tips.Add(e.Tips));
        Stage.Scene.Load(GameContent.FIRST_SCENE);
        Host.Frame();

        var loading = UIManager.Instance.Get<UILoading>()!;
        Assert.Equal(Texts(1003, 1002, 1000), tips);
        Assert.Equal(LanguageManager.Get(1999), loading.txtTips.Text);
        var app = GameApp.Instance;
        // Taken before the scene changes, so that the checks after the next frame show that both
        // objects outlive the change.
        var configs = ConfigManager.Instance;
        Assert.Equal(ELocation.None, app.Get<PlayerModel>().InWhere.Value);

        Host.Frame();

        Assert.Equal(Texts(1003, 1002, 1000, 1001), tips);
        Assert.Equal(ELocation.Home, app.Get<PlayerModel>().InWhere.Value);
        Assert.IsType<UIMain>(Assert.Single(Stage.Scene.FindAll<UIWindow>()));
        Assert.Empty(Stage.Scene.FindAll<Launcher>());
        Assert.True(configs.Exists());
        Assert.Equal(120, Stage.Clock.TargetFrameRate);
        // Merely starting the game must not write a save.
        Assert.Empty(Directory.GetFiles(Stage.DataFolder));

        loading = UIManager.Instance.Open<UILoading>()!;
        loading.SendUILoadingEvent("Tip");
        Host.Wait(0.6);
        // The window adds dots to the tip as time passes: one after 0.6 s here, two after 1.2 s in
        // the next test.
        Assert.Equal("Tip.", loading.txtTips.Text);
    }

    [Fact]
    public void The_loading_window_stays_while_another_thread_builds_the_rest_and_home_follows_when_it_is_done()
    {
        List<string> tips = [];
        EventManager.Instance.RegisterEvent<LoadingEvent>(e => tips.Add(e.Tips));
        // Loaded on this thread before the task starts, since the first scene counts as ready at
        // once and needs its window.
        GameContent.LoadLoadingWindow(Stage.Content);
        var building = Task.Run(Stage.Content.LoadEverything);
        var isHeld = true;
        // Asked again whenever readiness matters, and it sees later changes of isHeld. Without
        // that flag a quick build could let home in before the checks on the waiting window.
        Host.Hosted.IsReadyFor = scene => scene == GameContent.FIRST_SCENE || (!isHeld && building.IsCompleted);
        Stage.Scene.Load(GameContent.FIRST_SCENE);

        Host.Wait(1.2);

        Assert.Equal(Texts(1003, 1002, 1000), tips);
        Assert.Equal(LanguageManager.Get(1000) + "..", UIManager.Instance.Get<UILoading>()!.txtTips.Text);
        Assert.Equal(ELocation.None, GameApp.Instance.Get<PlayerModel>().InWhere.Value);

        // The frames run on a hand-driven clock, far quicker than the other thread.
        isHeld = false;
        Assert.True(SpinWait.SpinUntil(() => building.IsCompleted, TimeSpan.FromMinutes(1)));
        Host.Frame();

        // A task that failed also counts as completed, so neither the readiness check nor the wait
        // above would notice a failed build.
        Assert.True(building.IsCompletedSuccessfully);
        Assert.Equal(ELocation.Home, GameApp.Instance.Get<PlayerModel>().InWhere.Value);
        Assert.Equal(Texts(1003, 1002, 1000, 1001), tips);
        Assert.Null(UIManager.Instance.Get<UILoading>());
    }

    /// <summary>
    /// Root can read a file whatever its mode, so the test needs an ordinary user.
    /// </summary>
    [UnprivilegedFact]
    [SupportedOSPlatform("linux")]
    public void A_save_file_that_cannot_be_read_ends_the_game_before_anything_is_written()
    {
        SaveUtil.SetString("BagModel_Items", """{"1":40}""");
        SaveUtil.SetString("PlayerModel_HistoryScores", """{"WindSub":5000.0}""");
        var unreadable = SaveUtil.GetFilePath("PlayerModel_HistoryScores");
        File.SetUnixFileMode(unreadable, UnixFileMode.None);
        Stage.Scene.Load(GameContent.FIRST_SCENE);

        var fatal = Assert.Throws<FatalException>(Host.Frame);

        Assert.Contains(unreadable, fatal.Message);
        // The mode must be restored before the contents are compared, as the test reads this file
        // itself.
        File.SetUnixFileMode(unreadable, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        // Comparing the whole folder also catches an extra file. Ordinal order puts BagModel
        // before PlayerModel.
        Assert.Equal(
            ["""{"1":40}""", """{"WindSub":5000.0}"""],
            Directory.GetFiles(Stage.DataFolder).Order(StringComparer.Ordinal).Select(File.ReadAllText));
    }

    private static string[] Texts(params int[] ids) => Array.ConvertAll(ids, LanguageManager.Get);
}
