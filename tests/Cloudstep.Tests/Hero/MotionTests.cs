namespace Cloudstep.Tests.Hero;

public sealed class MotionTests
{
    [Theory]
    [InlineData("Yun", 2)]
    [InlineData("Yan", 3)]
    public void Jumps_beyond_the_characters_count_are_ignored_until_it_lands(string character, int jumps)
    {
        using var game = HeroPlay.Arena(character);
        for (var round = 0; round < 2; round++)
        {
            Assert.Equal(jumps, CountJumps(game));
            game.WaitForLanding();
        }
    }

    [Fact]
    public void Running_off_an_edge_leaves_every_jump_and_a_pad_gives_them_back()
    {
        using var game = HeroPlay.Arena();
        RunOffAnEdge(game);
        Assert.Equal(2, CountJumps(game));

        game.Place<JumpView>("traps/JumpPad", ahead: 0.2, game.Height);
        game.Wait(0.4);
        Assert.Equal(2, CountJumps(game));
    }

    [Fact]
    public void A_platform_is_passed_from_below_stood_on_and_dropped_through_for_good()
    {
        using var game = HeroPlay.Arena();
        game.LayPlatform(height: 1.28);
        game.Jump();
        game.WaitForLanding();
        game.Wait(0.1);
        Assert.Equal(1.28, game.Height, 0.02);

        game.Tap(Key.S);
        game.Wait(0.1);
        Assert.Equal(0, game.Height, 0.02);

        game.Jump();
        game.WaitForLanding();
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
        game.Hero.InFlagType = EFlagType.FireCamp;
        var platform = game.LayPlatform(height: 1.28);
        platform.isOneWay = false;
        platform.isFollow = isFollow;
        game.Send<OptionJumpEvent>();
        game.Wait(0.5);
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
        wall.Position = new Vec2(game.Hero.Position.X + 1.5, TestGame.GroundY + 1.5);
        wall.Add(new BoxCollider { Size = new Vec2(0.5, 3) });
        game.Wait(1);

        var movement = game.Hero.Movement;
        Assert.Equal(wall.Position.X - 0.25, movement.RbCenter.X + movement.HalfWidth, 0.0001);
        Assert.Equal((0, false), (movement.RealVelocity.X, movement.IsMoving));
        Assert.True(movement.velocity.X > 1);
    }

    [Theory]
    [InlineData(0.15, true)]
    [InlineData(0.25, false)]
    public void A_dash_is_still_allowed_just_after_the_edge(double secondsInTheAir, bool dashes)
    {
        using var game = HeroPlay.Arena();
        RunOffAnEdge(game);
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
        Assert.Equal(4, game.Hero.CurrentTimeSlowTime, 0.05);

        game.Release(Key.I);
        game.Wait(1);
        Assert.Equal(1, TimerManager.TimeScale);

        game.Press(Key.I);
        game.Wait(6.9);
        Assert.Equal(0.25f, TimerManager.TimeScale);
        game.Wait(0.2);
        Assert.Equal((1, false), (TimerManager.TimeScale, game.Hero.IsTimeSlow));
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
        ExpectPoses(1, "fall", "land", "run");

        void ExpectPoses(double seconds, params string[] expected)
        {
            List<string?> seen = [];
            game.WaitUntil(() => game.Pose == expected[0], mostSeconds: 0.05);
            for (var frame = 0; frame < seconds * game.FrameRate; frame++, game.Frame())
            {
                if (seen.LastOrDefault() != game.Pose)
                    seen.Add(game.Pose);
            }

            Assert.Equal(expected, seen);
        }
    }

    private static int CountJumps(TestGame game) => Enumerable.Range(0, 4).Count(_ => game.Jump());

    private static void RunOffAnEdge(TestGame game)
    {
        game.LayPlatform(height: 2, length: 2);
        game.LiftTo(2.1);
        game.WaitForLanding();
        game.WaitUntil(() => game.Hero.Movement.State == EMovementState.Fall);
    }
}
