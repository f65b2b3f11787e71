namespace Cloudstep.Tests.Hazards;

/// <summary>What the tests of monsters, turrets and traps do again and again.</summary>
internal static class HazardGame
{
    public static TestGame Arena(string? zone = null)
    {
        var game = TestGame.InArena();
        game.Feel(zone);
        return game;
    }

    /// <summary>Puts the character under a zone's wind or weight for good.</summary>
    public static void Feel(this TestGame game, string? zone)
    {
        if (zone is not null)
            game.Hero.BuffCom!.AddBuff(game.Load<BuffConfig>($"buffs/{zone}"));
    }

    /// <summary>How far something is ahead of the character.</summary>
    public static double Gap(this TestGame game, Component other) => other.Position.X - game.Hero.Position.X;

    public static void RunUpTo(this TestGame game, Component other, double gap) => game.WaitUntil(() => game.Gap(other) <= gap);

    public static float HeartsLost(this TestGame game) => game.Hero.Config.initHealth - game.Hero.Health!.Current;

    /// <summary>Waits for the first of its kind to turn up ahead of the character.</summary>
    public static T Next<T>(this TestGame game) where T : Component
    {
        T? Nearest() => game.Stage.Scene.FindAll<T>().Where(found => game.Gap(found) > 0).MinBy(found => found.Position.X);
        game.WaitUntil(() => Nearest() is not null);
        return Nearest()!;
    }

    /// <summary>Lets the character fall onto something from just above it.</summary>
    public static void DropOnto(this TestGame game, SceneObject target)
    {
        game.Hero.Position = target.Position + new Vec2(-0.3, 1.2);
        game.Hero.Movement.SetVelocityY(-5);
    }
}
