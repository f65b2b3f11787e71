/*
 * Runs a simulated game frame by frame and checks what spikes, pads, platforms, portals and
 * switches do to the running character. A test opens its own game, places a trap some units ahead
 * or loads a level part through OnPart, lets frames pass until a condition holds, and then reads
 * position, hearts or time scale. Setting the flag to FireCamp stops the run, so the character
 * does not leave the place under test. The portal tests use Lag to follow the camera's catch-up.
 */
namespace Cloudstep.Tests.Hazards;

public sealed class TrapTests
{
    [Fact]
    public void Spikes_hurt_once_however_long_one_stands_in_them()
    {
        using var game = HazardGame.Arena();
        game.RunUpTo(game.Place<SpikeView>("traps/Spikes", 2), 0);
        // Stopping here keeps the character on the spikes for 4 s, well past the protection that
        // follows a hit, so a second hit would show.
        game.Hero.InFlagType = EFlagType.FireCamp;
        game.Wait(4);

        Assert.Equal(1, game.HeartsLost());
    }

    [Fact]
    public void A_pad_throws_the_character_more_than_five_tiles_high()
    {
        using var game = HazardGame.Arena();
        var floor = game.Hero.Position.Y;
        game.Place<JumpView>("traps/JumpPad", 2);
        game.WaitUntil(() => game.Hero.Movement.velocity.Y > 0);
        // Standing still also satisfies this condition, so the wait for a rise must come first;
        // together they stop at the top of the throw.
        game.WaitUntil(() => game.Hero.Movement.velocity.Y <= 0);

        Assert.Equal(3.6, game.Hero.Position.Y - floor, 0.15);
    }

    [Theory, InlineData(true), InlineData(false)]
    public void With_help_on_a_pad_below_is_marked_and_slows_time_once(bool help)
    {
        using var game = HazardGame.Arena();
        game.SettingModel().NeedHelp.Value = help;
        var assist = game.Hero.Object.Get<CheckUnitCom>();
        var pad = game.Place<JumpView>("traps/JumpPad", 1.5);
        game.Hero.InFlagType = EFlagType.FireCamp;
        game.Hero.Position = pad.Position + Vec2.Up * 4;
        game.Wait(0.1);

        Assert.Equal((help, help, help), (assist.line.IsRunning, assist.target.Active, TimerManager.TimeScale < 1));

        // Held over the pad, the character is still guided when the slow motion has run out.
        for (var frame = 0; frame < (assist.duration + 0.1) * game.FrameRate; frame++)
        {
            game.Hero.Position = pad.Position + Vec2.Up * 4;
            game.Hero.Movement.SetVelocityY(0);
            game.Frame();
        }

        // Only the slowing is over: the marker still follows the setting, while the time scale is
        // 1 in both cases.
        Assert.Equal((help, 1), (assist.target.Active, TimerManager.TimeScale));
    }

    [Fact]
    public void A_falling_platform_ignores_a_head_from_below_and_bears_a_runner_just_across()
    {
        using var game = HazardGame.Arena();
        var platform = game.Place<FallingPlatformView>("traps/FallingPlatform", 2, 0.64);
        var height = platform.Position.Y;
        // A negative gap means past the target: the character runs under the platform and 3 units
        // beyond it.
        game.RunUpTo(platform, -3);
        Assert.Equal(height, platform.Position.Y);

        game.Hero.Position = platform.Position + new Vec2(-0.64, 0.5);
        // From 0.64 before the centre to 0.64 past it is a run of 1.28 units, too short a stay to
        // set the platform falling.
        game.RunUpTo(platform, -0.64);
        Assert.Equal((EMovementState.Platform, height), (game.Hero.Movement.State, platform.Position.Y));
        game.WaitUntil(() => platform.Position.Y < height - 3, 1);
    }

    [Fact]
    public void A_moving_platform_carries_the_character_to_and_fro_without_a_jerk()
    {
        using var game = HazardGame.Arena();
        game.Hero.InFlagType = EFlagType.FireCamp;
        var deck = game.Place<FeedbackPlayer>("traps/MovingPlatform", 0, 1.28).Object.FindChild("Deck")!;
        game.DropOnto(deck);
        game.Wait(0.5);

        List<double> places = [];
        var seat = game.Hero.Position - deck.Position;
        for (var frame = 0; frame < 9 * game.FrameRate; frame++)
        {
            game.Frame();
            places.Add(deck.Position.X);
            Assert.True(Vec2.Distance(seat, game.Hero.Position - deck.Position) < 0.001);
        }

        // Needs at least 500 recorded frames, or the range throws. They must span a whole swing,
        // 1.92 units from end to end.
        Assert.Equal(1.92, places[^500..].Max() - places[^500..].Min(), 0.01);
        Assert.All(places.Zip(places[1..]), pair => Assert.Equal(pair.First, pair.Second, 0.02));
    }

    [Theory, InlineData(null), InlineData("TailWind")]
    public void Portal_after_portal_the_camera_catches_up_in_slow_motion_and_the_parts_leave_no_hole(string? zone)
    {
        using var game = OnPart("07Portal");
        game.Feel(zone);
        for (var lap = 0; lap < 6; lap++)
        {
            var portal = game.Next<PortalView>();
            game.WaitUntil(() => game.Hero.TeleportToPortal is not null);
            Assert.Same(portal.toList[0], game.Hero.TeleportToPortal);
            game.Wait(0.1);
            // The character is already at the exit while the view is still more than 5 units
            // behind, which shows a glide and not a cut.
            Assert.True(TimerManager.TimeScale < 1 && Lag(game) > 5, "The camera jumped.");

            game.WaitUntil(() => Lag(game) < 0.001, 2);
            // The next lap needs a finished teleport, or its first wait would be met by this one.
            game.WaitUntil(() => game.Hero.TeleportToPortal is null && TimerManager.TimeScale == 1, 1);

            var parts = game.World()!.Parts;
            var view = Camera.Main!.View;
            // A part's position is its left edge, as the next check shows, so the last part must
            // begin at or beyond the right edge of the view.
            Assert.True(parts[0].Position.X <= view.Min.X && parts[^1].Position.X >= view.Max.X);
            Assert.All(parts.Zip(parts.Skip(1)), pair =>
                Assert.Equal(pair.First.Position.X + pair.First.Width, pair.Second.Position.X, 0.001));
        }

        Assert.Equal(0, game.HeartsLost());
    }

    [Theory, InlineData(null), InlineData("TailWind")]
    public void The_catch_up_after_a_short_teleport_ends_too(string? zone)
    {
        using var game = HazardGame.Arena(zone);
        game.Place<PortalView>("traps/Portal", 2, 0.64).toList = [game.Place<PortalView>("traps/Portal", 5, 0.64)];
        game.WaitUntil(() => game.Hero.TeleportToPortal is not null);
        game.Frame();

        Assert.True(Lag(game) > 2);
        game.WaitUntil(() => Lag(game) < 0.001, 2);
    }

    [Fact]
    public void A_portal_uses_each_way_out_once_before_any_comes_up_again()
    {
        using var game = HazardGame.Arena();
        var portal = game.Place<PortalView>("traps/Portal", 2, 0.64);
        portal.toList = [.. ((int[])[5, 8, 11, 14]).Select(ahead => game.Place<PortalView>("traps/Portal", ahead, 0.64))];
        HashSet<PortalView> used = [];
        // Four exits and four rounds without a repeat mean that each was used once; the order is
        // left open.
        foreach (var _ in portal.toList)
        {
            game.Hero.Position = portal.Position;
            game.WaitUntil(() => game.Hero.TeleportToPortal is not null, 1);
            Assert.True(used.Add(game.Hero.TeleportToPortal!));
            game.WaitUntil(() => game.Hero.TeleportToPortal is null, 3);
        }
    }

    [Theory]
    [InlineData("08BridgeAndBarrier", ESwitchType.NeedDisplay)]
    [InlineData("08BridgeAndBarrier", ESwitchType.NeedHide)]
    [InlineData("09PadAndTurret", ESwitchType.NeedEnable)]
    [InlineData("09PadAndTurret", ESwitchType.TrapDisplay)]
    public void A_switch_works_when_run_over_and_not_when_jumped(string part, ESwitchType kind)
    {
        Assert.True(Works(jump: false));
        Assert.False(Works(jump: true));

        // Starts a fresh game, passes the switch running or in a jump, and tells whether its
        // effect was seen on the way beyond it.
        bool Works(bool jump)
        {
            using var game = OnPart(part);
            var plate = game.Stage.Scene.FindAll<SwitchView>().Where(found => found.switchType == kind).MinBy(game.Gap)!;
            game.Wait(0.5);
            game.Hero.Position = game.Hero.Position with { X = plate.Position.X - 1.2 };
            if (jump)
                game.Tap(Key.W);
            game.RunUpTo(plate, -1.5);

            var highest = game.Hero.Position.Y;
            var end = plate.Position.X + (kind == ESwitchType.TrapDisplay ? 8 : 7);
            while (game.Hero.Position.X < end && game.HeartsLost() == 0)
            {
                game.Frame();
                highest = Math.Max(highest, game.Hero.Position.Y);
            }

            // A worked switch shows by its kind: a throw higher than a plain jump reaches, a lost
            // heart, or an unhurt crossing. The position is the body's centre, 0.48 above the
            // soles, so it stays above GroundY unless the character has fallen.
            return kind switch
            {
                ESwitchType.NeedEnable => highest > TestGame.GroundY + 3,
                ESwitchType.TrapDisplay => game.HeartsLost() > 0,
                _ => game.HeartsLost() == 0 && game.Hero.Position.Y > TestGame.GroundY,
            };
        }
    }

    private static TestGame OnPart(string name)
    {
        var game = new TestGame();
        game.EnterArena($"parts/test/{name}");
        return game;
    }

    /// <summary>How far the character is from its usual place on the screen.</summary>
    private static double Lag(TestGame game) => Math.Abs(game.Hero.Position.X - game.World()!.playerSpawn.Position.X);
}
