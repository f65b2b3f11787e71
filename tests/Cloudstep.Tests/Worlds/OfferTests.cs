/*
 * Checks what happens when the character comes within reach of an offer at home and confirms: a
 * gate, an adept, a sword or a portal is bought, entered, taken or refused. A test usually sets
 * what the player has with Own, brings her there with WalkTo and then calls Confirm. Diamonds and
 * bests are judged at the confirm, so Own can be called again while she stands at the offer.
 * Diamonds reads the count back, and a restarted game shows whether a purchase was kept.
 */
namespace Cloudstep.Tests.Worlds;

public class OfferTests
{
    [Fact]
    public void A_gate_in_reach_has_the_scenery_of_its_world_read_ahead()
    {
        using var game = new TestGame();

        // Coming within reach is enough to start the reading; nothing is confirmed here.
        game.WalkTo("Gorge");

        Assert.Equal("gorge", Assert.Single(game.Hosted.ExpectedSheets.ToArray()).Name);
    }

    [Theory]
    [InlineData("Gorge", 5, EPartArea.Normal, 0, 200)]
    [InlineData("Yan", 16, EPartArea.Normal, 400, 0)]
    [InlineData("Frost", 14, EPartArea.WindSub, 300, 0)]
    public void Exactly_enough_buys_an_offer_for_good_and_any_less_changes_nothing(
        string name, int price, EPartArea area, int score, int distance)
    {
        using var game = new TestGame();
        var offer = game.WalkTo(name);
        var hint = game.Read(offer.dialogCom!);

        // Two near misses. For the price of 5, the first try has 4 diamonds and the exact best,
        // the second all 5 diamonds but a best one too low. Both conditions must therefore be met,
        // not just one.
        foreach (var (diamonds, shortfall) in new[] { (price - 1, 0), (price, 1) })
        {
            Own(game, diamonds, area, score - shortfall, distance - shortfall);
            // The second of waiting separates the tries, so the shaking and the sound found below
            // belong to the confirm that follows.
            game.Wait(1);
            game.Confirm();
            // Black is the colour of an offer not yet bought; a refusal keeps both it and the
            // diamonds as they were.
            Assert.Equal((diamonds, Color.Black), (Diamonds(game), offer.render!.Color));
            // Any rotation right after the confirm means that the picture is shaking its refusal.
            Assert.NotEqual(0, offer.render.Object.Rotation);
            Assert.Contains(game.Stage.Mixer.Voices, voice => voice.Clip.Name == "refuse");
            var mark = offer.Object.FindChild("Refused")!;
            Assert.True(mark.IsActiveInScene && Camera.Main!.View.Contains(mark.Position));
        }

        Own(game, price, area, score, distance);
        game.Confirm();
        Assert.Equal((0, Color.White), (Diamonds(game), offer.render!.Color));
        Assert.NotEqual(hint, game.Read(offer.dialogCom!));
        // The confirm that buys does nothing more: she is still at home, still Yun and without a
        // sword. Entering a gate or changing character takes another confirm.
        Assert.Equal((ELocation.Home, "Yun", null), (game.InWhere(), game.Hero.Config.Name, game.Hero.Weapon));

        using var restarted = game.Restart();
        Assert.Equal((0, Color.White), (Diamonds(restarted), restarted.Offer(name).render!.Color));
    }

    [Fact]
    public void A_fee_is_charged_at_every_entry_and_without_it_the_gate_refuses()
    {
        // The save already has this gate unlocked, so what follows tests the fee for entering and
        // not the purchase.
        using var game = new TestGame(("PlayerModel_UnlockWorldSet", "[5]"));
        Own(game, diamonds: 2);
        Assert.EndsWith("钻石 1 颗", game.Read(game.WalkTo("Moon").dialogCom!), StringComparison.Ordinal);
        // Two diamonds pay for two entries at one each, leaving 1 and then 0, and the third
        // confirm has nothing to pay with.
        foreach (var left in new[] { 1, 0 })
        {
            game.Confirm();
            Assert.Equal((ELocation.Battle, left), (game.InWhere(), Diamonds(game)));
            game.WorldSystem().ReturnHome();
            // No walk is needed after the return: a moment later the gate can be confirmed again.
            game.Wait(0.1);
        }

        game.Confirm();
        Assert.Equal(ELocation.Home, game.InWhere());
        Assert.True(game.Offer("Moon").buyFailFeedbacks!.IsPlaying);
    }

    [Fact]
    public void A_portal_with_a_record_is_bought_like_a_gate_and_only_the_next_confirm_moves_the_character()
    {
        using var game = new TestGame();
        var crane = game.Stage.Scene.FindAll<WorldNpcView>().First(offer => offer.npc == EWorldNpc.Portal);
        // Beyond the moon's gate, where only the test world's stands, and only in test mode.
        var moon = game.Offer("Moon");
        var gate = SceneObject.Create("LockedCrane", moon.Object.Parent);
        gate.Position = moon.Position + Vec2.Right * 2.6;
        gate.Layer = moon.Object.Layer;
        gate.Add(new BoxCollider { Size = new Vec2(0.5, 2), Offset = new Vec2(0, 1), IsTrigger = true });
        // The portal borrows the record of Gorge, so it asks the same price of 5 diamonds and a
        // best distance of 200.
        var portal = gate.Add(new WorldNpcView { npc = EWorldNpc.Portal, config = game.Load<WorldConfig>("worlds/Gorge"), to = crane.to });
        Assert.False(portal.IsUnlock);
        game.WalkTo(portal);

        // With 4 diamonds it refuses and with 5 it is bought, yet after either confirm she must
        // still stand at the gate. Only the confirm after the loop carries her off.
        foreach (var diamonds in new[] { 4, 5 })
        {
            Own(game, diamonds, EPartArea.Normal, distance: 200);
            game.Confirm();
            Assert.Equal(gate.Position.X, game.Hero.Position.X, 0.1);
        }

        Assert.Equal((true, 0), (portal.IsUnlock, Diamonds(game)));
        game.Confirm();
        Assert.Equal(0, Vec2.Distance(crane.to!.Position, game.Hero.Position), 0.05);
    }

    [Fact]
    public void An_open_gate_tells_its_bests_in_the_current_language_until_the_character_leaves()
    {
        using var game = new TestGame();
        // Fractions are cut off and not rounded: 12.9 has to show as 12 and 100.99 as 100.
        Own(game, 0, EPartArea.Normal, score: 12.9f, distance: 100.99f);
        var bubble = game.WalkTo("Ridge").dialogCom!;
        Assert.Equal("青云岭\n最高得分 12\n最远距离 100\n", game.Read(bubble));

        // She stays at the gate during the change of language, so the open bubble itself has to be
        // rewritten.
        game.SettingModel().Language.Value = ELanguage.En;
        Assert.Equal("Azure Ridge\nBest score 12\nBest distance 100\n", game.Read(bubble));

        game.WalkTo("Gorge");
        Assert.Null(game.Read(bubble));
    }

    [Fact]
    public void After_a_change_of_character_the_offer_is_still_in_reach()
    {
        using var game = new TestGame(("PlayerModel_UnlockCharacterSet", "[2]"));
        var offer = game.WalkTo("Shi");
        // Place and facing are noted before the change, since the character in play afterwards has
        // to take over both.
        var x = game.Hero.Position.X;
        var facing = game.Hero.Movement.LastForward;
        game.Confirm();

        Assert.Equal(("Shi", facing), (game.Hero.Config.Name, game.Hero.Movement.LastForward));
        Assert.Equal(x, game.Hero.Position.X, 0.05);
        // She has not walked away and back, so the offer must count as in reach for the new
        // character without a fresh approach.
        Assert.Same(offer, game.WorldSystem().TriggerNpc);
        Assert.True(game.Main.btnHomeOk.IsRunning);
        Assert.NotNull(game.Read(offer.dialogCom!));
    }

    [Fact]
    public void The_place_of_the_adept_in_play_stands_empty_until_another_takes_over()
    {
        using var game = new TestGame(("PlayerModel_UnlockCharacterSet", "[2]"));
        // Yun is in play at first, so her place is the empty one; after the change her figure
        // returns and Shi's goes.
        var figures = new[] { "Yun", "Shi", "Yan" }.Select(name => ((SwitchCharacterNpcView)game.Offer(name)).renderGroup).ToArray();
        game.Frame();
        Assert.Equal([false, true, true], figures.Select(figure => figure.Active));

        game.WalkTo("Shi");
        game.Confirm();
        Assert.Equal([true, false, true], figures.Select(figure => figure.Active));
    }

    [Fact]
    public void The_first_sword_is_free_and_comes_along_into_a_world()
    {
        using var game = new TestGame();
        // No diamonds are given beforehand, so a sword with any price would be refused here.
        game.WalkTo("Jade");
        game.Confirm();
        game.WalkTo("Ridge");
        game.Confirm();

        Assert.Equal(ELocation.Battle, game.InWhere());
        Assert.NotNull(game.Hero.Weapon);
    }

    [Theory]
    [InlineData(ELanguage.Zh)]
    [InlineData(ELanguage.En)]
    public void Every_name_and_bubble_fits_the_view_locked_or_bought(ELanguage language)
    {
        using var game = new TestGame();
        game.SettingModel().Language.Value = language;
        // Each round sets the same 1000 diamonds and gives one more area its bests. Five-digit
        // numbers also make the texts long, which is what the view is tested with.
        foreach (var area in Enum.GetValues<EPartArea>())
            Own(game, 1000, area, score: 99999, distance: 99999);

        foreach (var offer in game.Home()!.Object.FindBelow<NpcView>().Where(offer => offer.Object.Find<Collider>() is not null))
        {
            game.WalkTo(offer);
            AssertInView(offer.Object.FindChild("Name")!.Get<Label>());
            AssertBubbleInView(offer.dialogCom!);
            if (offer.IsUnlock)
                continue;

            // A locked offer is bought on the spot and its bubble measured again, because the text
            // changes with the purchase.
            game.Confirm();
            AssertBubbleInView(offer.dialogCom!);
        }

        void AssertBubbleInView(DialogCom bubble)
        {
            // Read gives null when the bubble shows nothing, and then there is nothing to measure.
            if (game.Read(bubble) is not null)
                AssertInView(bubble.txtDialog.Inner);
        }

        static void AssertInView(Label label)
        {
            // The label's rectangle is in its own coordinates and has to be brought into the
            // world's before it can be compared with the view.
            var area = label.Object.ToWorld.Apply(UIRect.Of(label.Object));
            var view = Camera.Main!.View;
            Assert.True(view.Contains(area.Min) && view.Contains(area.Max) && !label.Overflows, label.Object.Path);
        }
    }

    private static int Diamonds(TestGame game) => game.BagModel().GetCount(ConstBag.Diamond);

    /// <summary>
    /// AddCount takes a difference, so the present count is subtracted first: with 4 owned and 5
    /// wanted it adds 1, with 5 owned and 0 wanted it adds -5. The bests of the given area are
    /// overwritten, with 0 where an argument is left out; other areas keep theirs.
    /// </summary>
    private static void Own(TestGame game, int diamonds, EPartArea area = EPartArea.None, float score = 0, float distance = 0)
    {
        game.BagModel().AddCount(ConstBag.Diamond, diamonds - Diamonds(game));
        game.PlayerModel().HistoryScores[area] = score;
        game.PlayerModel().HistoryDistances[area] = distance;
    }
}
