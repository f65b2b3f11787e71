namespace Cloudstep.Tests;

/// <summary>What a player does at home.</summary>
internal static class AtHome
{
    public static NpcView Offer(this TestGame game, string name) =>
        game.Home()!.Object.FindBelow<NpcView>(includeInactive: true).Single(offer => offer.Object.Name == name);

    /// <summary>Walks to an offer's middle, by way of the crane if it stands on the other stretch.</summary>
    public static NpcView WalkTo(this TestGame game, string name) => game.WalkTo(game.Offer(name));

    public static NpcView WalkTo(this TestGame game, NpcView offer)
    {
        if (CameraBoxCom.SingleCollider is { } stretch && !stretch.Bounds.Contains(offer.Position))
        {
            game.WalkTo(stretch.Object.FindBelow<WorldNpcView>().Single(crane => crane.npc == EWorldNpc.Portal));
            game.Confirm();
        }

        var key = offer.Position.X > game.Hero.Position.X ? Key.D : Key.A;
        game.Press(key);
        game.WaitUntil(() => Math.Abs(offer.Position.X - game.Hero.Position.X) < 0.1);
        game.Release(key);
        return offer;
    }

    /// <summary>Presses the confirm key, and gives the game a moment to answer.</summary>
    public static void Confirm(this TestGame game)
    {
        game.Tap(Key.Space);
        game.Wait(0.1);
    }

    /// <summary>What a bubble shows once it has finished typing; null if it is hidden.</summary>
    public static string? Read(this TestGame game, DialogCom bubble)
    {
        game.WaitUntil(() => !bubble.IsRunning || bubble.txtDialog.IsFinished);
        return bubble.IsRunning ? bubble.txtDialog.Inner.Text : null;
    }
}
