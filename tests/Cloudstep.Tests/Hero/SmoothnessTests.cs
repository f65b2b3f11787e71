/*
 * Checks that the path of the run doesn't depend on the frame rate and that slow motion looks even
 * on screen. Scripts added to the hero note its position in each physics step, so that paths can
 * be compared step by step. One of them also sends its jumps, drops and dashes from inside the
 * steps; for the other, keys or clicks are reported between frames. Paths are taken relative to
 * their first point, and the one at 120 frames a second is the measure for the rest.
 */
namespace Cloudstep.Tests.Hero;

public sealed class SmoothnessTests
{
    [Fact]
    public void The_same_presses_give_the_same_path_at_every_frame_rate()
    {
        var usual = PathAt(120);
        // One jump rises 1.6, so a peak above 3 shows that the second jump took effect and the
        // paths compared aren't just flat.
        Assert.InRange(usual.Max(point => point.Y), 3, 3.3);
        // 401 points are 400 steps of 0.032, and each of the two dashes adds 0.68: 12.8 + 1.36 =
        // 14.16.
        Assert.Equal(400 * 0.032 + 2 * 0.68, usual[^1].X, 0.001);

        foreach (var frameRate in (int[])[30, 60, 240])
            Assert.All(PathAt(frameRate).Zip(usual), pair => Assert.Equal(0, Vec2.Distance(pair.First, pair.Second), 1e-9));
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    [InlineData(240)]
    public void A_key_acts_in_the_first_physics_step_after_it_is_reported(int frameRate)
    {
        using var game = HeroPlay.Arena();
        game.FrameRate = frameRate;

        PressUntilAStep(Key.W);
        // At low frame rates one frame holds several steps, so gravity may already have taken a
        // little of the jump's speed.
        Assert.True(game.Hero.Movement.velocity.Y > 7);
        game.Release(Key.W);

        game.WaitForLanding();
        PressUntilAStep(Key.J);
        Assert.Equal(game.Hero.DashSpeed, game.Hero.Movement.velocity.X, 1e-6);

        void PressUntilAStep(Key key)
        {
            var steps = game.Stage.Clock.Steps;
            game.Press(key);
            // At high frame rates a frame can pass without a physics step, so frames are run until
            // the step count moves.
            while (game.Stage.Clock.Steps == steps)
                game.Frame();
        }
    }

    [Fact]
    public void Keys_and_clicks_at_the_same_instants_give_the_same_path_at_every_frame_rate()
    {
        var usual = PathByPresses(120, byKeys: true);
        Assert.InRange(usual.Max(point => point.Y), 3, 3.6);
        // 280 points are 279 steps of 0.032, and the one dash adds 0.068 in each of its 10 steps:
        // 8.928 + 0.68 = 9.608.
        Assert.Equal(279 * 0.032 + 10 * 0.068, usual[^1].X, 0.001);

        foreach (var frameRate in (int[])[30, 60, 120, 240])
        {
            foreach (var byKeys in (bool[])[true, false])
            {
                var path = PathByPresses(frameRate, byKeys);
                Assert.All(path.Zip(usual), pair => Assert.Equal(0, Vec2.Distance(pair.First, pair.Second), 1e-6));
            }
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(10_000)]
    public void In_slow_motion_the_ground_and_the_skyline_move_evenly_and_the_character_keeps_its_place(double distance)
    {
        using var game = HeroPlay.Arena();
        game.FrameRate = 10;
        game.Hero.AttributeSetCom!.SetFloat(EAttribute.MoveSpeed, 50);
        // At a speed of 50, a distance of 10,000 takes 200 seconds, and the 10 frames a second set
        // above keep that cheap. For a distance of 0 the wait ends at once. Far out, rounding in
        // large coordinates would show as uneven movement.
        game.WaitUntil(() => game.Hero.Position.X >= distance, mostSeconds: 210);
        game.Hero.AttributeSetCom.SetFloat(EAttribute.MoveSpeed, 3.2f);
        game.FrameRate = 120;
        game.Press(Key.I);
        game.Wait(0.5);

        var world = game.World()!;
        // The piece farthest to the right is the last to scroll out of view, so it stays in place
        // while it is measured.
        SceneObject Farthest(IEnumerable<string> names) => world.Object.Children.ToArray()
            .Where(child => names.Contains(child.Name)).MaxBy(child => child.Position.X)!;
        var skyline = Farthest([world.bgTemplate.Name]);
        var cloud = Farthest(world.couldAssets.Select(asset => asset.value.Name));
        (double Ground, double Hero, double Skyline, double Cloud) OnScreen()
        {
            var middle = Camera.Main!.View.Center.X;
            // All is measured from the middle of the view. The ground stands still in the world,
            // so its place on screen is just the negated middle.
            return (-middle, game.Hero.Position.X - middle, skyline.Position.X - middle, cloud.Position.X - middle);
        }

        // The way run in one frame of slow motion, about 0.0067. Such a frame is about 2
        // milliseconds of game time, shorter than a physics step, so even movement has to come
        // from between the steps.
        const double advance = 3.2 * 0.25 / 120;
        const double drift = 0.2 * 0.25 / 120;
        const double hundredthOfAPixel = 0.0001;
        for (var frame = 0; frame < 240; frame++)
        {
            var before = OnScreen();
            game.Frame();
            var after = OnScreen();
            Assert.Equal(-advance, after.Ground - before.Ground, hundredthOfAPixel);
            Assert.Equal(-3.2, after.Hero, hundredthOfAPixel);
            Assert.Equal(-advance * 0.2, after.Skyline - before.Skyline, hundredthOfAPixel);
            Assert.Equal(-advance - drift, after.Cloud - before.Cloud, hundredthOfAPixel);
        }
    }

    private static List<Vec2> PathAt(int frameRate)
    {
        using var game = HeroPlay.Arena();
        game.FrameRate = frameRate;
        var player = game.Hero.Object.Add(new StepPlayer());
        game.WaitUntil(() => player.Path.Count > 400);
        // A frame can hold several steps and overshoot, so the path is cut to the same length at
        // every rate.
        return [.. player.Path.Take(401).Select(point => point - player.Path[0])];
    }

    /// <summary>
    /// Jump, jump again, drop, dash and jump, at instants that begin a frame at each of the rates tested: tenths of a
    /// second.
    /// </summary>
    private static List<Vec2> PathByPresses(int frameRate, bool byKeys)
    {
        using var game = HeroPlay.Arena();
        var clock = game.Stage.Clock;
        // One frame of odd length brings the clock to a whole tenth of a second: from 1.23 it
        // lasts 0.07 and ends at 1.3. From there each tested rate has a frame that begins at every
        // tenth.
        game.Frame(Math.Ceiling(clock.Time * 10) / 10 - clock.Time);
        game.FrameRate = frameRate;
        var player = game.Hero.Object.Add(new StepRecorder());

        (double Seconds, Key Key, UIButton Button)[] presses =
        [
            (0.1, Key.W, game.Main.btnJump), (0.4, Key.W, game.Main.btnJump), (0.8, Key.S, game.Main.btnDown),
            (1.5, Key.J, game.Main.btnDash), (1.9, Key.W, game.Main.btnJump),
        ];
        for (var frame = 0; frame < 3 * frameRate; frame++)
        {
            foreach (var (seconds, key, button) in presses)
            {
                // Rounding removes the floating-point error of the product, which would otherwise
                // miss the frame. At 30 frames a second the press at 1.5 falls on frame 45 and its
                // release on frame 48.
                if (Math.Round(seconds * frameRate) == frame)
                    Report(key, button, isDown: true);
                else if (Math.Round((seconds + 0.1) * frameRate) == frame)
                    Report(key, button, isDown: false);
            }

            game.Frame();
        }

        return [.. player.Path.Take(280).Select(point => point - player.Path[0])];

        void Report(Key key, UIButton button, bool isDown)
        {
            if (byKeys)
            {
                game.Stage.Input.ReportKey(key, isDown);
                return;
            }

            // The pointer has to be over the button before the press is reported, as its place
            // decides what is clicked.
            game.Stage.Input.PointerPosition = TestGame.PlaceOf(button);
            game.Stage.Input.ReportPointer(isDown);
        }
    }

    private sealed class StepRecorder : Script
    {
        public List<Vec2> Path { get; } = [];

        protected override void OnPhysicsStep() => Path.Add(Position);
    }

    /// <summary>Presses at set physics steps, which keys, read once a frame, cannot do.</summary>
    private sealed class StepPlayer : Script, IGameUser
    {
        public List<Vec2> Path { get; } = [];

        protected override void OnPhysicsStep()
        {
            Path.Add(Position);
            // The point is added first, so 7 means the seventh step. The jumps at 7 and 48 make
            // the high peak, and the dashes at 141 and 219 are the two in the expected distance.
            switch (Path.Count)
            {
                case 7 or 48 or 211: this.Send<OptionJumpEvent>(); break;
                case 103: this.Send<OptionDownEvent>(); break;
                case 141 or 219: this.Send<OptionDashEvent>(); break;
            }
        }
    }
}
