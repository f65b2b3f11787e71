/*
 * Plays one whole session through key taps and clicks, from the walk to a world to a restart that
 * must show what was kept. RunUntil steers the character until a condition holds, and
 * RunToTheResult uses it to run on to a death and wait for the result window. The steps build on
 * each other: the second result needs the continue from the first, and the restart needs the
 * return home.
 */
namespace Cloudstep.Tests.Worlds;

public class WholeRoadTests
{
    [Fact]
    public void A_player_runs_stomps_collects_dies_continues_goes_home_and_finds_it_all_at_the_next_start()
    {
        using var game = new TestGame { FrameRate = 60 };
        var run = game.WorldModel();
        var ridge = game.Load<WorldConfig>("worlds/Ridge");

        // One known part over and over, so that the road does not depend on what the level designers draw.
        ridge.campPartConfig = game.Load<WorldPartConfig>(TestGame.RoadPart);
        ridge.partCount = 0;
        game.WalkTo("Ridge");
        game.Tap(Key.Space);
        Assert.Equal(ELocation.Battle, game.InWhere());

        var stomps = 0;
        var health = game.Hero.Health!.Current;
        game.Listen<MonsterDeathEvent>(_ => stomps++);
        RunUntil(game, () => run.Diamond.Value > 0 && stomps > 0, stomping: true);
        // Not an equality, because what she collects on the way may raise her health.
        Assert.True(game.Hero.Health.Current >= health);
        Assert.Equal($"x{run.Coin.Value}", game.Main.txtCoinValue.Text);
        Assert.InRange(run.Coin.Value, 20, int.MaxValue);

        // Read again, since the stretch before may have raised it; the text must then show exactly
        // one less.
        health = game.Hero.Health.Current;
        RunUntil(game, () => game.Hero.Health.Current < health);
        Assert.Equal($"x{health - 1}", game.Main.txtHealthValue.Text);

        var result = RunToTheResult(game);
        var firstDistance = run.Distance.Value;
        Assert.True(result.txtScoreNew.Object.Active);
        game.Click(result.btnAdv);
        Assert.False(game.Hero.IsDeath);

        result = RunToTheResult(game);
        var score = run.Score.Value;
        var distance = run.Distance.Value;
        var diamonds = run.Diamond.Value;
        // The distance goes on from the first death, so the continue must not have reset it.
        Assert.True(distance > firstDistance);
        Assert.Equal((false, $"{diamonds}"), (result.btnAdv.Object.Active, result.txtDiamondValue.Text));
        game.Click(result.btnHome);
        Assert.Equal(ELocation.Home, game.InWhere());

        // The second game shares only what the first one stored, so the texts below prove the
        // saving.
        using var next = game.Restart();
        Assert.Equal($"x{diamonds}", next.Main.txtHomeDiamondValue.Text);
        next.Wait(0.5);
        next.Tap(Key.Space);
        Assert.Equal(ELocation.Battle, next.InWhere());
        Assert.Equal(LanguageManager.Get(ConstText.BestScore, (int)score), next.Main.txtHistoryScoreValue.Text);
        Assert.Equal(LanguageManager.Get(ConstText.BestDistance, (int)distance), next.Main.txtHistoryDistanceValue.Text);
    }

    private static UIResult RunToTheResult(TestGame game)
    {
        RunUntil(game, () => game.Hero.IsDeath);
        return game.WaitForResult(settling: 2);
    }

    /// <summary>Sets off from every camp fire, and either drops onto each monster or runs into it.</summary>
    private static void RunUntil(TestGame game, Func<bool> done, bool stomping = false) => game.WaitUntil(() =>
    {
        var hero = game.Hero;
        // Distance to the nearest living monster ahead, or 99 if there is none, which keeps both
        // stomping branches quiet. On the ground a gap of 1.2 taps W to jump; in the air a gap of
        // 0.2 taps S to drop.
        var gap = game.World()!.Object.FindBelow<MonsterView>().Where(monster => !monster.IsDeath)
            .Select(monster => monster.Position.X - hero.Position.X).Where(ahead => ahead > 0).DefaultIfEmpty(99).Min();
        if (hero.IsWait)
            game.Tap(Key.Space);
        else if (stomping && gap < 1.5 && hero.Movement.State == EMovementState.Ground)
            game.Tap(Key.W);
        else if (stomping && gap < 0.3)
            game.Tap(Key.S);
        return done();
    }, mostSeconds: 300);
}
