/*
 * Places pick-ups near the hero and checks what they give, how magnets draw them and whom a
 * talisman's sword strikes. Items are laid either in the path of the run, where touching them is
 * enough, or at a height of 3, where only a magnet brings them in. Results are read from the
 * world's coin count, the hero's hearts and the monsters' deaths.
 */
namespace Cloudstep.Tests.Hero;

public sealed class PickUpTests
{
    [Theory]
    [InlineData("Coin", 2, 3, 0)]
    [InlineData("Peach", 0, 5, 0)]
    [InlineData("Shield", 0, 3, 2)]
    public void A_pick_up_counts_once_vanishes_and_is_whole_when_reused(string name, int coins, float health, float extra)
    {
        using var game = HeroPlay.Arena();
        var template = $"items/{name}";
        // The item goes back to its pool at the end of each life, and the second life shows that
        // it can be seen and taken again. The totals are for both lives: a Peach gives 1 each
        // time, so health goes from 3 to 5.
        for (var life = 0; life < 2; life++)
        {
            var item = game.Place<ItemView>(template, ahead: 1, height: 0.5);
            Assert.NotEmpty(item.Object.FindBelow<SpriteRenderer>());
            game.Wait(1);
            // The run has already taken the item. Laying it on the hero again would count it twice
            // if a taken item could still be touched.
            item.Position = game.Hero.Position;
            game.Wait(0.1);
            Assert.DoesNotContain(item.Object.FindBelow<SpriteRenderer>(), picture => picture.IsRunning);
            game.PoolOf(template).Return(item.Object);
        }

        Assert.Equal((coins, (health, extra)), (game.WorldModel().Coin.Value, game.Hearts));
    }

    [Theory]
    [InlineData("Yun", 1)]
    [InlineData("Mo", 2)]
    public void A_magnet_draws_coins_even_from_behind_for_as_long_as_it_lasts(string character, int coins)
    {
        using var game = HeroPlay.Arena(character);
        game.Place<MagnetView>("items/Magnet", ahead: 0, height: 0.5);
        game.Place<CoinView>("items/Coin", ahead: -3, height: 3);
        game.Place<CoinView>("items/Coin", ahead: -6, height: 3);
        game.Wait(5.1);
        // By now the magnet has run out. Were this coin drawn as well, both counts would be one
        // higher.
        game.Place<CoinView>("items/Coin", ahead: 2, height: 3);
        game.Wait(2);
        Assert.Equal(coins, game.WorldModel().Coin.Value);
    }

    [Fact]
    public void A_drawn_item_flies_to_its_first_magnet_alone_and_stays_where_it_reached_it()
    {
        using var game = HeroPlay.Arena();
        game.Hero.InFlagType = EFlagType.FireCamp;
        var imp = game.PlaceImp(ahead: 6);
        var coin = game.Place<CoinView>("items/Coin", ahead: 3, height: 3);
        var distance = Vec2.Distance(coin.Position, imp.Center);
        coin.BeMagnet(imp, 2);
        // The second, faster call must change nothing: after one second the coin is 2 nearer to
        // the imp, not 20 nearer to the hero.
        coin.BeMagnet(game.Hero, 20);

        game.Wait(1);
        Assert.Equal(distance - 2, Vec2.Distance(coin.Position, imp.Center), 0.05);
        game.WaitUntil(() => Vec2.Distance(coin.Position, imp.Center) <= 0.01, distance);
        var spot = coin.Position;
        // The coin has arrived, so it must not follow the imp any further, nor count for the hero.
        imp.Position += Vec2.Right;
        game.Wait(0.5);
        Assert.Equal((spot, 0), (coin.Position, game.WorldModel().Coin.Value));
    }

    [Theory]
    [InlineData("Jade")]
    [InlineData("Ember")]
    [InlineData("Frost")]
    public void A_talisman_sends_the_sword_at_the_nearest_monster_whichever_way_it_sets_off(string sword)
    {
        using var game = HeroPlay.Arena();
        game.Equip(sword);
        // A single shot could hit by the luck of its first direction, so twelve are asked for.
        for (var shot = 0; shot < 12; shot++)
        {
            var far = game.PlaceImp(ahead: 8);
            var near = game.PlaceImp(ahead: 6);
            game.Place<UseWeaponView>("items/Talisman", ahead: 0, height: 0.5);
            game.WaitUntil(() => near.IsDeath, mostSeconds: 1.5);
            Assert.False(far.IsDeath);
            // Cleared away so that the next round's nearest monster is its own.
            far.BeKill(null);
            game.Wait(0.5);
        }
    }

    [Fact]
    public void A_talisman_does_nothing_without_a_sword_or_without_a_monster_in_view()
    {
        using var game = HeroPlay.Arena();
        game.Equip();
        // One unit beyond the right edge of the view, so there is a sword but nothing to aim at.
        // The second case has a monster in view and no sword.
        game.PlaceImp(ahead: CameraManager.Instance.Main.View.Max.X - game.Hero.Position.X + 1);
        TakeTalisman();
        game.Hero.UnEquipWeapon();
        game.PlaceImp(ahead: 5);
        TakeTalisman();

        void TakeTalisman()
        {
            game.Place<UseWeaponView>("items/Talisman", ahead: 0, height: 0.5);
            game.Wait(0.1);
            Assert.Empty(game.Stage.Scene.FindAll<MissileView>());
        }
    }
}
