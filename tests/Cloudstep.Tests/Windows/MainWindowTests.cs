/*
 * Plays a whole game through TestGame and checks what the main window shows of it: counters,
 * bests, gauges, controls, music and sounds, together with the settings, help and result windows
 * that open over it. The tests act through keys, clicks, events or model values, move the game on
 * with Frame, Wait or WaitUntil, then read the window's widgets. xUnit builds a new instance of
 * the class for each test case, so no game is shared, and Dispose ends the one that _game holds at
 * the end. Reach, OpenSettings and WaitForResult bring the game to the states from which several
 * tests start.
 */
namespace Cloudstep.Tests.Windows;

public sealed class MainWindowTests : IDisposable
{
    /// <summary>The least that the counters keep between their letters and icons, in pixels of a screen this high.</summary>
    private const double CounterGap = 6;

    /// <summary>
    /// The gap is meant for this height, so measured rectangles are scaled to it before they are
    /// compared: on a screen 1080 high, 9 real pixels count as 9 * 720 / 1080 = 6.
    /// </summary>
    private const double GapScreenHeight = 720;

    /// <summary>
    /// Compared with ShownControls as a sequence, so the order of the names counts as well as the
    /// names: it must be the order in which FindBelow meets the buttons.
    /// </summary>
    private static readonly string[] HomeControls = ["Left", "Right", "Button", "Help", "Settings"];
    private static readonly string[] WaitingControls = ["Button", "Help", "Settings"];

    private static readonly string[] RunControls =
        ["Drop", "SlowLeft", "SlowRight", "Parry", "Fly", "Dash", "Jump", "Help", "Settings"];

    /// <summary>
    /// Not readonly, because the test of the saved language puts the restarted game in its place;
    /// Dispose then ends that one.
    /// </summary>
    private TestGame _game = new();

    /// <summary>
    /// Public because a public theory takes it as a parameter, and C# refuses a parameter type less
    /// accessible than its method.
    /// </summary>
    public enum Moment { CampFire, TimeSlow, Flight, Hit }

    private UIMain Main => _game.Main;

    /// <summary>
    /// Read anew at each use, so it follows the state of the window. Inactive buttons are left out,
    /// since FindBelow is not asked to include them.
    /// </summary>
    private IEnumerable<string> ShownControls => Main.Object.FindBelow<UIButton>().Select(button => button.Object.Name);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_bests_are_those_of_the_world_entered_and_follow_the_language()
    {
        // The two areas get different bests, and the Ridge is entered first, so figures left over
        // from it would show as 11 and 22 in the Gorge. The fractions show that the window cuts
        // down and does not round: 33.9 becomes 33 and 44.9 becomes 44.
        var player = _game.PlayerModel();
        player.HistoryScores[EPartArea.Normal] = 11;
        player.HistoryDistances[EPartArea.Normal] = 22;
        player.HistoryScores[EPartArea.WindSub] = 33.9f;
        player.HistoryDistances[EPartArea.WindSub] = 44.9f;
        _game.Enter("Ridge");
        _game.WorldSystem().ReturnHome();

        _game.Enter("Gorge");
        Assert.Equal(("最高 33", "最远 44"), (Main.txtHistoryScoreValue.Text, Main.txtHistoryDistanceValue.Text));

        // No frame passes between the change and the check, so the text has to be rewritten by the
        // change itself.
        _game.SettingModel().Language.Value = ELanguage.En;
        Assert.Equal("Best 33", Main.txtHistoryScoreValue.Text);
    }

    [Fact]
    public void Giving_up_in_the_middle_of_a_dash_ends_the_run_without_a_continue()
    {
        _game.EnterArena();
        _game.Tap(Key.J);
        // OpenSettings waits half a second, yet the dash is still under way afterwards, because
        // the game stands still beneath the settings. The assertion makes sure that the run is
        // really given up in mid-dash.
        var settings = OpenSettings();
        Assert.True(_game.Hero.IsDash);

        _game.Click(settings.btnResult);

        Assert.True(_game.Hero.IsDeath);
        var result = WaitForResult();
        // Without the continue button, the home button has to stand in the middle of its parent,
        // hence the comparison of the two X positions.
        Assert.False(result.btnAdv.IsRunning);
        Assert.Equal(result.btnHome.Object.Parent!.Position.X, result.btnHome.Position.X, precision: 3);
    }

    [Fact]
    public void Settings_opened_in_the_frame_of_a_fatal_fall_cannot_restart_a_run_that_is_over()
    {
        _game.EnterArena();
        // One point of health and a place far below the ground make the coming fall fatal. No time
        // is given between the move and the click, so death and the opening of the settings meet.
        _game.Hero.AttributeSetCom!.SetFloat(EAttribute.Health, 1);
        _game.Hero.Position += Vec2.Down * 10;

        _game.Click(Main.btnSetting);

        // The null stands for no settings window: the click must not have opened one. The wait
        // that follows shows that the run still comes to its result.
        Assert.Equal((true, null), (_game.Hero.IsDeath, _game.Window<UISetting>()));
        WaitForResult();
    }

    [Theory]
    [InlineData(ELanguage.Zh, "空格", "没有按键")]
    [InlineData(ELanguage.En, "Space", "No key")]
    public void The_help_names_every_key_and_says_that_the_parry_has_none(ELanguage language, string space, string noKey)
    {
        // Set before the help opens, so its labels are filled in the language under test.
        _game.SettingModel().Language.Value = language;

        _game.Click(Main.btnHelp);

        var texts = _game.Window<UIHelp>()!.Object.FindBelow<Label>().ConvertAll(label => label.Text);
        Assert.All(["W", "S", "J", "K", "I", "A", "D", space], key => Assert.Contains(key, texts));
        Assert.Contains(texts, text => text.StartsWith(noKey, StringComparison.Ordinal));
    }

    [Fact]
    public void A_change_of_language_is_saved_at_once()
    {
        _game.Click(OpenSettings().toggleEnglish);

        // Nothing is waited for between the click and the restart, so a save put off to a later
        // moment would be lost here. The new game can know the language only from what was stored.
        _game = _game.Restart();

        Assert.Equal(ELanguage.En, _game.SettingModel().Language.Value);
        Assert.True(OpenSettings().toggleEnglish.IsOn);
    }

    [Theory]
    [InlineData(Moment.CampFire, false)]
    [InlineData(Moment.TimeSlow, false)]
    [InlineData(Moment.Flight, false)]
    [InlineData(Moment.Hit, false)]
    [InlineData(Moment.CampFire, true)]
    [InlineData(Moment.TimeSlow, true)]
    [InlineData(Moment.Flight, true)]
    public void A_restart_or_a_continue_leaves_nothing_of_the_old_character(Moment moment, bool continues)
    {
        // Chosen before the arena is entered, so that the run starts with this sword.
        _game.PlayerModel().WeaponConfig = _game.Load<FlyingSwordConfig>("swords/Jade");
        _game.EnterArena();
        Reach(moment);

        if (continues)
        {
            // The continue is offered by the result window, which needs a death first; a restart
            // is reached through the settings of a run still going on.
            _game.Hero.BeKill(null);
            _game.Click(WaitForResult().btnAdv);
        }
        else
        {
            _game.Click(OpenSettings().btnRestart);
        }

        _game.Wait(0.1);
        // From here on the checks are the same for all the moments: full run controls, no gauge,
        // no tint, normal time and three health. The time scale matters most after a hit, which
        // Reach has seen lower it below 1.
        Assert.Equal(RunControls, ShownControls);
        Assert.DoesNotContain([Main.amountTimeSlowLeft, Main.amountTimeSlowRight, Main.amountAir], gauge => gauge.IsRunning);
        Assert.False(Main.Object.FindChild("SlowTint")!.Active);
        Assert.Equal(1, TimerManager.TimeScale);
        Assert.Equal("x3", Main.txtHealthValue.Text);
    }

    [Fact]
    public void A_restart_keeps_the_world_s_view_and_home_gets_its_own_back()
    {
        (double Y, float Size) View() => (Camera.Main!.Position.Y, Camera.Main.Size);
        // The view is the camera's height and size, taken at home before a world changes it. It is
        // compared exactly later, so even a small drift after the restart or the return fails.
        var home = View();
        _game.Enter("Ridge");
        var world = View();
        // If the two views were equal, the later comparisons could not tell a kept view from a
        // lost one.
        Assert.NotEqual(home, world);

        _game.Click(OpenSettings().btnRestart);
        _game.Wait(0.1);
        Assert.Equal(world, View());

        _game.WorldSystem().ReturnHome();
        _game.Wait(0.1);
        Assert.Equal(home, View());
    }

    [Fact]
    public void Home_through_the_guide_s_settings_still_counts_the_diamonds()
    {
        _game.Enter("Guide");
        _game.Click(OpenSettings().btnHome);
        _game.Wait(0.1);
        Assert.Equal(ELocation.Home, _game.InWhere());

        // The count is changed only after the return, and the text is read with no frame between:
        // the home counter must still be listening after the guide was left through its settings.
        _game.BagModel().AddCount(ConstBag.Diamond, 7);

        Assert.Equal("x7", Main.txtHomeDiamondValue.Text);
    }

    [Fact]
    public void Back_at_home_the_home_music_plays_and_only_the_home_controls_show()
    {
        _game.EnterArena();
        _game.Wait(1);
        _game.Hero.BeKill(null);

        _game.Click(WaitForResult().btnHome);
        // Leaves time for the change of music before the voices are looked at.
        _game.Wait(3);

        // Single fails both when no music has a voice and when the world's is still there beside
        // the home's. The voice that is left must also be heard, so pause and volume are checked
        // too.
        var music = Assert.Single(_game.Stage.Mixer.Voices, voice => voice.Clip == Main.homeBGM || voice.Clip == Main.worldBGM);
        Assert.Same(Main.homeBGM, music.Clip);
        Assert.True(music is { IsPaused: false, Volume: > 0 });
        Assert.Equal(HomeControls, ShownControls);
    }

    [Fact]
    public void Only_a_new_best_is_sealed_and_sounded()
    {
        // One second of running stays far below 1000 points, while the best distance is left as a
        // new game has it. So the distance alone is a new best, and a seal on the score would be
        // wrong.
        _game.PlayerModel().HistoryScores[EPartArea.Normal] = 1000;
        _game.Enter("Ridge");
        _game.Wait(1);
        _game.Hero.BeKill(null);

        var result = WaitForResult();

        Assert.Equal((false, true), (result.txtScoreNew.IsRunning, result.txtDistanceNew.IsRunning));
        _game.WaitUntil(() => _game.Sounds("new_best"), mostSeconds: 1);
    }

    [Fact]
    public void The_time_slow_gauges_drain_through_their_colours_and_go_when_it_runs_out()
    {
        _game.EnterArena();
        _game.Click(Main.btnTimeSlowRight);

        List<Color> colors = [];
        // Takes the colour once a frame for as long as the slow lasts. Distinct keeps the first
        // sight of each colour in order, so hundreds of samples shrink to the three limits and
        // their sequence is checked as well.
        for (; _game.Hero.IsTimeSlow; _game.Frame())
            colors.Add(Main.amountTimeSlowLeft.Color);
        // One more frame lets the window react to the end of the slow before the gauge is read.
        _game.Frame();

        Assert.Equal([Main.limit1Color, Main.limit2Color, Main.limit3Color], colors.Distinct());
        Assert.InRange(Main.amountTimeSlowRight.FillAmount, 0, 0.02);
        Assert.False(Main.amountTimeSlowRight.IsRunning);
    }

    [Fact]
    public void A_dash_shows_its_cooldown_and_in_the_air_is_marked_and_refused()
    {
        _game.EnterArena();
        _game.Tap(Key.J);
        Assert.InRange(Main.btnDashMask.FillAmount, 0.9, 1);
        Assert.False(Main.btnDashXIcon.IsRunning);

        // The cooldown must be over first; otherwise the refusal in the air could come from it and
        // not from the jump.
        _game.WaitUntil(() => Main.btnDashMask.FillAmount == 0);
        _game.Tap(Key.W);
        // Long enough to be off the ground and still too short to have landed.
        _game.Wait(0.3);
        _game.Tap(Key.J);

        Assert.True(Main.btnDashXIcon.IsRunning);
        Assert.True(Main.btnDashFailFeedbacks!.IsPlaying);
        Assert.False(_game.Hero.IsDash);
    }

    [Fact]
    public void A_refused_flight_is_marked_at_the_press_and_still_let_go_at_the_release()
    {
        _game.EnterArena();
        _game.Wait(0.5);
        List<bool> sent = [];
        // Only the touch flag of each event is kept. The list must end as a single false: the
        // refused press sends nothing, the release still does.
        _game.Listen<OptionAirEvent>(e => sent.Add(e.IsTouching));

        _game.Press(Key.K);
        Assert.True(Main.btnAirFailFeedbacks!.IsPlaying);
        _game.Release(Key.K);

        Assert.Equal([false], sent);
    }

    [Fact]
    public void Time_slow_ended_by_its_button_is_seen_off_twice_and_one_that_runs_out_once()
    {
        _game.EnterArena();
        var ends = new Tally();
        Main.timeSlowDisableFeedbacks!.Steps.Add(ends);
        // Called again after the step was added, so that the effect takes the new step in before
        // it plays.
        Main.timeSlowDisableFeedbacks.Initialize();

        _game.Click(Main.btnTimeSlowRight);
        _game.Wait(0.2);
        _game.Click(Main.btnTimeSlowRight);
        _game.Wait(0.2);
        // The first click starts the slow and the second ends it, which plays the effect twice.
        Assert.Equal((false, 2), (_game.Hero.IsTimeSlow, ends.Plays));

        _game.Click(Main.btnTimeSlowRight);
        _game.WaitUntil(() => !_game.Hero.IsTimeSlow);
        _game.Wait(0.2);
        // The count goes on from the 2 above, so 3 means one play for the slow that ran out by
        // itself.
        Assert.Equal(3, ends.Plays);
    }

    [Fact]
    public void A_new_character_rounds_its_health_to_even_and_a_change_rounds_it_down()
    {
        // Halves go to the even neighbour here: 2.5 becomes 2 and 3.5 becomes 4.
        _game.Send(new PlayerInitEvent(InitHealth: 2.5f, InitExtHealth: 3.5f));
        Assert.Equal(("x2", "x4"), (Main.txtHealthValue.Text, Main.txtExtHealthValue.Text));

        // The same kind of figure is cut down on a change: 3.5 becomes 3, where the line above
        // gave 4, and 2.9 becomes 2.
        _game.Send(new PlayerHealthChangeEvent(OldHealth: 2, NewHealth: 3.5f, OldExtHealth: 4, NewExtHealth: 2.9f));
        Assert.Equal(("x3", "x2"), (Main.txtHealthValue.Text, Main.txtExtHealthValue.Text));
    }

    [Fact]
    public void A_volume_is_saved_at_every_move_of_its_slider()
    {
        var settings = OpenSettings();

        // Two moves, with the stored text read right after each, so saving only the first move or
        // only on closing the settings would fail.
        foreach (var (volume, saved) in new[] { (0.6f, "0.6"), (0.25f, "0.25") })
        {
            settings.sliderBGM.Value = volume;
            Assert.Equal(saved, _game.Saved("SettingModel_BGMVolume"));
        }
    }

    [Theory]
    [InlineData(ELanguage.Zh)]
    [InlineData(ELanguage.En)]
    public void Every_text_of_every_window_fits_even_with_large_figures(ELanguage language)
    {
        _game.SettingModel().Language.Value = language;
        // The bests are set before the world is entered, the run's own figures after it, as they
        // belong to the run that Enter starts.
        _game.PlayerModel().HistoryScores[EPartArea.Normal] = _game.PlayerModel().HistoryDistances[EPartArea.Normal] = 88888;
        _game.Enter("Guide");
        _game.WorldModel().Coin.Value = _game.WorldModel().Kill.Value = 8888;
        _game.WorldModel().Distance.Value = 88888;
        _game.Click(Main.btnTimeSlowLeft);
        Main.SetFinger("BtnWorldOk");
        var windows = UIManager.Instance;
        // Opened through the manager one over another and none closed, so a single pass over the
        // root covers the labels of them all.
        windows.Open<UIResult>();
        windows.Open<UIHelp>();
        windows.Open<UISetting>();
        windows.Open<UIConfirm>();
        windows.Open<UISelect>();
        windows.Open<UILoading>();

        // A label that was never shown has not fetched its text.
        windows.Root.Object.FindBelow<UIRect>(includeInactive: true).ForEach(rect => rect.Object.Active = true);

        var labels = windows.Root.Object.FindBelow<Label>(includeInactive: true);
        // The texts themselves are compared with an empty list, so a failure names the labels that
        // do not fit.
        Assert.Empty(labels.Where(label => label.Overflows).Select(label => label.Text));
    }

    /// <summary>
    /// Sets the counters long and short, each beside long and short neighbours, and measures their letters as they are drawn:
    /// each keeps a clear gap from the next letters or icon and stays on its plaque, and none runs out of its room.
    /// </summary>
    [Theory]
    [InlineData(ELanguage.Zh, 1280, 720)]
    [InlineData(ELanguage.En, 1280, 720)]
    [InlineData(ELanguage.Zh, 1920, 1080)]
    [InlineData(ELanguage.En, 1920, 1080)]
    public void The_counters_keep_apart_and_on_their_plaques_at_every_length_of_their_figures(
        ELanguage language, int width, int height)
    {
        const int Long = 876543;
        // Set before the first arena is entered, so the counters are laid out for this size.
        _game.Stage.Screen.Size = new Vec2(width, height);
        _game.SettingModel().Language.Value = language;
        // Faults are gathered over all the rounds and asserted once at the end, so one failure
        // lists all the figures that go wrong.
        var faults = new List<string>();
        (int Distance, int Coins, int BestScore, int BestDistance, int Health, int Shields, int Diamonds)[] figures =
        [
            (0, 0, 0, 0, 0, 0, 0),
            (114, 114, 109, 109, 3, 1, 109),
            (Long, Long, Long, Long, Long, Long, Long),
            (Long, Long, 0, 0, Long, 0, 0),
            (0, 0, Long, Long, 0, Long, Long),
            (Long, 0, 9, Long, 9, Long, 9),
        ];
        // A round enters the arena, sets the figures, measures and goes home again, so that the
        // next round can set its bests before entering.
        foreach (var (distance, coins, bestScore, bestDistance, health, shields, diamonds) in figures)
        {
            _game.PlayerModel().HistoryScores[EPartArea.Normal] = bestScore;
            _game.PlayerModel().HistoryDistances[EPartArea.Normal] = bestDistance;
            _game.EnterArena();
            (_game.WorldModel().Distance.Value, _game.WorldModel().Coin.Value) = (distance, coins);
            _game.Frame();
            // The bag takes a change and not a total, and it keeps its diamonds between rounds.
            // From 109 to 876543 the change is 876434, and back to 0 it is -876543.
            _game.BagModel().AddCount(ConstBag.Diamond, diamonds - _game.BagModel().GetCount(ConstBag.Diamond));
            // Writes health and shields through the event that starts a character, so no real hero
            // needs 876543 health. The frame after it lets the layout follow the new texts.
            _game.Send(new PlayerInitEvent(InitHealth: health, InitExtHealth: shields));
            _game.Frame();

            Label[] purse = [Main.txtHealthValue, Main.txtExtHealthValue, Main.txtCoinValue, Main.txtWorldDiamondValue];
            Label[] line = [Main.txtScoreValue, Main.txtHistoryScoreValue, Main.txtDistanceValue, Main.txtHistoryDistanceValue];
            // A number follows its own icon closely, as a word does: the next icon is its neighbour.
            var values = purse.Select(Lettered).ToList();
            var icons = purse.Select(value => Pictured(value.Object.Parent!)).ToList();
            // Skip(1) pairs a number with the icon after it: health with the shields' icon,
            // shields with the coins', coins with the diamonds'. Zip stops at the shorter list, so
            // the last number has no neighbour; it is still held to the plaque.
            Measure(values.Zip(icons.Skip(1)), values.Concat(icons), Plaque(purse));
            var words = line.Select(Lettered).ToList();
            // These counters have no icons between them, so the letters of one are measured
            // against the letters of the next.
            Measure(words.Zip(words.Skip(1)), words, Plaque(line));
            faults.AddRange(purse.Concat(line).Where(label => label.Overflows).Select(label => $"'{label.Text}' overflows"));
            _game.WorldSystem().ReturnHome();
        }

        Assert.Empty(faults);

        // In pixels of the gap's screen, the letters as the label lays them out, an icon as its picture fills its rectangle.
        (string Name, Rect Area) Pictured(SceneObject icon) => (icon.Name, Scaled(icon.Get<UIRect>().WorldRect));
        (string Name, Rect Area) Lettered(Label label) => ($"'{label.Text}'", Scaled(label.Object.ToWorld.Apply(label.Inked)));
        // Min and Max shrink by the same factor, so gaps and plaque edges are both in the pixels
        // in which CounterGap is given.
        Rect Scaled(Rect onScreen) => new(onScreen.Min * GapScreenHeight / height, onScreen.Max * GapScreenHeight / height);
        (string Name, Rect Area) Plaque(Label[] counters) => Pictured(counters[0].Object.Parent!.Parent!);

        // Adds to the faults of the enclosing test and asserts nothing itself. Neighbours must
        // come in order from left to right, since the gap is taken from the right edge of the
        // first to the left edge of the second.
        void Measure(
            IEnumerable<((string Name, Rect Area), (string Name, Rect Area))> neighbours,
            IEnumerable<(string Name, Rect Area)> shown,
            (string Name, Rect Area) plaque)
        {
            foreach (var ((name, area), (nextName, next)) in neighbours)
            {
                // An area ending at 100 with the next starting at 104 is reported as 4.0 apart;
                // overlapping ones give a negative figure and are reported too.
                if (next.Min.X - area.Max.X < CounterGap)
                    faults.Add($"{name} and {nextName} are {next.Min.X - area.Max.X:0.0} apart");
            }

            // Growing by a negative width draws the plaque in by the gap on its left and right.
            // The height is left alone, as only the sides are compared.
            var room = plaque.Area.Grown(new Vec2(-CounterGap, 0));
            faults.AddRange(shown.Where(piece => piece.Area.Min.X < room.Min.X || piece.Area.Max.X > room.Max.X)
                .Select(piece => $"{piece.Name} leaves {plaque.Name}"));
        }
    }

    /// <summary>
    /// Brings a running game to the moment asked for and checks or waits until it is really there,
    /// so that the caller's later checks do not pass for want of anything to clear away. The arena
    /// must have been entered before.
    /// </summary>
    private void Reach(Moment moment)
    {
        switch (moment)
        {
            case Moment.CampFire:
                _game.Hero.InFlagType = EFlagType.FireCamp;
                Assert.Equal(WaitingControls, ShownControls);
                break;
            case Moment.TimeSlow:
                _game.Click(Main.btnTimeSlowLeft);
                Assert.True(Main.amountTimeSlowLeft.IsRunning);
                break;
            case Moment.Hit:
                // The hero is his own attacker, which spares the test an enemy.
                _game.Hero.TakeDamage(_game.Hero, 1);
                Assert.True(TimerManager.TimeScale < 1);
                break;
            // Flight: a jump first, then the key held until the air gauge shows. The key is not
            // released, so the old character goes while it is still pressed.
            default:
                _game.Tap(Key.W);
                _game.Wait(0.2);
                _game.Press(Key.K);
                _game.WaitUntil(() => Main.amountAir.IsRunning);
                break;
        }
    }

    private UISetting OpenSettings()
    {
        _game.Click(Main.btnSetting);
        // Gives the window time to open before its buttons are clicked. If it was refused, the
        // caller gets null in spite of the type.
        _game.Wait(0.5);
        return _game.Window<UISetting>()!;
    }

    private UIResult WaitForResult() => _game.WaitForResult(settling: 0.5);

    /// <summary>Counts the plays of the effect that it is added to.</summary>
    private sealed class Tally : FeedbackStep
    {
        /// <summary>
        /// Goes up at each play and is not reset, so a test that reads it twice has to add up.
        /// </summary>
        public int Plays { get; private set; }

        protected override void OnPlay() => Plays++;
    }
}
