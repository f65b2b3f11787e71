/*
 * Applies buffs to the character, by wind zones or directly through BuffCom, and reads the changed
 * attributes, hearts or running speed. xUnit builds the class anew for each case, so _game is a
 * fresh arena each time and Dispose closes it. Timed supplies a one-second buff with one modifier,
 * and SpeedAt samples the speed at a place on the run.
 */
namespace Cloudstep.Tests.Hero;

public sealed class BuffTests : IDisposable
{
    private readonly TestGame _game = HeroPlay.Arena();

    private BuffCom Buffs => _game.Hero.BuffCom!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Overlapping_winds_blow_as_one_and_not_at_a_camp_fire()
    {
        foreach (var ahead in (double[])[3, 6])
            _game.Place<BoxCollider>("zones/TailWind", ahead).Size = new Vec2(4, 8);

        var start = _game.Hero.Position.X;
        // The zones are 4 wide, so they cover 1 to 5 and 4 to 8 units ahead. At 4.5 both apply,
        // yet the wind adds its 1.6 to the 3.2 only once.
        foreach (var (ahead, speed) in ((double, double)[])[(0.3, 3.2), (2, 4.8), (4.5, 4.8), (7, 4.8)])
            Assert.Equal(speed, SpeedAt(start + ahead), 0.001);

        _game.Hero.InFlagType = EFlagType.FireCamp;
        Assert.Equal(0, SpeedAt(start));
        _game.Hero.InFlagType = EFlagType.Running;
        Assert.Equal(3.2, SpeedAt(start + 9), 0.001);
    }

    [Theory]
    [InlineData(EBuffUpdateStrategy.Stack, 12)]
    [InlineData(EBuffUpdateStrategy.Replace, 4)]
    [InlineData(EBuffUpdateStrategy.RefreshTime, 4)]
    public void A_buff_added_again_stacks_by_its_rule_and_starts_anew(EBuffUpdateStrategy strategy, float airDuration)
    {
        _game.Hero.AttributeSetCom!.SetFloat(EAttribute.AirDuration, 1);
        var buff = Timed("Breath", EAttribute.AirDuration, add: 1, mul: 2, strategy);
        for (var i = 0; i < 3; i++)
        {
            Buffs.AddBuff(buff);
            _game.Wait(0.9);
        }

        // Each adding restarts the one second, so 0.9 s after the last one the buff still acts.
        // One stack gives (1 + 1) x 2 = 4; two give (1 + 2) x 4 = 12, and maxStack holds back a
        // third.
        Assert.Equal(airDuration, _game.Hero.AirDuration);
        _game.Wait(0.2);
        Assert.Equal(1, _game.Hero.AirDuration);
    }

    [Theory]
    [InlineData(EBuffUpdateStrategy.Stack, 2, new float[] { 2, 1, 0, 0 })]
    [InlineData(EBuffUpdateStrategy.Stack, 1, new float[] { 1, 0, 0, 0 })]
    [InlineData(EBuffUpdateStrategy.RefreshTime, 2, new float[] { 1, 1, 0, 0 })]
    public void A_stacking_zone_buff_loses_a_stack_with_each_zone_left(EBuffUpdateStrategy rule, int maxStack, float[] winds)
    {
        var gust = Timed("Gust", EAttribute.WindSpeed, add: 1, mul: 1, rule, maxStack);
        Buffs.TriggerEnterAdd(gust);
        Buffs.TriggerEnterAdd(gust);
        foreach (var wind in winds)
        {
            // Read before each exit. RefreshTime does not add up the wind but still counts both
            // entries, so it blows until the second exit; exits beyond that change nothing.
            Assert.Equal(wind, _game.Hero.WindSpeed);
            Buffs.TriggerExitRemove(gust);
        }
    }

    [Theory]
    [InlineData(false, 0, 0, 0)]
    [InlineData(true, 0, 3, 3)]
    public void A_buff_without_time_is_gone_at_the_next_frame_and_an_endless_one_stays(
        bool isInfinite, float duration, float afterAFrame, float later)
    {
        var gust = Timed("Gust", EAttribute.WindSpeed, add: 3, mul: 1);
        // An endless buff outweighs its duration of 0, which would otherwise end it in the next
        // frame.
        gust.isInfinite = isInfinite;
        gust.duration = duration;
        Buffs.AddBuff(gust);
        _game.Frame();
        Assert.Equal(afterAFrame, _game.Hero.WindSpeed);
        _game.Wait(10);
        Assert.Equal(later, _game.Hero.WindSpeed);
    }

    [Fact]
    public void Damage_acts_on_the_buffed_health_and_outlasts_the_buff_that_another_drives_out()
    {
        Buffs.AddBuff(Timed("Vigour", EAttribute.Health, add: 0, mul: 2));
        _game.Hero.TakeDamage(_game.Hero, 1);
        Assert.Equal(5, _game.Hearts.Health);

        // Doubled health is 6, less 1 is 5. Once the buff goes, 5 / 2 = 2.5 remains, so the damage
        // cost half a heart of unbuffed health.
        Buffs.AddBuff(new BuffConfig { exclusiveBuffIds = ["Vigour"] });
        Assert.Equal(2.5, _game.Hearts.Health);
    }

    private static BuffConfig Timed(
        string id, EAttribute attribute, float add, float mul, EBuffUpdateStrategy rule = default, int maxStack = 2) =>
        new()
        {
            buffId = id,
            effectType = EBuffEffectType.Duration,
            updateStrategy = rule,
            duration = 1,
            maxStack = maxStack,
            modifiers = [new AttributeModifier { attribute = attribute, add = add, mul = mul }],
        };

    private double SpeedAt(double x)
    {
        _game.WaitUntil(() => _game.Hero.Position.X >= x);
        _game.Wait(0.02);
        return _game.Hero.Movement.RealVelocity.X;
    }
}
