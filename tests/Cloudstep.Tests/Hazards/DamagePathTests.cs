/*
 * Tests damage and the hit flash on Dummy, a bare unit put together from attributes, buffs and a
 * shader. Its overrides of OnHit and OnDeath note each call and then pass it on to the base, so a
 * test can compare health, extra health and the order of the hooks. Most of this plays in the
 * arena, as a unit at home does not die when its health runs out.
 */
namespace Cloudstep.Tests.Hazards;

/// <summary>The damage path and the hit flash as every unit but the character has them.</summary>
public sealed class DamagePathTests
{
    /// <summary>
    /// In the third row a damage of 4 meets 2 extra health and 3 health: the extra takes 2, and the
    /// other 2 leave 1. The last two rows show that a hit of 0 is enough to kill when there is no
    /// health.
    /// </summary>
    [Theory]
    [InlineData(3f, 2, 1, 3, 1, false)]
    [InlineData(3f, 2, 2, 3, 0, false)]
    [InlineData(3f, 2, 4, 1, 0, false)]
    [InlineData(3f, 2, 10, 0, 0, true)]
    [InlineData(0f, 0, 0, 0, 0, true)]
    [InlineData(null, 0, 0, 0, 0, true)]
    public void Extra_health_is_spent_first_and_any_hit_kills_a_unit_without_health(
        float? health, float extra, float damage, float healthAfter, float extraAfter, bool dies)
    {
        using var game = TestGame.InArena();
        var unit = Dummy.In(game, health, extra);
        unit.TakeDamage(game.Hero, damage);

        Assert.Equal((healthAfter, extraAfter, dies), (unit.Health!.Current, unit.ExtHealth!.Current, unit.IsDeath));
        Assert.Equal(dies ? ["hit", "death"] : ["hit"], unit.Calls);
    }

    [Fact]
    public void A_kill_deals_only_the_health_and_neither_the_dead_nor_the_unattackable_are_hit_again()
    {
        using var game = TestGame.InArena();
        var unit = Dummy.In(game, health: 3, extra: 5);
        unit.BeKill(null);
        // The kill deals 3, as much as the health, and the 5 extra health absorb it: 2 are left
        // and the unit lives. Without an attacker the unit itself is passed to the hook.
        Assert.Equal((3, 2, false), (unit.Health!.Current, unit.ExtHealth!.Current, unit.IsDeath));
        Assert.Same(unit, unit.LastAttacker);

        unit.canBeAttacked = false;
        unit.TakeDamage(game.Hero, 10);
        unit.canBeAttacked = true;
        unit.TakeDamage(game.Hero, 10);
        unit.TakeDamage(game.Hero, 10);
        // The first hit and the last leave no trace, one on an unattackable unit and one on a dead
        // one. The middle one, 10 against 3 and 2, adds "hit" and "death" to the "hit" of the kill
        // above.
        Assert.Equal(["hit", "hit", "death"], unit.Calls);
    }

    [Fact]
    public void At_home_a_unit_is_hit_on_past_no_health_and_lives()
    {
        using var game = new TestGame();
        var unit = Dummy.In(game, health: 1, extra: 0);
        unit.TakeDamage(game.Hero, 5);
        unit.TakeDamage(game.Hero, 5);
        // Health stops at 0 instead of going to -4, and the second hit still reaches the hook.
        Assert.Equal((0, false), (unit.Health!.Current, unit.IsDeath));
        Assert.Equal(["hit", "hit"], unit.Calls);
    }

    /// <summary>A blink of 0.2 s for each 0.2 s of the duration, rounded half to even, and one more.</summary>
    [Theory]
    [InlineData(1, 1.2)]
    [InlineData(0.5, 0.6)]
    [InlineData(0.1, 0.2)]
    [InlineData(0, 0.2)]
    public void A_hit_flash_lasts_its_blinks_and_a_new_one_starts_over(float duration, double seconds)
    {
        using var game = TestGame.InArena();
        var unit = Dummy.In(game, health: 3, extra: 0);
        var shader = unit.omnixShaderCom!;
        unit.HitEffect(1);
        // With blinks of 0.2 s this is inside the third, where the blend is neither 0 nor 1.
        game.Wait(0.55);
        Assert.InRange(shader.HitEffectBlend, 0.01, 0.99);

        // For 0.5 the division gives 2.5, which rounds to 2; with one more that makes three
        // blinks, or 0.6 s.
        unit.HitEffect(duration);
        Assert.Equal(0, shader.HitEffectBlend);
        // Looks 0.03 s before the expected end and then 0.03 s after it, so the length is pinned
        // to within that margin.
        game.Wait(seconds - 0.03);
        Assert.True(shader.HitEffectBlend > 0.5, $"{shader.HitEffectBlend} before the end");
        game.Wait(0.06);
        Assert.Equal((0, true), (shader.HitEffectBlend, shader.HIT_EFFECT));
        // Long enough for the first flash to show itself again if the second had not replaced it.
        game.Wait(1);
        Assert.Equal(0, shader.HitEffectBlend);
    }

    /// <summary>A unit that tells which of its hooks the damage path called.</summary>
    private sealed class Dummy : UnitView
    {
        public List<string> Calls { get; } = [];
        public UnitView? LastAttacker { get; private set; }

        public static Dummy In(TestGame game, float? health, float extra)
        {
            var thing = SceneObject.Create("Dummy", game.InWhereTransform());
            var attributes = thing.Add(new AttributeSetCom());
            thing.Add(new BuffCom());
            var shader = thing.Add(new OmnixShaderCom());
            // Null leaves the attribute unset, which is a different case from health set to 0.
            if (health is { } value)
                attributes.SetFloat(EAttribute.Health, value);
            attributes.SetFloat(EAttribute.ExtHealth, extra);
            // The unit is added last, when attributes, buffs and shader are already on the object.
            return thing.Add(new Dummy { canBeAttacked = true, omnixShaderCom = shader });
        }

        protected override void OnHit(UnitView attacker, float damage)
        {
            Calls.Add("hit");
            LastAttacker = attacker;
            base.OnHit(attacker, damage);
        }

        protected override void OnDeath(UnitView attacker, float damage)
        {
            Calls.Add("death");
            base.OnDeath(attacker, damage);
        }
    }
}
