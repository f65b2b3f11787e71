/*
 * Checks single widgets inside a running game: buttons, the typewriter, speech bubbles, the hit
 * flash, bars, world labels, the safe area and the watermark. A widget is taken from the main
 * window, the hero or an opened window, built on a new scene object, or copied from its template
 * by Copy. The tests then set its values and move time on with Wait, Frame or WaitUntil, because
 * most of what they check happens over several frames. Callbacks write into a string or a flag,
 * which shows both how often and in which order they came.
 */
namespace Cloudstep.Tests.Windows;

public sealed class WidgetTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_button_acts_once_for_a_press_and_comes_back_released_after_being_hidden()
    {
        var button = _game.Main.btnMoveLeft;
        var calls = "";
        button.OnDown = () => calls += "v";
        button.OnUp = () => calls += "^";
        var face = button.Object.FindChild("Face")!;
        _game.Wait(0.5);

        // A release without a press must stay silent, and so must the second press while the key
        // already holds the button down.
        button.SimulationUp();
        _game.Press(Key.A);
        button.SimulationDown();
        Assert.True(face.LocalScale.X < 1);

        // Hidden and shown again while pressed: this has to let the button go without a call, so
        // the later release of the key finds nothing to end.
        button.Object.Active = false;
        button.Object.Active = true;
        _game.Release(Key.A);
        _game.Wait(0.5);
        Assert.Equal(Vec2.One, face.LocalScale);

        _game.Click(button);
        // The first v is the key's press; the last two signs are the click, which shows that the
        // button still works after being hidden.
        Assert.Equal("vv^", calls);
    }

    [Fact]
    public void The_typewriter_breaks_its_lines_stands_still_in_a_pause_and_starts_over_for_a_new_text()
    {
        var holder = SceneObject.Create("Typewriter");
        var label = holder.Add(new Label());
        var text = holder.Add(new UIText { maxCharsPerLine = 2 });
        var ends = "";
        text.Text = "abcde";
        // The callbacks are set after the first text, so they tell only of what happens to it
        // later.
        text.OnTypingStop = () => ends += "stopped ";
        text.OnTypingFinished = () => ends += "finished";

        // One character comes at once and another every tenth of a second, a line break counting
        // as one: a at 0, b at 0.1, the break at 0.2, c at 0.3. The next would come at 0.4.
        _game.Wait(0.35);
        TimerManager.Instance.Pause();
        _game.Wait(1);
        Assert.Equal("ab\nc", label.Text);

        TimerManager.Instance.Resume();
        // Replacing a text that is still being typed reports a stop, then the first letter of the
        // new one is there without a frame in between.
        text.Text = "xyz";
        Assert.Equal("x", label.Text);
        _game.Wait(0.5);
        Assert.Equal(("xy\nz", "stopped finished"), (label.Text, ends));
    }

    [Theory]
    [InlineData(30)]
    [InlineData(120)]
    public void Twelve_units_of_text_are_typed_in_two_lines_and_end_a_tenth_after_the_last(int frameRate)
    {
        var holder = SceneObject.Create("Typewriter");
        var label = holder.Add(new Label());
        var text = holder.Add(new UIText());
        _game.FrameRate = frameRate;
        _game.Wait(0.2);
        // NaN lies in no range, so the last check also fails if the callback never came.
        var (start, end) = (TimerManager.Time, double.NaN);
        text.OnTypingFinished = () => end = TimerManager.Time;
        text.Text = "一二三四五六七八九十百千";

        _game.WaitUntil(() => text.IsFinished);
        Assert.Equal("一二三四五六\n七八九十百千\n", label.Text);
        // Twelve characters and two line breaks make 14 steps: the first at 0, the last at 1.3,
        // the end a tenth later at 1.4. A frame can notice it late by its own length, so up to
        // 1.433 is allowed at 30 frames a second; the tiny allowance below is for rounding.
        Assert.InRange(end - start, 1.4 - 1e-9, 1.4 + 1.0 / frameRate);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_typewriter_that_may_not_type_shows_the_whole_text_at_once(bool isTyping, bool isShown)
    {
        var holder = SceneObject.Create("Typewriter");
        var label = holder.Add(new Label());
        var text = holder.Add(new UIText { isTyping = isTyping });
        // Hidden before the text is set. A hidden holder and a typewriter with typing turned off
        // must behave alike: whole text with its breaks, one change reported and no finish, even a
        // second later.
        holder.Active = isShown;
        var calls = "";
        text.OnTextChanged = () => calls += "changed ";
        text.OnTypingFinished = () => calls += "finished";

        text.Text = "abcdefgh";
        _game.Wait(1);

        Assert.Equal(("abcdef\ngh", "changed "), (label.Text, calls));
    }

    [Fact]
    public void A_line_that_follows_a_finished_one_gets_its_own_time_to_be_read()
    {
        var bubble = _game.Hero.dialogCom;
        bubble.Say(() => "Hm.");
        // Nearly as long as the first line stays. If the second line only had what is left of that
        // time, it would be gone by the check after the next wait.
        _game.Wait(2.9);
        var oneLine = bubble.backgroundRect.Size.Y;

        bubble.Say(() => "A second line, and longer.\n");
        _game.Wait(2.9);

        Assert.True(bubble.Object.Active);
        // The second text ends in a line break, which must not make the paper one line higher.
        Assert.Equal(oneLine, bubble.backgroundRect.Size.Y);
        _game.WaitUntil(() => !bubble.Object.Active, mostSeconds: 2);
    }

    [Fact]
    public void A_bubble_caught_shrinking_by_a_change_of_language_opens_again_to_be_read()
    {
        var bubble = _game.Hero.dialogCom;
        var body = bubble.backgroundRect.Object.Parent!;
        bubble.Say(() => LanguageManager.Get(ConstText.Loading));
        // Waits for the middle of the closing, when the body is below half its size; a change
        // before or after that would test something else.
        _game.WaitUntil(() => bubble.closeFeedbacks!.IsPlaying && body.LocalScale.X < 0.5f, mostSeconds: 5);

        _game.SettingModel().Language.Value = ELanguage.En;
        _game.Wait(1);

        Assert.True(bubble.Object.Active);
        Assert.Equal(1, body.LocalScale.X, 3);
        // Say was given a function and not a string, so the bubble can ask for the text again in
        // the new language.
        Assert.Equal(LanguageManager.Get(ConstText.Loading), bubble.txtDialog.Inner.Text);
    }

    [Fact]
    public void A_bubble_that_came_down_and_slid_in_to_stay_in_sight_hangs_where_it_belongs_when_it_opens_again()
    {
        var hero = _game.Hero;
        var bubble = hero.dialogCom;
        var paper = bubble.backgroundRect.Object;
        // Where the bubble hangs from the hero and where its paper lies, noted before anything has
        // pushed them aside.
        var (hangs, lies) = (bubble.Object.Position - hero.Position, paper.LocalPosition);
        const string Long = "High peaks and a long road: the clouds lie deep, but a steady heart walks on.";

        // High up against the end of the gates, under the counters and by the screen's right side.
        bubble.Say(() => Long);
        for (var frame = 0; frame < _game.FrameRate; frame++)
        {
            // Put back before each frame, for one second in all, so that the hero stays up there
            // while the bubble opens and finds its place.
            hero.Position = new Vec2(16.4, 2.6);
            _game.Frame();
        }

        // Both shifts must really have happened, down and to the left, or the return to the usual
        // place would prove nothing.
        Assert.True(bubble.Object.Position.Y < hero.Position.Y + hangs.Y - 0.1);
        Assert.True(paper.LocalPosition.X < lies.X - 10);
        // Closed at once and without its effect, so the second opening does not start from a
        // bubble still shrinking.
        bubble.Close(isForceClose: true, playFeedbacks: false);

        hero.Position = new Vec2(4.8, -1.43);
        _game.Wait(0.5);
        bubble.Say(() => Long);
        _game.Wait(1);
        Assert.Equal(hangs.Y, (bubble.Object.Position - hero.Position).Y, 9);
        Assert.Equal(lies, paper.LocalPosition);
    }

    [Theory]
    [InlineData(1, 3)]
    [InlineData(0.25, 1)]
    [InlineData(0.75, 3)]
    public void The_hit_flash_pulses_and_ends_clear(float duration, int pulses)
    {
        var flash = Copy<UIScreenHitCom>("UI/ScreenHit");
        var shader = flash.Object.Get<OmnixShaderCom>();
        var ended = false;
        var peaks = 0;
        var wasBright = false;

        flash.Play(duration, () => ended = true);
        _game.WaitUntil(() =>
        {
            // Counts a pulse only when the alpha passes 0.5 from below: 0.2, 0.7, 0.9, 0.3, 0.8
            // makes two. The order matters, as wasBright must still hold the last frame's state
            // here.
            peaks += !wasBright && shader.GeneralAlpha > 0.5 ? 1 : 0;
            wasBright = shader.GeneralAlpha > 0.5;
            return ended;
        });

        Assert.Equal((pulses, 0), (peaks, shader.GeneralAlpha));
    }

    [Fact]
    public void A_bar_tells_its_value_at_once_glides_to_it_and_goes_when_empty()
    {
        var health = Copy<HealthBar>("UI/HealthBar");
        health.MaxValue = 10;
        health.Value = 7.6f;
        // The text is rounded and there at once, while the bar still has its way to go.
        Assert.Equal("8/10", health.txtValue.Text);

        _game.Wait(0.5);
        // Half a second covers half the way from 0 to 7.6, which is 3.8.
        Assert.Equal(3.8, health.bar.Value, tolerance: 0.1);

        health.Value = 0;
        _game.Wait(1.1);
        Assert.False(health.bar.IsRunning);
    }

    [Fact]
    public void A_world_label_written_directly_takes_its_text_again_at_a_change_of_language()
    {
        var label = Copy<WorldTextCom>("UI/WorldLabel");
        label.langId = ConstText.Loading;
        // Written past the language table while langId stays set; the change of language must put
        // the text of that id back over it.
        label.Txt = "2.50s";

        _game.SettingModel().Language.Value = ELanguage.En;

        Assert.Equal(LanguageManager.Get(ConstText.Loading), label.txt.Text);
    }

    [Fact]
    public void The_controls_keep_to_the_safe_area()
    {
        var before = _game.Main.btnMoveLeft.Position;

        // The lower corner moves in by 64 and 36 while the upper one stays, so a control held to
        // that corner must move by just as much.
        _game.Stage.Screen.SafeArea = new Rect(new Vec2(64, 36), _game.Stage.Screen.Size);
        _game.Frame();

        Assert.InRange((_game.Main.btnMoveLeft.Position - before - new Vec2(64, 36)).Length, 0, 0.01);
    }

    [Fact]
    public void The_watermark_wanders_and_stays_on_the_screen()
    {
        var mark = UIManager.Instance.Open<UILoading>()!.Object.FindBelow<UIWatermark>().Single();
        var start = mark.Position;
        // Fast enough to cross the screen many times in 600 frames, so the edges are met again and
        // again.
        mark.speed = 2000;

        for (var frame = 0; frame < 600; frame++)
        {
            _game.Frame();
            var corners = mark.target.WorldRect;
            // The hundredth of a pixel allows for rounding when the mark touches an edge.
            var screen = _game.Stage.Screen.Bounds.Grown(0.01);
            Assert.True(screen.Contains(corners.Min) && screen.Contains(corners.Max));
        }

        Assert.NotEqual(start, mark.Position);
    }

    /// <summary>
    /// Tests change the copy and leave the loaded template as it is. T has to sit on the template's
    /// top object, where Get looks.
    /// </summary>
    private T Copy<T>(string template) where T : class => _game.Load<SceneObject>(template).Copy().Get<T>();
}
