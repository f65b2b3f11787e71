/*
 * Drives the hero through jumps, drops, platforms, walls, dashes, slow motion and a teleport, and
 * checks heights, speeds, sounds and poses against measured numbers. Each test builds its own
 * game, sends events or keys, and then lets time pass before it reads the hero, as requests for
 * movement are served by physics steps and not by the call itself. The jump tests share a helper
 * that counts how many presses in a row take effect, and those about falling share one that runs
 * the hero off a platform. Only the test at home plays outside the arena.
 */
namespace Cloudstep.Tests.Hero;

public sealed class MotionTests
{
    [Theory]
    [InlineData("Yun", 2)]
    [InlineData("Yan", 3)]
    public void Jumps_beyond_the_characters_count_are_ignored_until_it_lands(string character, int jumps)
    {
        using var game = HeroPlay.Arena(character);
        // The second round shows that the landing restores the whole count, and not just one jump.
        for (var round = 0; round < 2; round++)
        {
            // Four presses are tried, so Yun has two refused and Yan one.
            Assert.Equal(jumps, CountJumps(game));
            game.WaitForLanding();
        }
    }

    [Fact]
    public void Yans_jumps_after_the_first_rise_lower_until_a_landing_gives_the_full_one_back()
    {
        using var game = HeroPlay.Arena("Yan");
        // The elements are evaluated from left to right, so these are three jumps in one flight,
        // each begun at the top of the one before.
        List<double> rises = [Rise(), Rise(), Rise()];
        game.WaitForLanding();
        rises.Add(Rise());

        // Three quarters of the speed rise nine sixteenths as high.
        Assert.All(rises.Zip([1, 0.5625, 0.5625, 1]), rise => Assert.Equal(rise.Second, rise.First / rises[0], 0.04));
        // The ratios above would also hold if all the rises were wrong by the same factor, so the
        // first is pinned to a height of its own.
        Assert.Equal(1.6, rises[0], 0.05);

        // From the top of the last, or from where she stands.
        double Rise()
        {
            var from = game.Height;
            game.Send<OptionJumpEvent>();
            // The jump starts only in a physics step. Without this wait the next one would end at
            // once, as a hero who stands has no upward speed yet.
            game.WaitUntil(() => game.Hero.Movement.velocity.Y > 0);
            game.WaitUntil(() => game.Hero.Movement.velocity.Y <= 0);
            return game.Height - from;
        }
    }

    [Theory]
    [InlineData(2.5f, 2)]
    [InlineData(3.5f, 4)]
    public void A_count_of_jumps_halfway_between_rounds_to_the_even_one(float count, int jumps)
    {
        using var game = HeroPlay.Arena();
        game.Hero.AttributeSetCom!.SetFloat(EAttribute.CanJumpCount, count);
        // A limit of 4 needs a fifth press to be seen at work. Rounding halves up would give 3 for
        // 2.5, and cutting off would give 3 for 3.5; only rounding to even gives 2 and 4.
        Assert.Equal(jumps, CountJumps(game, tries: 5));
    }

    [Fact]
    public void Of_two_requests_before_a_physics_step_the_later_wins_and_a_forced_jump_beats_both()
    {
        using var game = HeroPlay.Arena();
        game.Send<OptionJumpEvent>();
        game.Send<OptionJumpEvent>();
        // Time for a physics step to serve the requests. The two together cost one jump of the
        // two, so one more succeeds below and the next is refused.
        game.Wait(0.2);
        Assert.True(game.Jump());
        Assert.False(game.Jump());
        game.WaitForLanding();

        // The speed tells which request was served: above 7 is a jump, below -19 a drop, and above
        // 11 the forced jump of 12, less what gravity takes in the short wait.
        Assert.True(UpwardSpeedAfter(() => game.Send<OptionDownEvent>(), () => game.Send<OptionJumpEvent>()) > 7);
        Assert.True(UpwardSpeedAfter(() => game.Send<OptionJumpEvent>(), () => game.Send<OptionDownEvent>()) < -19);
        Assert.True(UpwardSpeedAfter(() => game.Send<OptionDownEvent>(), () => game.Hero.ForceJump(12)) > 11);

        // Asked in the air, where a drop is not refused.
        double UpwardSpeedAfter(params Action[] requests)
        {
            // Landing first gives the jumps back, so that each call starts from the same state.
            game.WaitForLanding();
            game.Jump();
            foreach (var request in requests)
                request();
            game.Wait(0.02);
            return game.Hero.Movement.velocity.Y;
        }
    }

    [Fact]
    public void Running_off_an_edge_leaves_every_jump_and_a_pad_gives_them_back()
    {
        using var game = HeroPlay.Arena();
        RunOffAnEdge(game);
        // Falling off costs no jump: both are still there without a landing since the edge.
        Assert.Equal(2, CountJumps(game));

        // The count above has spent both jumps and no landing is awaited, so the pad is put at the
        // hero's own height, where the run meets it in the air.
        game.Place<JumpView>("traps/JumpPad", ahead: 0.2, game.Height);
        game.Wait(0.4);
        Assert.Equal(2, CountJumps(game));
    }

    [Fact]
    public void A_platform_is_passed_from_below_stood_on_and_dropped_through_for_good()
    {
        using var game = HeroPlay.Arena();
        game.LayPlatform(height: 1.28);
        // A jump rises 1.6, enough to pass the platform at 1.28 and come down on it.
        game.Jump();
        game.WaitForLanding();
        game.Wait(0.1);
        Assert.Equal(1.28, game.Height, 0.02);

        game.Tap(Key.S);
        game.Wait(0.1);
        Assert.Equal(0, game.Height, 0.02);

        game.Jump();
        game.WaitForLanding();
        // The second jump passes the same height again, yet ends on the ground: a platform once
        // dropped through no longer catches the hero.
        Assert.Equal(EMovementState.Ground, game.Hero.Movement.State);
    }

    [Theory]
    [InlineData(false, 1.28)]
    [InlineData(true, 2.56)]
    public void A_drop_opens_only_the_platform_underfoot_and_none_that_counts_as_ground(bool isGround, double endHeight)
    {
        using var game = HeroPlay.Arena();
        game.LayPlatform(height: 1.28);
        game.LayPlatform(height: 2.56).isGround = isGround;
        // Set down from just above the upper platform, so that it is the one underfoot. If it
        // opens, the lower one must still catch the hero at 1.28; if it counts as ground, the hero
        // stays at 2.56.
        game.LiftTo(2.7);
        game.WaitForLanding();
        game.Wait(0.1);
        game.Tap(Key.S);
        game.Wait(0.5);
        Assert.Equal(endHeight, game.Height, 0.02);
    }

    [Theory]
    [InlineData(true, 0.5)]
    [InlineData(false, 0)]
    public void A_solid_platform_stops_a_jump_and_a_moving_one_carries_its_rider(bool isFollow, double carried)
    {
        using var game = HeroPlay.Arena();
        // At the camp the hero stands still, so that a change of X below can come only from the
        // platform.
        game.Hero.InFlagType = EFlagType.FireCamp;
        var platform = game.LayPlatform(height: 1.28);
        platform.isOneWay = false;
        platform.isFollow = isFollow;
        game.Send<OptionJumpEvent>();
        game.Wait(0.5);
        // A platform open from below would have let the jump through and held the hero at 1.28.
        Assert.Equal(0, game.Height, 0.02);

        game.LiftTo(1.5);
        game.WaitForLanding();
        var x = game.Hero.Position.X;
        platform.Position += Vec2.Right * 0.5;
        game.Wait(0.1);
        Assert.Equal(x + carried, game.Hero.Position.X, 0.001);
    }

    [Fact]
    public void A_wall_holds_the_character_against_it_while_it_keeps_wanting_to_run()
    {
        using var game = HeroPlay.Arena();
        var wall = SceneObject.Create("Wall", game.InWhereTransform());
        wall.Layer = game.Stage.Content.Settings.Layers.IndexOf("Ground");
        // The box is 3 high, so a centre 1.5 above the ground stands it on the ground.
        wall.Position = new Vec2(game.Hero.Position.X + 1.5, TestGame.GroundY + 1.5);
        wall.Add(new BoxCollider { Size = new Vec2(0.5, 3) });
        game.Wait(1);

        var movement = game.Hero.Movement;
        // The wall is 0.5 wide, so its near face lies 0.25 before its centre, and the hero's front
        // edge must rest on that face.
        Assert.Equal(wall.Position.X - 0.25, movement.RbCenter.X + movement.HalfWidth, 0.0001);
        Assert.Equal((0, false), (movement.RealVelocity.X, movement.IsMoving));
        // The wanted speed outlives the blocked one, so the run can go on once the way is free.
        Assert.True(movement.velocity.X > 1);
    }

    [Theory]
    [InlineData(0.15, true)]
    [InlineData(0.25, false)]
    public void A_dash_is_still_allowed_just_after_the_edge(double secondsInTheAir, bool dashes)
    {
        using var game = HeroPlay.Arena();
        RunOffAnEdge(game);
        // Counted from the moment the state turns to falling, where the helper returns. The two
        // cases put the limit between 0.15 and 0.25 seconds.
        game.Wait(secondsInTheAir);
        game.Tap(Key.J);
        Assert.Equal(dashes, game.Hero.IsDash);
    }

    [Theory]
    [InlineData(1, "jump_big")]
    [InlineData(2, "jump_middle")]
    [InlineData(3, "jump_small")]
    public void A_jump_sounds_as_high_as_gravity_lets_it_be(float gravityScale, string clip)
    {
        using var game = HeroPlay.Arena();
        game.Hero.AttributeSetCom!.SetFloat(EAttribute.GravityScale, gravityScale);
        game.Tap(Key.W);
        game.Frame();
        Assert.True(game.Sounds(clip));
    }

    [Fact]
    public void Time_slow_drains_in_real_time_refills_and_ends_by_itself()
    {
        using var game = HeroPlay.Arena();
        game.Press(Key.I);
        game.Wait(4);
        Assert.Equal(0.25f, TimerManager.TimeScale);
        // Counted in slowed time, 4 seconds would have changed the gauge by only 1.
        Assert.Equal(4, game.Hero.CurrentTimeSlowTime, 0.05);

        game.Release(Key.I);
        game.Wait(1);
        Assert.Equal(1, TimerManager.TimeScale);

        game.Press(Key.I);
        // The key stays down from here on, so the end that follows about 7 seconds after the press
        // comes without a release.
        game.Wait(6.9);
        Assert.Equal(0.25f, TimerManager.TimeScale);
        game.Wait(0.2);
        Assert.Equal((1, false), (TimerManager.TimeScale, game.Hero.IsTimeSlow));
    }

    [Fact]
    public void Time_slow_with_the_gauge_used_up_ends_in_the_next_frame()
    {
        using var game = HeroPlay.Arena();
        game.Hero.AttributeSetCom!.SetFloat(EAttribute.TimeSlowDuration, 0);
        game.Send<OptionTimeSlowEvent>();
        // The event takes effect at once. The frame after it finds the gauge empty and ends the
        // state, and the time scale follows by the frame after that.
        Assert.Equal((0.25f, true), (TimerManager.TimeScale, game.Hero.IsTimeSlow));
        game.Frame();
        Assert.False(game.Hero.IsTimeSlow);
        game.Frame();
        Assert.Equal(1, TimerManager.TimeScale);
    }

    [Fact]
    public void At_home_a_held_button_walks_and_releasing_either_one_stops()
    {
        using var game = new TestGame();
        game.WaitForLanding();
        game.Press(Key.A);
        game.Wait(0.1);
        Assert.Equal(-3.2, game.Hero.Movement.velocity.X, 0.001);

        game.Press(Key.D);
        // A is still held here, so the zero speed below shows that releasing D stops the walk that
        // A began.
        game.Release(Key.D);
        game.Wait(0.1);
        Assert.Equal(0, game.Hero.Movement.velocity.X);
    }

    [Fact]
    public void A_teleport_counts_toward_the_distance_of_the_run()
    {
        using var game = HeroPlay.Arena();
        var portal = game.Place<PortalView>("traps/Portal", ahead: 5, height: 1);
        game.Frame();
        var (x, distance) = (game.Hero.Position.X, game.WorldModel().Distance.Value);
        game.Hero.Teleport(portal);
        game.Frame();
        // The portal is 5 ahead; the margin leaves room for the running done in that one frame.
        Assert.InRange(game.Hero.Position.X - x, 4.9, 5.1);
        Assert.Equal(game.Hero.Position.X - x, game.WorldModel().Distance.Value - distance, 0.001);
    }

    [Fact]
    public void The_pose_follows_through_pad_flight_drop_landing_and_rest()
    {
        using var game = HeroPlay.Arena();
        game.Equip();
        Assert.Equal("run", game.Pose);

        game.Place<JumpView>("traps/JumpPad", ahead: 0.2);
        ExpectPoses(0.5, "jump2", "fall");
        game.Press(Key.K);
        ExpectPoses(0.5, "land", "fly");
        game.Tap(Key.S);
        game.Release(Key.K);
        ExpectPoses(0.6, "drop", "land", "run");
        game.Hero.InFlagType = EFlagType.FireCamp;
        ExpectPoses(0.1, "idle");

        game.WorldSystem().BattleRespawnCharacter();
        // The hero was idle at the camp before, so ending in a run shows that the respawn also
        // ends that stop.
        ExpectPoses(1, "fall", "land", "run");

        void ExpectPoses(double seconds, params string[] expected)
        {
            List<string?> seen = [];
            // A change of pose may show a few frames after its cause, so the old pose is given a
            // moment to go and is not recorded.
            game.WaitUntil(() => game.Pose == expected[0], mostSeconds: 0.05);
            for (var frame = 0; frame < seconds * game.FrameRate; frame++, game.Frame())
            {
                // Only changes are kept, so a pose held for many frames appears once and the list
                // can be compared in order.
                if (seen.LastOrDefault() != game.Pose)
                    seen.Add(game.Pose);
            }

            Assert.Equal(expected, seen);
        }
    }

    /// <summary>
    /// Counts the presses that took effect. The lambda runs once for each try, as the jumps
    /// themselves are what is counted.
    /// </summary>
    private static int CountJumps(TestGame game, int tries = 4) => Enumerable.Range(0, tries).Count(_ => game.Jump());

    /// <summary>
    /// Returns in the first moment of the fall, about 2 above the ground, which leaves the callers
    /// time to act in the air.
    /// </summary>
    private static void RunOffAnEdge(TestGame game)
    {
        game.LayPlatform(height: 2, length: 2);
        game.LiftTo(2.1);
        game.WaitForLanding();
        game.WaitUntil(() => game.Hero.Movement.State == EMovementState.Fall);
    }
}
