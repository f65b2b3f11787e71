/*
 * Checks when turrets warn, fire and stop, and how the character can jump over, parry or dash
 * through their shots. The tests usually place a turret beyond the view and let the character run
 * at it. Approach waits for the countdown label and notes the game time, while HoldUntil pins the
 * character at a fixed distance, so that the laser's cycle can be watched without the run ending
 * it.
 */
namespace Cloudstep.Tests.Hazards;

public sealed class TurretTests
{
    private const double BeyondTheView = 10.5;

    public static IEnumerable<object?[]> EveryTurretInEveryArea =>
        from name in (string[])["TurretBullet", "TurretBomb", "TurretWave", "TurretLaser"]
        from zone in (string?[])[null, "HeadWind", "TailWind", "Heavy", "Light"]
        select (object?[])[name, zone];

    /// <summary>
    /// The first game measures when a runner who does nothing is hit, counted from the first
    /// countdown label; the later games repeat the same run and jump shortly before that moment.
    /// This relies on the run repeating itself under the same zone.
    /// </summary>
    [Theory, MemberData(nameof(EveryTurretInEveryArea))]
    public void A_turret_counts_down_in_view_and_hits_a_straight_runner_once_who_could_have_jumped(string name, string? zone)
    {
        double timeOfHit;
        using (var game = HazardGame.Arena(zone))
        {
            var turret = Approach(game, name, out var start);
            // The label starts below one second, for example at 0.95s, yet the hit must come more
            // than a second after it, so the label alone does not cover the whole warning.
            Assert.Matches(@"^0\.\d\ds$", turret.fireTimeTxt.txt.Text);
            Assert.True(turret.Position.X + 0.4 < Camera.Main!.View.Max.X, "The countdown began out of sight.");

            game.WaitUntil(() => game.HeartsLost() > 0, 4);
            timeOfHit = TimerManager.Time - start;
            Assert.True(timeOfHit > 1, $"Only {timeOfHit} s of warning.");
            Assert.True(game.Gap(turret) > 2, "Shot at point-blank range.");

            game.RunUpTo(turret, -3);
            Assert.Equal(1, game.HeartsLost());
            Assert.Equal("", turret.fireTimeTxt.txt.Text);
        }

        foreach (var lead in (double[])[0.14, 0.28])
        {
            using var game = HazardGame.Arena(zone);
            var turret = Approach(game, name, out var start);
            // With a hit measured at 1.50 s, the jumps come at 1.36 s and 1.22 s; both the late
            // and the early one must clear the shot.
            game.WaitUntil(() => TimerManager.Time >= start + timeOfHit - lead);
            game.Tap(Key.W);
            game.RunUpTo(turret, -3);
            Assert.Equal(0, game.HeartsLost());
        }
    }

    [Theory, InlineData(30), InlineData(60), InlineData(240)]
    public void The_laser_blinks_three_times_and_fires_at_the_same_distance_at_any_frame_rate(int frameRate)
    {
        using var game = HazardGame.Arena();
        game.FrameRate = frameRate;
        var turret = game.Place<TurretLaserView>("traps/TurretLaser", BeyondTheView);

        for (var blink = 0; blink < 3; blink++)
        {
            game.WaitUntil(() => turret.warningLine.IsRunning);
            // To is an offset from the line's own position. The end must lie left of the
            // character, so the warning reaches past the place where the character is.
            Assert.True(turret.warningLine.Position.X + turret.warningLine.To.X < game.Hero.Position.X);
            Assert.False(turret.laser.IsRunning);
            game.WaitUntil(() => !turret.warningLine.IsRunning);
        }

        // No frame passes between the third warning going out and this check, so the beam must be
        // on by that same frame.
        Assert.True(turret.laser.IsRunning);
        Assert.InRange(game.Gap(turret), 4.45, 4.85);
    }

    [Fact]
    public void A_laser_goes_dark_the_moment_the_character_backs_out_of_range_and_starts_afresh_on_the_way_back()
    {
        using var game = HazardGame.Arena();
        // The character is about to be held in the line of fire, so health is raised first.
        game.Hero.ResumeHeal(20, isExt: false);
        var turret = game.Place<TurretLaserView>("traps/TurretLaser", BeyondTheView);
        HoldUntil(game, turret, 5, () => turret.laser.IsRunning);
        // Waiting for the beam and then for the next warning puts the retreat in the middle of a
        // running cycle.
        HoldUntil(game, turret, 5, () => turret.warningLine.IsRunning);

        // Despite its name, minFireDistance acts as the far limit: beyond it the turret stops.
        var outOfRange = turret.minFireDistance + 0.5;
        game.Hero.Position = game.Hero.Position with { X = turret.Position.X - outOfRange };
        game.Frame();
        Assert.False(turret.warningLine.IsRunning || turret.laser.IsRunning);

        var dark = TimerManager.Time;
        // Ends at the first light or after one dark second; the assertion that follows tells the
        // two apart.
        HoldUntil(game, turret, outOfRange, () => turret.warningLine.IsRunning || turret.laser.IsRunning
            || TimerManager.Time > dark + 1);
        Assert.False(turret.warningLine.IsRunning || turret.laser.IsRunning);

        // The last beam is more than the period ago, so a whole new sequence begins at once.
        HoldUntil(game, turret, 5, () => turret.laser.IsRunning, 1.2);
    }

    [Fact]
    public void A_laser_turret_that_dies_in_its_warning_still_fires_that_beam_and_then_no_more()
    {
        using var game = HazardGame.Arena();
        game.Hero.ResumeHeal(20, isExt: false);
        var turret = game.Place<TurretLaserView>("traps/TurretLaser", BeyondTheView);
        HoldUntil(game, turret, 5, () => turret.warningLine.IsRunning);
        turret.BeKill(game.Hero);

        HoldUntil(game, turret, 5, () => turret.laser.IsRunning, 1);
        HoldUntil(game, turret, 5, () => !turret.laser.IsRunning, 1);
        var end = TimerManager.Time;
        // The 4 s watch must stay below HoldUntil's default limit of 5 s, or the wait would run
        // out first.
        HoldUntil(game, turret, 5, () => turret.warningLine.IsRunning || TimerManager.Time > end + 4);
        Assert.False(turret.warningLine.IsRunning);
    }

    [Theory, InlineData("TurretBullet"), InlineData("TurretBomb")]
    public void A_parried_shot_flies_back_and_leaves_its_turret_a_wreck(string name)
    {
        using var game = HazardGame.Arena();
        var turret = game.Place<TurretView>($"traps/{name}", BeyondTheView);
        game.RunUpTo(game.Next<BulletView>(), 1.8);
        game.Click(game.Main.btnBounce);

        game.WaitUntil(() => game.Sounds("parry_hit"), 1);
        game.WaitUntil(() => turret.IsDeath, 3);
        game.Wait(0.3);

        Assert.Equal(0, game.HeartsLost());
        Assert.True(turret.Object.FindChild("Wreck")!.Active);
        Assert.False(turret.Object.Get<Collider>().Enabled);
        Assert.Equal("", turret.fireTimeTxt.txt.Text);
    }

    [Fact]
    public void An_explosion_taken_again_from_its_pool_goes_off_for_the_side_of_the_shot_that_left_it()
    {
        using var game = HazardGame.Arena();
        var pool = game.PoolOf("projectiles/Explosion");
        var last = pool.Get(game.Hero.Position + new Vec2(20, 0)).Get<ExplosionView>();
        last.unitType = EUnitType.Red;
        game.Frame();
        pool.Return(last.Object);

        // As a shot of her own side leaves one beside her: the side is given after the taking.
        var next = pool.Get(game.Hero.Center).Get<ExplosionView>();
        // The explosion comes out of the pool still marked Red. If it went off inside Get, it
        // would act for that old side and cost a heart.
        next.unitType = game.Hero.unitType;
        game.Wait(0.2);

        Assert.Same(last, next);
        Assert.Equal(0, game.HeartsLost());
    }

    [Theory, InlineData("TurretBullet"), InlineData("TurretBomb"), InlineData("TurretWave")]
    public void A_dash_passes_through_a_shot_which_flies_on_until_its_time_is_up(string name)
    {
        using var game = HazardGame.Arena();
        game.Place<TurretView>($"traps/{name}", BeyondTheView);
        var shot = game.Next<ShotView>();
        game.RunUpTo(shot, 0.9);
        game.Tap(Key.J);

        game.RunUpTo(shot, -3.2);
        Assert.Equal(0, game.HeartsLost());
        // The shot is behind the character by now, so the dash has neither used it up nor stopped
        // it.
        Assert.True(shot.IsRunning);
        game.WaitUntil(() => !shot.IsRunning, 1.5);
    }

    [Fact]
    public void A_turret_holds_its_fire_while_the_character_waits_at_a_flag()
    {
        using var game = HazardGame.Arena();
        game.Hero.InFlagType = EFlagType.FireCamp;
        var turret = game.Place<TurretView>("traps/TurretBullet", 6);
        game.Wait(3);

        Assert.Equal(0, game.HeartsLost());
        Assert.Equal("", turret.fireTimeTxt.txt.Text);
    }

    /// <summary>Keeps the character this far before the turret, frame after frame, until the condition holds.</summary>
    private static void HoldUntil(TestGame game, TurretView turret, double gap, Func<bool> condition, double mostSeconds = 5)
    {
        // The condition doubles as a hook between frames: it undoes the run of the last frame
        // before it checks, and leaves the height alone.
        game.WaitUntil(() =>
        {
            game.Hero.Position = game.Hero.Position with { X = turret.Position.X - gap };
            return condition();
        }, mostSeconds);
    }

    /// <summary>Runs at a new turret until its label shows.</summary>
    private static TurretView Approach(TestGame game, string name, out double start)
    {
        var turret = game.Place<TurretView>($"traps/{name}", BeyondTheView);
        game.WaitUntil(() => turret.fireTimeTxt.txt.Text != "");
        start = TimerManager.Time;
        return turret;
    }
}
