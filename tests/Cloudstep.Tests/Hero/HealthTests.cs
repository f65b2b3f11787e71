/*
 * Checks what damage, falls and kills cost the character and what protects from them. The tests
 * strike through TakeDamage, BeKill, monsters or a position below the ground, then read Hearts,
 * which pairs normal with extra health, and IsDeath. The place matters: HeroPlay.Arena gives a run
 * in which zero health kills, while a plain TestGame starts at home, where health may reach zero
 * without death.
 */
namespace Cloudstep.Tests.Hero;

public sealed class HealthTests
{
    [Fact]
    public void A_hit_costs_a_heart_slows_time_and_protects_for_a_second()
    {
        using var game = HeroPlay.Arena();
        game.PlaceImp(ahead: 1);
        game.PlaceImp(ahead: 3.5);
        game.PlaceImp(ahead: 5);
        game.WaitUntil(() => game.Hearts.Health < 3);
        Assert.Equal(0.25f, TimerManager.TimeScale);
        Assert.Equal(["受伤"], game.PopUps);

        var x = game.Hero.Position.X;
        game.WaitUntil(() => game.Hearts.Health < 2);
        // This is the way from the imp at 1 to the one at 5: the imp at 3.5 was passed 2.5 units
        // after the hit, still under protection.
        Assert.Equal(4, game.Hero.Position.X - x, 0.1);
    }

    [Fact]
    public void The_hit_flash_covers_the_screen_when_new_and_when_reused()
    {
        using var game = HeroPlay.Arena();
        for (var hit = 0; hit < 2; hit++)
        {
            game.Hero.TakeDamage(game.Hero, 1);
            // Single fails on two flashes, so the second hit must not leave another beside the
            // first.
            var flash = Assert.Single(game.Stage.Scene.FindAll<UIScreenHitCom>()).Object;
            Assert.Equal(game.Stage.Screen.Bounds, flash.ToWorld.Apply(UIRect.Of(flash)));
            game.Wait(3);
        }
    }

    [Theory]
    [InlineData(1, 3, 1)]
    [InlineData(4, 1, 0)]
    [InlineData(10, 0, 0)]
    public void Extra_health_is_spent_first(float damage, float health, float extra)
    {
        using var game = HeroPlay.Arena();
        game.Hero.ResumeHeal(2, isExt: true);
        // With 3 hearts and 2 extra, a damage of 4 takes both extra and 2 hearts, leaving 1; a
        // damage of 10 stops at 0.
        game.Hero.TakeDamage(game.Hero, damage);
        Assert.Equal((health, extra), game.Hearts);
        Assert.Equal(health == 0, game.Hero.IsDeath);
    }

    [Fact]
    public void A_fall_costs_a_heart_even_in_a_protected_dash_and_ends_above_the_same_spot()
    {
        using var game = HeroPlay.Arena();
        game.Hero.Invincible(10, needPlayEffect: false);
        game.Jump();
        game.WaitForLanding();
        game.Tap(Key.J);
        game.Tap(Key.W);
        var x = game.Hero.Position.X;
        game.World()!.respawnHeight = 1.2f;
        game.Hero.Position = new Vec2(x, -6);
        game.Frame();

        Assert.Equal((2, 0), game.Hearts);
        Assert.Equal(0, Vec2.Distance(new Vec2(x, 1.2), game.Hero.Position), 0.11);
        game.Wait(1);
        // The second jump is pressed in the air, 0.2 s after the first, so the air jump must be
        // available again after the fall.
        Assert.True(game.Jump() && game.Jump());
    }

    [Fact]
    public void Nothing_dies_at_home()
    {
        using var game = new TestGame();
        game.Hero.BeKill(null);
        Assert.Equal((0, false), (game.Hearts.Health, game.Hero.IsDeath));
    }

    [Fact]
    public void A_fall_at_home_costs_even_the_last_heart_and_the_character_comes_back_above()
    {
        using var game = new TestGame();
        game.Hero.AttributeSetCom!.SetFloat(EAttribute.Health, 1);
        game.Hero.Position = game.Hero.Position with { Y = -10 };
        game.Frame();
        Assert.Equal((0, false), (game.Hearts.Health, game.Hero.IsDeath));
        Assert.Equal(["受伤"], game.PopUps);
        Assert.Equal(2.5, game.Hero.Position.Y, 0.1);
    }

    [Fact]
    public void A_kill_while_dashing_is_dodged()
    {
        using var game = HeroPlay.Arena();
        game.Tap(Key.J);
        game.Hero.BeKill(null);
        // A dash avoids even BeKill, which goes through Invincible and extra health.
        Assert.Equal((3, false, true), (game.Hearts.Health, game.Hero.IsDeath, game.Hero.IsDashInvincible));
    }

    [Theory]
    [InlineData(3, 16)]
    [InlineData(1, 6)]
    public void Invincibility_blinks_once_more_than_its_fifths_of_a_second_and_ends_seen(float seconds, int blinks)
    {
        using var game = HeroPlay.Arena();
        var shader = game.Hero.omnixShaderCom!;
        game.Hero.Invincible(seconds, needPlayEffect: true);
        var (seen, alpha, fading, start) = (0, shader.GeneralAlpha, false, TimerManager.Time);
        // Watches one second longer than the protection, so a blink too many would be counted as
        // well.
        while (TimerManager.Time - start < seconds + 1)
        {
            game.Frame();
            // A blink is a fall of alpha followed by a rise: fading stays set over level frames,
            // and the first rise counts one. For 3 s that makes 3 / 0.2 + 1 = 16.
            fading |= shader.GeneralAlpha < alpha;
            if (fading && shader.GeneralAlpha > alpha)
                (seen, fading) = (seen + 1, false);
            alpha = shader.GeneralAlpha;
        }

        Assert.Equal((blinks, 1), (seen, shader.GeneralAlpha));
    }

    [Fact]
    public void A_kill_goes_through_every_protection_and_the_dead_lie_still_and_collect_nothing()
    {
        using var game = HeroPlay.Arena();
        game.Equip();
        game.Hero.ResumeHeal(5, isExt: true);
        game.Hero.Invincible(10, needPlayEffect: true);
        game.Jump();
        // The kill comes in mid-air, so the body still has to fall to the ground.
        game.Hero.BeKill(null);
        var x = game.Hero.Position.X;
        game.Place<CoinView>("items/Coin", ahead: 0, height: 0.5);
        game.Hero.ResumeHeal(1, isExt: false);
        game.Wait(2.5);
        // A jump asked for after death must not lift the body, which the height check would show.
        game.Send<OptionJumpEvent>();
        game.Wait(0.2);

        Assert.Equal((0, 0), game.Hearts);
        Assert.Equal(("death", 0, null), (game.Pose, game.WorldModel().Coin.Value, game.Hero.Weapon));
        Assert.Equal(x, game.Hero.Position.X, 0.04);
        Assert.Equal(0, game.Height, 0.02);
        Assert.DoesNotContain(["step_0", "step_1", "step_2"], game.Sounds);
    }

    [Fact]
    public void Pop_ups_read_the_right_way_round_when_facing_left_and_go_away()
    {
        using var game = new TestGame();
        game.Press(Key.A);
        game.Wait(0.1);
        game.Hero.JumpDrop(icon: null, 5);
        Assert.Equal(-1, game.Hero.Movement.LastForward);
        Assert.Equal(["+5"], game.PopUps);
        // Scale, unlike LocalScale, takes in the parents, so a mirrored character would turn it
        // negative unless the pop-up made up for it.
        Assert.True(game.Hero.Object.FindBelow<JumpDropCom>()[0].txtValue.Object.Scale.X > 0);

        game.Wait(1.1);
        Assert.Empty(game.PopUps);
    }
}
