/*
 * Plays the guide's lessons from the walk to the master until the character is home again, and
 * breaks in on them where they stop to wait for a key. Fingers is the script the tests share: they
 * go through it in order and call AwaitFinger before a press, because time stands still at a
 * finger until its own key or button is used. A test that needs one certain stop gets there with
 * StartAtFinger. Tests that leave the guide finish with AssertHomeWithTimeRunning, which shows
 * that neither its window nor its pause has outlived it.
 */
namespace Cloudstep.Tests.Worlds;

public class GuideTests
{
    /// <summary>
    /// The keys in the order in which the lessons ask for them; an index here is the finger number
    /// that StartAtFinger takes. Finger 0 waits for the first of four W and finger 6, the last, for
    /// Space. When a lesson is added or moved this list must follow, or the waits and the expected
    /// keys fall out of step.
    /// </summary>
    private static readonly Key[] Fingers = [Key.W, Key.W, Key.W, Key.W, Key.S, Key.J, Key.Space];

    /// <summary>
    /// Numbers 0 to 6, taken from the length of Fingers, so a key added there gets its own run of
    /// leaving through the settings.
    /// </summary>
    public static TheoryData<int> FingerNumbers => [.. Enumerable.Range(0, Fingers.Length)];

    /// <summary>
    /// Three rows, not every combination: input, language, character and frame rate change
    /// together, so a row that fails alone may owe it to any value in which it differs from the
    /// others.
    /// </summary>
    [Theory]
    [InlineData(true, ELanguage.Zh, "Yun", 120)]
    [InlineData(false, ELanguage.En, "Yun", 120)]
    [InlineData(true, ELanguage.En, "Yan", 30)]
    public void The_guide_is_finished_unhurt_with_every_coin_and_a_stomp_by_keys_alone_or_by_mouse_alone(
        bool byKeys, ELanguage language, string character, int frameRate)
    {
        using var game = new TestGame { FrameRate = frameRate };
        game.SettingModel().Language.Value = language;
        game.WorldSystem().HomeRespawnCharacter(game.Load<CharacterConfig>($"characters/{character}"));
        WalkToMaster();
        game.Wait(0.5);
        Press(Key.Space, game.Main.btnHomeOk);

        // Counting starts only after the press that enters the guide, so the numbers cover the
        // lessons alone.
        var (jumps, kills, hurts) = (0, 0, 0);
        game.Listen<OptionJumpEvent>(_ => jumps++);
        game.Listen<MonsterDeathEvent>(_ => kills++);
        // A stomped imp may drop a heart, so only a fall of her health is a hurt.
        game.Listen<PlayerHealthChangeEvent>(change =>
            hurts += change.NewHealth + change.NewExtHealth < change.OldHealth + change.OldExtHealth ? 1 : 0);
        foreach (var key in Fingers)
        {
            var guide = AwaitFinger(game);
            // The key hint is compared in the run by mouse as well, so it must be right whichever
            // input is used.
            Assert.Equal((true, key), (guide.PCFingerGroup.IsRunning, guide.PCFingerKey));
            // The label must show the bubble's whole text by now; AwaitFinger has let half a
            // second pass since the pointer appeared.
            Assert.Equal(game.Hero.dialogCom.Content, game.Hero.dialogCom.txtDialog.Inner.Text);
            Assert.True(game.Hero.dialogCom.IsRunning);
            Assert.Equal(0, hurts);
            // A coin still found more than 3 units behind her is one she missed. The margin leaves
            // out coins she is only just passing.
            Assert.DoesNotContain(game.Stage.Scene.FindAll<CoinView>(), coin => coin.Position.X < game.Hero.Position.X - 3);
            Press(key, guide.BtnFinger);
        }

        // Fingers holds four W, so four jumps are expected, and the single death is the stomp: (4,
        // 1).
        Assert.Equal((Fingers.Count(key => key == Key.W), 1), (jumps, kills));
        AssertHomeWithTimeRunning(game);

        // Key and button must stand for the same action, since a run uses only one of the two.
        void Press(Key key, UIButton button)
        {
            if (byKeys)
                game.Tap(key);
            else
                game.Click(button);
        }

        void WalkToMaster()
        {
            var master = game.Offer("Master");
            if (byKeys)
            {
                game.WalkTo(master);
                return;
            }

            // By mouse she is moved by holding down the on-screen arrow on the master's side until
            // she is within 0.1 of him sideways.
            var toLeft = master.Position.X < game.Hero.Position.X;
            game.Stage.Input.PointerPosition = TestGame.PlaceOf(toLeft ? game.Main.btnMoveLeft : game.Main.btnMoveRight);
            game.Stage.Input.ReportPointer(isDown: true);
            game.WaitUntil(() => Math.Abs(master.Position.X - game.Hero.Position.X) < 0.1);
            game.Stage.Input.ReportPointer(isDown: false);
            // The release has only been reported so far; this frame lets the game act on it before
            // the method returns.
            game.Frame();
        }
    }

    [Theory]
    [MemberData(nameof(FingerNumbers))]
    public void The_guide_can_be_left_through_the_settings_at_any_finger(int finger)
    {
        using var game = StartAtFinger(finger);
        game.Click(game.Main.btnSetting);
        game.Wait(0.5);
        game.Click(game.Window<UISetting>()!.btnHome);
        AssertHomeWithTimeRunning(game);
    }

    [Fact]
    public void The_settings_opened_and_closed_at_a_finger_leave_the_game_waiting_for_it()
    {
        using var game = StartAtFinger(0);
        var place = game.Hero.Position;
        game.Click(game.Main.btnSetting);
        game.Wait(0.5);

        // Clicking at this point is what closes the settings, as the null two lines further on
        // confirms.
        game.Click(new Vec2(5, 5));
        game.Wait(0.5);
        Assert.Null(game.Window<UISetting>());
        // Two pauses overlapped while the settings were open. With the window gone, a scale of 0,
        // an unmoved character and the GuideWait flag show that the finger's own pause still
        // holds.
        Assert.Equal((0, place, EFlagType.GuideWait), (game.Stage.Clock.Scale, game.Hero.Position, game.Hero.InFlagType));

        game.Tap(Key.W);
        Assert.Equal(1, game.Stage.Clock.Scale);
    }

    [Fact]
    public void Confirming_ends_a_wait_and_only_its_own_pause()
    {
        using var game = StartAtFinger(0);
        game.Click(game.Main.btnSetting);
        // The settings hold a second pause here. The first event ends the guide's wait and the
        // second must find nothing left to end; if each event lifted one pause, time would run
        // behind the open window.
        game.Send<OptionOkEvent>();
        game.Send<OptionOkEvent>();
        game.Wait(0.5);
        Assert.Equal(0, game.Stage.Clock.Scale);

        game.Window<UISetting>()!.CloseSelf();
        game.Wait(0.1);
        // Closing the settings lifts the last pause, and the pointer is gone although W was never
        // pressed.
        Assert.Equal((1, false), (game.Stage.Clock.Scale, game.Window<UIGuide>()!.FingerGroup.Active));
    }

    /// <summary>
    /// Number and key must agree with Fingers: index 0 is W and index 6 is Space.
    /// </summary>
    [Theory]
    [InlineData(0, "W")]
    [InlineData(6, "Space")]
    public void A_change_of_language_at_a_finger_rewrites_the_whole_lesson_and_the_key(int finger, string key)
    {
        using var game = StartAtFinger(finger);
        var bubble = game.Hero.dialogCom;
        var chinese = game.Hero.dialogCom.Content;

        game.SettingModel().Language.Value = ELanguage.En;

        // No frame is played between the change of language and this check, so the text must have
        // been replaced by the time the assignment returns.
        Assert.NotEqual(chinese, bubble.Content);
        Assert.Equal((bubble.Content, key), (game.Read(bubble), game.Window<UIGuide>()!.TxtPCFingerTips.Text));
    }

    [Theory]
    [InlineData(ELanguage.Zh)]
    [InlineData(ELanguage.En)]
    public void The_last_finger_leaves_the_whole_of_go_home_in_sight_and_beside_its_key(ELanguage language)
    {
        using var game = StartAtFinger(Fingers.Length - 1);
        game.SettingModel().Language.Value = language;
        var rim = game.Window<UIGuide>()!.FingerGroup.FindChild("Rim")!.Get<UIRect>();
        var banner = game.Main.btnWorldOk.Object.Parent!.FindChild("Banner")!;
        var caption = banner.FindChild("GoHome")!.Get<Label>();
        var key = banner.FindChild("Key")!.Get<UIRect>();

        // The ring's right edge may differ from frame to frame, so its furthest reach over one
        // second of frames is what the caption has to clear.
        var rimReach = 0.0;
        for (var frame = 0; frame < game.FrameRate; frame++, game.Frame())
            rimReach = Math.Max(rimReach, rim.WorldRect.Max.X);

        var room = UIRect.Of(caption.Object);
        Assert.True(caption.Object.IsActiveInScene && !caption.Overflows);
        // The caption must begin at least 4 units right of the ring and early enough to end before
        // the key. With a caption 100 wide and a key starting at 500, it may begin no further
        // right than 400.
        Assert.InRange(caption.Object.Get<UIRect>().WorldRect.Min.X, rimReach + 4, key.WorldRect.Min.X - room.Width);
    }

    [Fact]
    public void At_every_finger_the_light_and_the_ring_swell_round_a_key_plaque_only_where_one_shows()
    {
        using var game = new TestGame();
        game.Enter("Guide");
        var (keyCap, swollenLight, swollenRing) =
            (game.Load<Sprite>("ui/key_cap"), game.Load<Sprite>("ui/guide_spotlight"), game.Load<Sprite>("ui/guide_rim"));
        foreach (var key in Fingers)
        {
            var guide = AwaitFinger(game);
            var finger = guide.FingerGroup.Get<UIRect>().WorldRect;
            // The lower right quarter of the finger's rectangle, from the middle of the bottom
            // edge to the middle of the right edge. A key plaque that touches it counts as showing
            // at this button.
            var lowerRight = new Rect(finger.At(new Vec2(0.5, 0)), finger.At(new Vec2(1, 0.5)));
            var plaque = game.Main.Object.FindBelow<Image>()
                .Any(image => image.Sprite == keyCap && image.Object.Get<UIRect>().WorldRect.Touches(lowerRight));

            var light = guide.FingerGroup.FindChild("Spotlight")!.Get<Image>().Sprite;
            var ring = guide.FingerGroup.FindChild("Rim")!.Get<Image>().Sprite;
            // The key stands on both sides only so that a failure names the finger at which it
            // happened.
            Assert.Equal((key, plaque, plaque), (key, light == swollenLight, ring == swollenRing));
            game.Tap(key);
        }
    }

    [Fact]
    public void At_a_finger_other_keys_and_buttons_do_nothing()
    {
        using var game = StartAtFinger(0);
        // W, which finger 0 waits for, is left out. S, J and Space are right at later fingers but
        // must be ignored at this one.
        foreach (var key in new[] { Key.S, Key.J, Key.K, Key.I, Key.Space })
            game.Tap(key);
        game.Click(game.Main.btnDash);

        Assert.Equal((EFlagType.GuideWait, false, false), (game.Hero.InFlagType, game.Hero.IsDash, game.Hero.IsTimeSlow));
    }

    [Fact]
    public void A_second_finger_before_the_first_was_pressed_takes_its_place()
    {
        using var game = StartAtFinger(0);
        var guide = game.Window<UIGuide>()!;
        var (jumps, dashes) = (0, 0);
        game.Listen<OptionJumpEvent>(_ => jumps++);
        game.Listen<OptionDashEvent>(_ => dashes++);

        // The finger is moved while W is still awaited. From then on W must do nothing and J alone
        // ends the wait, which gives 0 jumps and 1 dash at the end.
        game.Main.SetFinger("BtnDash");
        game.Tap(Key.W);
        Assert.Equal((Key.J, EFlagType.GuideWait), (guide.PCFingerKey, game.Hero.InFlagType));
        Assert.Equal(game.Main.btnDash.Position, guide.FingerGroup.Position);

        game.Tap(Key.J);
        Assert.Equal((EFlagType.Running, 0, 1), (game.Hero.InFlagType, jumps, dashes));
    }

    [Fact]
    public void The_character_waits_at_the_finish_for_as_long_as_the_player_likes_and_sets_no_best()
    {
        using var game = StartAtFinger(Fingers.Length - 1);
        var place = game.Hero.Position;
        // A whole minute at the last finger must neither move her nor cost any of her 3 health.
        game.Wait(60);
        Assert.Equal((place, 3), (game.Hero.Position, game.Hero.Health!.Current));

        game.Tap(Key.Space);
        AssertHomeWithTimeRunning(game);
        Assert.Equal(0, game.PlayerModel().HistoryDistances[EPartArea.Normal]);
    }

    /// <summary>
    /// Answers the first fingers with their keys and returns while the game waits at the one asked
    /// for: with 2 it taps W twice and stops at the third W. The number must be below the length of
    /// Fingers, and the caller has to dispose of the game.
    /// </summary>
    private static TestGame StartAtFinger(int finger)
    {
        var game = new TestGame();
        game.Enter("Guide");
        foreach (var key in Fingers[..finger])
        {
            AwaitFinger(game);
            game.Tap(key);
        }

        AwaitFinger(game);
        return game;
    }

    /// <summary>
    /// The guide's window must be open already, since it is looked up once and not again during the
    /// wait. The extra half second is what lets callers compare the finished text and pictures.
    /// </summary>
    private static UIGuide AwaitFinger(TestGame game)
    {
        var guide = game.Window<UIGuide>()!;
        game.WaitUntil(() => guide.FingerGroup.Active);
        game.Wait(0.5);
        return guide;
    }

    /// <summary>
    /// The walk needs running time and a character free to move, so a pause or lock left over from
    /// the guide already fails there.
    /// </summary>
    private static void AssertHomeWithTimeRunning(TestGame game)
    {
        Assert.Equal((ELocation.Home, null), (game.InWhere(), game.Window<UIGuide>()));
        game.WalkTo("Ridge");
        Assert.Equal(1, game.Stage.Clock.Scale);
    }
}
