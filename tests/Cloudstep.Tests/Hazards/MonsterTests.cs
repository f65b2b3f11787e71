/*
 * Plays monsters in the arena: contact, stomps, drops, patrols, the perfect dodge and the
 * talisman's missile. The hero runs on without input, so a test places a monster ahead and waits
 * for the gap to shrink; a negative gap means it has been passed. Tests that watch a monster over
 * time first set the hero's InFlagType to FireCamp, which keeps him where he is.
 */
namespace Cloudstep.Tests.Hazards;

public sealed class MonsterTests
{
    /// <summary>
    /// The number is the height at which the monster is placed; only the bat starts off the ground.
    /// </summary>
    public static TheoryData<string, double> Monsters { get; } =
        new() { { "Imp", 0 }, { "Boar", 0 }, { "Hopper", 0 }, { "Bat", 0.32 } };

    [Theory, MemberData(nameof(Monsters))]
    public void A_monster_hurts_whoever_runs_into_it_and_dies_of_a_stomp(string name, double height)
    {
        using var game = HazardGame.Arena();
        var monster = game.Place<MonsterView>($"monsters/{name}", 3, height);
        // At -1 the hero is one unit past the monster, so the contact is over and has cost its
        // heart.
        game.RunUpTo(monster, -1);
        Assert.Equal(1, game.HeartsLost());
        Assert.False(monster.IsDeath);

        game.DropOnto(monster.Object);
        game.WaitUntil(() => monster.IsDeath, 2);
        // DropOnto sets a speed of -5, so an upward speed above 7 can only come from the bounce.
        game.WaitUntil(() => game.Hero.Movement.velocity.Y > 7, 0.3);
        Assert.Equal(1, game.WorldModel().Kill.Value);
        // A kill drops either coins, at least two, or a heart. The heart makes good the one lost
        // in the run-up, so no loss at this point proves that drop.
        Assert.True(game.WorldModel().Coin.Value >= 2 || game.HeartsLost() == 0, "It dropped nothing.");

        game.Wait(2);
        var heartsLost = game.HeartsLost();
        // Puts the hero back in front of the dead monster, to run through it once more without
        // harm.
        game.Hero.Position = monster.Center + new Vec2(-1, 0.3);
        game.RunUpTo(monster, -1);
        Assert.Equal(heartsLost, game.HeartsLost());
        game.WaitUntil(() => !monster.Exists(), 10);
    }

    [Theory]
    [InlineData(false, -0.41, true)]
    [InlineData(false, -0.4, false)]
    [InlineData(false, 0.5, false)]
    [InlineData(true, -0.41, true)]
    [InlineData(true, -0.4, false)]
    public void Only_a_meeting_faster_than_the_stomp_speed_downward_bounces_the_character_off_even_a_dead_monster(
        bool isDead, double relativeSpeed, bool isStomp)
    {
        using var game = HazardGame.Arena();
        var imp = game.Place<MonsterView>("monsters/Imp", 6);
        if (isDead)
            imp.BeKill(null);
        // Read after the kill above, so only what the contact adds is measured.
        var kills = game.WorldModel().Kill.Value;

        // The contact is reported directly, so the relative speed alone decides. The limit of -0.4
        // is itself not a stomp, while -0.41 is.
        HeadlessHost.Contact(imp, game.Hero.Object.Get<Collider>(), new Vec2(0, relativeSpeed));
        var isBounced = false;
        for (var frame = 0; frame < 0.3 * game.FrameRate; frame++)
        {
            game.Frame();
            // The bounce speed soon fades, so it is looked for in every frame and not just at the
            // end.
            isBounced |= game.Hero.Movement.velocity.Y > 7;
        }

        // A contact that is no stomp costs a heart even with an imp just killed; a stomp on a dead
        // one bounces but adds no kill.
        Assert.Equal((isStomp, isStomp ? 0 : 1), (isBounced, game.HeartsLost()));
        Assert.Equal((isDead || isStomp, !isDead && isStomp ? kills + 1 : kills), (imp.IsDeath, game.WorldModel().Kill.Value));
    }

    [Fact]
    public void A_monster_without_patrol_points_stands_where_it_was_put()
    {
        using var game = HazardGame.Arena();
        game.Hero.InFlagType = EFlagType.FireCamp;
        var imp = game.Place<MonsterView>("monsters/Imp", 6);
        var place = imp.Position;
        game.Wait(3);
        Assert.Equal((place, false), (imp.Position, imp.Movement.IsMoving));
    }

    [Fact]
    public void Drops_are_mostly_a_few_coins_and_seldom_a_heart()
    {
        using var game = HazardGame.Arena();
        List<int> coins = [];
        for (var i = 0; i < 200; i++)
        {
            var before = game.WorldModel().Coin.Value;
            game.Place<MonsterView>("monsters/Imp", 5).BeKill(game.Hero);
            coins.Add(game.WorldModel().Coin.Value - before);
        }

        // A kill without coins is taken for a heart. The check on health confirms it: each heart
        // raises the hero above the initial health, so the loss is the negative of their number.
        var hearts = coins.RemoveAll(count => count == 0);
        Assert.InRange(hearts, 1, 20);
        Assert.Equal(-hearts, game.HeartsLost());
        Assert.Equal([2, 3, 4, 5], coins.Distinct().Order());
    }

    [Theory, InlineData("Imp", 0), InlineData("Boar", 0), InlineData("Bat", 1.28)]
    public void A_monster_goes_round_its_patrol_points_facing_its_way(string name, double rise)
    {
        using var game = HazardGame.Arena();
        game.Hero.InFlagType = EFlagType.FireCamp;
        var monster = game.Place<MonsterView>($"monsters/{name}", 6, height: rise);
        monster.patrolsParent = SceneObject.Create("Patrol");
        Vec2[] points = [monster.Position + new Vec2(-1.92, rise), monster.Position];
        foreach (var point in points)
            SceneObject.Create("Point", monster.patrolsParent).Position = point;

        // The route goes round: after the second point comes the first again. Facing is read on
        // arrival, so it is still that of the way there, -1 for left and 1 for right.
        foreach (var (point, facing) in ((Vec2, int)[])[(points[0], -1), (points[1], 1), (points[0], -1)])
        {
            game.WaitUntil(() => Vec2.Distance(monster.Position, point) < 0.001, 4);
            Assert.Equal(facing, monster.Movement.renderGroup.LocalScale.X);
        }
    }

    [Theory, InlineData(30), InlineData(144)]
    public void A_hopper_keeps_within_a_tile_of_its_place(int frameRate)
    {
        using var game = HazardGame.Arena();
        game.FrameRate = frameRate;
        game.Hero.InFlagType = EFlagType.FireCamp;
        var hopper = game.Place<MonsterView>("monsters/Hopper", 6);
        List<double> gaps = [];
        for (var i = 0; i < 200; i++)
        {
            game.Wait(0.1);
            gaps.Add(game.Gap(hopper));
        }

        // The first 100 samples, 10 s of them, are left out so that the hopper has settled. After
        // that it ranges over 0.64, from 5.36 to 6, and must do so at either frame rate.
        Assert.Equal(5.36, gaps[100..].Min(), 0.05);
        Assert.Equal(6, gaps[100..].Max(), 0.05);
    }

    [Fact]
    public void A_dash_through_a_monster_is_a_perfect_dodge_and_kills_it_a_moment_later()
    {
        using var game = HazardGame.Arena();
        var imp = game.Place<MonsterView>("monsters/Imp", 3);
        game.RunUpTo(imp, 0.9);
        game.Tap(Key.J);

        game.WaitUntil(() => game.Hero.IsDashInvincible, 0.2);
        Assert.True(TimerManager.TimeScale < 1);
        // The dodge only marks the monster at first; the death comes later, which the next wait
        // allows for.
        Assert.False(imp.IsDeath);

        game.WaitUntil(() => imp.IsDeath, 2);
        // Runs well past the imp, so that a late contact or a second kill would show in the
        // counts.
        game.RunUpTo(imp, -2);
        Assert.Equal((0, 1), (game.HeartsLost(), game.WorldModel().Kill.Value));
    }

    [Theory, InlineData(false), InlineData(true)]
    public void A_talisman_sends_a_missile_that_kills_unless_the_monster_went_back_to_its_pool(bool isReused)
    {
        using var game = HazardGame.Arena();
        game.Equip();
        game.Place<ItemView>("items/Talisman", 1, 0.4);
        var bat = game.Place<MonsterView>("monsters/Bat", 8, 2.5);
        game.WaitUntil(() => game.Stage.Scene.FindAll<MissileView>().Count > 0, 1);

        if (isReused)
        {
            game.PoolOf("monsters/Bat").Return(bat.Object);
            // The same object must come back, or the test would prove nothing: the missile was
            // sent at the bat's earlier life and must spare the new one.
            Assert.Same(bat, game.Place<MonsterView>("monsters/Bat", 7, 2.5));
        }

        game.WaitUntil(() => game.Stage.Scene.FindAll<MissileView>().Count == 0, 6);
        Assert.Equal(!isReused, bat.IsDeath);
    }
}
