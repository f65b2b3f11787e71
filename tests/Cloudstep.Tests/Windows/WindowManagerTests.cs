/*
 * Checks how UIManager opens, finds, stacks and closes windows, and how open windows hold the
 * game's clock still. Windows are opened through the manager, then closed by the manager, by
 * themselves or by a click, and the scene is searched to see which objects are left. A window that
 * closes itself leaves the manager at once but the scene only when the frame ends, so several
 * tests look on both sides of a Frame.
 */
namespace Cloudstep.Tests.Windows;

public sealed class WindowManagerTests : IDisposable
{
    private readonly TestGame _game = new();

    private static UIManager Windows => UIManager.Instance;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(UIWindowOpen.Single)]
    [InlineData(UIWindowOpen.Guide)]
    [InlineData(UIWindowOpen.None)]
    public void An_open_window_keeps_its_data_and_its_place_beneath_later_ones(UIWindowOpen again)
    {
        var first = Windows.Open<UIConfirm>(new UIConfirmData { tips = "first" })!;
        Windows.Open<UIHelp>();

        // Opening a window that is already open gives null, whichever of these modes is asked for,
        // and its new data is dropped.
        Assert.Null(Windows.Open<UIConfirm>(new UIConfirmData { tips = "second" }, again));
        // A click off in the corner closes the window on top. That the help goes and the question
        // stays shows that the second Open did not bring the question forward.
        _game.Click(new Vec2(5, 5));

        Assert.Null(_game.Window<UIHelp>());
        Assert.Same(first, Assert.Single(_game.Stage.Scene.FindAll<UIConfirm>()));
        Assert.Equal("first", first.TxtTips.Text);
    }

    [Fact]
    public void Several_windows_of_one_class_are_not_found_by_name_and_close_together()
    {
        var one = Windows.Open<UISelect>(open: UIWindowOpen.Multi)!;
        Windows.Open<UISelect>(open: UIWindowOpen.Multi);
        Assert.Equal(2, _game.Stage.Scene.FindAll<UISelect>().Count);
        Assert.Null(Windows.Get<UISelect>());

        // Closing one of them must take the other along, though only the first is told to.
        one.CloseSelf();
        _game.Frame();

        Assert.Empty(_game.Stage.Scene.FindAll<UISelect>(includeInactive: true));
    }

    [Fact]
    public void A_window_that_closes_itself_can_open_anew_at_once_and_is_gone_when_the_frame_ends()
    {
        var first = Windows.Open<UIHelp>()!;

        first.CloseSelf();
        var second = Windows.Open<UIHelp>();

        Assert.NotNull(second);
        Assert.Same(second, Windows.Get<UIHelp>());
        Assert.Equal(2, _game.Stage.Scene.FindAll<UIHelp>(includeInactive: true).Count);
        _game.Frame();
        Assert.Same(second, Assert.Single(_game.Stage.Scene.FindAll<UIHelp>(includeInactive: true)));
        // The first window's end must not lift the pause that the second still needs.
        Assert.Equal(0, _game.Stage.Clock.Scale);
    }

    [Fact]
    public void The_game_stands_still_until_the_last_pausing_window_has_closed()
    {
        _game.EnterArena();
        _game.Click(_game.Main.btnSetting);
        Windows.Open<UIHelp>();
        var place = _game.Hero.Position;

        Windows.Close<UISetting>();
        // The second Close finds no settings window and must not count against the pause that the
        // help holds.
        Windows.Close<UISetting>();
        _game.Wait(0.5);
        Assert.Equal(place, _game.Hero.Position);
        Assert.Equal(1, _game.Window<UIHelp>()!.Object.Get<Fader>().Color.A);

        Windows.CloseAll();
        _game.Wait(0.5);
        // The hero runs on by himself, so a higher X is enough to show that time moves again.
        Assert.True(_game.Hero.Position.X > place.X + 1);
    }

    [Fact]
    public void A_question_reports_its_answer_with_the_toggle_and_closes()
    {
        List<string> answers = [];
        var question = new UIConfirmData
        {
            isShowPass = true,
            onConfirm = pass => answers.Add($"yes {pass}"),
            onCancel = pass => answers.Add($"no {pass}"),
        };

        // Answered without touching the toggle, which gives True: it starts switched on. In the
        // second round one click makes it False, so it has started on again.
        _game.Click(Ask().BtnConfirm);
        var window = Ask();
        _game.Click(window.TogglePass);
        _game.Click(window.BtnCancle);

        Assert.Equal(["yes True", "no False"], answers);
        Assert.Null(_game.Window<UIConfirm>());

        UIConfirm Ask()
        {
            // Open gives null while the question is still there, so the second Ask also depends on
            // the first answer having closed it.
            var asked = Windows.Open<UIConfirm>(question)!;
            _game.Wait(0.5);
            return asked;
        }
    }

    [Fact]
    public void The_loading_window_cycles_its_dots_after_the_latest_tip()
    {
        var tip = Windows.Open<UILoading>()!.txtTips.Inner;
        this.SendUILoadingEvent("early");
        this.SendUILoadingEvent("late");
        // Puts the samples midway between the changes, which come every half second: at 0.25 the
        // old text still stands, at 0.75 the first dot is there, and at 2.25 the dots start over
        // from none.
        _game.Wait(0.25);

        List<string> shown = [];
        for (var step = 0; step < 5; step++)
        {
            shown.Add(tip.Text);
            _game.Wait(0.5);
        }

        Assert.Equal([LanguageManager.Get(ConstText.Loading), "late.", "late..", "late...", "late"], shown);
    }
}
