/*
 * Checks the rules around a run: dying, continuing, going home, drops, damage between sides and
 * the speech on entering a part. A test starts its own TestGame, brings it into the arena or
 * leaves it at home, and calls the world system or the character directly instead of playing up to
 * that point. Frames are stepped by Wait, WaitUntil or WaitForResult, so values to compare with
 * are read before those calls change them.
 */
using Cloudstep.Tests.Hazards;

namespace Cloudstep.Tests.Worlds;

public class WorldSystemTests
{
    [Fact]
    public void The_continue_drops_a_protected_character_into_the_run_as_it_stands()
    {
        using var game = new TestGame();
        game.EnterArena();
        game.Hero.GetCoin(7);
        game.Hero.BeKill(null);
        var world = game.World();
        // Taken at the death, since the continue has to put her back at this x, at the world's
        // respawn height.
        var x = game.Hero.Position.X;
        game.WaitForResult();

        game.WorldSystem().BattleRespawnCharacter();

        Assert.Equal(0, Vec2.Distance(new Vec2(x, world!.respawnHeight), game.Hero.Position), tolerance: 0.05);
        Assert.Equal((world, 7), (game.World(), game.WorldModel().Coin.Value));
        // The waits add up: a hit at 2.9 s costs nothing and one at 3.1 s costs a heart, so the
        // protection ends in between.
        foreach (var (seconds, heartsLost) in new[] { (2.9, 0), (0.2, 1) })
        {
            game.Wait(seconds);
            game.Hero.TakeDamage(game.Hero, 1);
            Assert.Equal(game.Hero.Config.initHealth - heartsLost, game.Hero.Health!.Current);
        }
    }

    [Theory]
    [InlineData("on her feet")]
    [InlineData("in the air above a pit")]
    [InlineData("in a pit")]
    public void However_she_dies_she_waits_in_sight_beside_the_result_window(string where)
    {
        using var game = new TestGame();
        game.EnterArena();
        if (where == "in the air above a pit")
        {
            game.Tap(Key.W);
            game.Wait(0.3);
        }

        if (where != "on her feet")
        {
            var ground = game.Stage.Content.Settings.Layers.IndexOf("Ground");
            // The &= only ever switches off: ground colliders go, and others that were already
            // disabled stay so.
            foreach (var collider in game.World()!.Object.FindBelow<Collider>())
                collider.Enabled &= collider.Object.Layer != ground;
        }

        if (where == "in a pit")
        {
            // With a single point of health left, the fall into the pit is enough to kill her.
            game.Hero.AttributeSetCom!.SetFloat(EAttribute.Health, 1);
            game.WaitUntil(() => game.Hero.IsDeath);
        }
        else
        {
            game.Hero.BeKill(null);
        }

        // Where she died on her feet she stays at that height. Without ground beneath her she is
        // expected at the spawn point's height instead.
        var height = where == "on her feet" ? game.Hero.Position.Y : game.World()!.playerSpawn.Position.Y;
        var panel = game.WaitForResult(settling: 1).Object.FindChild("Panel")!.Get<UIRect>().WorldRect;

        var view = Camera.Main!.View;
        // Her share of the way across the view, times the screen's width, gives pixels to compare
        // with the panel: a quarter of the way on a screen 800 wide is 200.
        var onScreen = (game.Hero.Position.X - view.Min.X) / view.Width * game.Stage.Screen.Size.X;
        Assert.Equal(height, game.Hero.Position.Y, 0.05);
        // Growing by a negative amount shrinks the view, so she must be at least 0.6 inside its
        // edges.
        Assert.True(view.Grown(-0.6).Contains(game.Hero.Position), $"{game.Hero.Position} is out of {view}.");
        Assert.InRange(onScreen, 0, panel.Min.X - 40);
    }

    [Fact]
    public void A_death_keeps_the_bests_and_brings_the_result_after_three_seconds_of_slowed_time()
    {
        using var game = new TestGame();
        game.EnterArena();
        game.Wait(2);
        var distance = game.WorldModel().Distance.Value;
        game.Hero.BeKill(null);
        // Both clocks are read before the next frame, so the waits below count from the death
        // itself.
        var (died, diedReally) = (TimerManager.Time, TimerManager.UnscaledTime);
        game.Frame();

        Assert.Null(game.Window<UIMain>());
        Assert.Equal(0.75, TimerManager.TimeScale, 1e-6);

        // Three real seconds at three quarters make 2.25 s of the world's time; the rest passes at full speed.
        game.WaitForResult();
        // The result waits for 3 s of the world's time. After the slowed 2.25 s another 0.75 s is
        // due at full speed, which makes 3 + 0.75 = 3.75 real seconds. Two frames of tolerance
        // cover the stepping.
        Assert.Equal(3, TimerManager.Time - died, 2.0 / game.FrameRate);
        Assert.Equal(3.75, TimerManager.UnscaledTime - diedReally, 2.0 / game.FrameRate);

        using var again = game.Restart();
        Assert.Equal(distance, again.PlayerModel().HistoryDistances[EPartArea.Normal], 1e-3);
    }

    [Fact]
    public void The_character_comes_home_where_it_set_out_though_the_run_was_restarted()
    {
        using var game = new TestGame();
        var spawn = game.Home()!.playerSpawn.Position;
        var gate = game.WalkTo("Ridge").Position.X;
        game.Confirm();
        game.Wait(1);
        // Enters the world again from within the run, which must not replace the remembered place
        // at home with one on the road.
        game.WorldSystem().IntoWorld(game.World()!.Config);
        game.Wait(1);

        game.WorldSystem().ReturnHome();
        Assert.Equal(gate, game.Hero.Position.X, 0.1);

        // So near the origin counts as no place at all.
        game.PlayerModel().InHomeLastPosition = new System.Numerics.Vector3(5e-6f, 5e-6f, 0);
        game.WorldSystem().ReturnHome();
        Assert.Equal(spawn, game.Hero.Position);
    }

    [Fact]
    public void A_home_position_beyond_the_stretches_of_home_starts_her_at_the_spawn_point()
    {
        using var game = new TestGame();
        var spawn = game.Home()!.playerSpawn.Position;
        var stretches = game.Home()!.Object.FindBelow<CameraBoxCom>().Select(box => box.Collider!.Bounds).ToList();
        // The outermost edges of the camera boxes at home bound the places that are kept; 0.1 to
        // either side of an edge tests both outcomes.
        var (left, right) = (stretches.Min(stretch => stretch.Min.X), stretches.Max(stretch => stretch.Max.X));

        foreach (var (x, isKept) in new[] { (left + 0.1, true), (right - 0.1, true), (left - 0.1, false), (right + 0.1, false) })
        {
            game.PlayerModel().HomePlace = new Vec2(x, spawn.Y);
            game.WorldSystem().ReturnHome();
            Assert.Equal(isKept ? x : spawn.X, game.Hero.Position.X, 1e-4);
        }
    }

    [Fact]
    public void Each_kind_of_drop_gives_its_own_gift()
    {
        using var game = new TestGame();
        game.EnterArena();
        var hero = game.Hero;
        var icon = game.Load<Sprite>("fx/star");

        // The amount is the type's position in the enum, and equal minimum and maximum leave
        // nothing to chance. Distinct amounts of 1, 2 and 3 would expose a gift that went to the
        // wrong counter.
        foreach (var (amount, type) in Enum.GetValues<EDropType>().Index())
            game.WorldSystem().TheDropToBag(new DropConfig { type = type, icon = icon, minCount = amount, maxCount = amount });

        Assert.Equal(1, game.WorldModel().Coin.Value);
        // The gift lifts health above its initial value, so that value is no upper limit here.
        Assert.Equal(hero.Config.initHealth + 2, hero.Health!.Current);
        Assert.Equal(hero.Config.initExtHealth + 3, hero.ExtHealth!.Current);
    }

    /// <summary>
    /// Damage lands when the two types differ. None is compared like any other type: None hit by
    /// Red loses 1, but None hit by None loses 0.
    /// </summary>
    [Theory]
    [InlineData(EUnitType.Blue, EUnitType.Red, 1)]
    [InlineData(EUnitType.None, EUnitType.Red, 1)]
    [InlineData(EUnitType.Red, EUnitType.Red, 0)]
    [InlineData(EUnitType.None, EUnitType.None, 0)]
    public void Whatever_hits_what_it_touches_spares_its_own_side_and_none_spares_none(
        EUnitType target, EUnitType attacker, float hurt)
    {
        using var game = new TestGame();
        game.EnterArena();
        var monster = game.Place<MonsterView>("monsters/Imp", 4);
        (game.Hero.unitType, monster.unitType) = (target, attacker);

        game.Hero.Object.Get<Collider>().TakeDamage(monster, 1);

        Assert.Equal(hurt, game.HeartsLost());
    }

    /// <summary>
    /// A null name means the text of the speech id is expected; with ConstText.None there is no
    /// speech, and the part's name appears instead.
    /// </summary>
    [Theory]
    [InlineData(ConstText.Loading, null)]
    [InlineData(ConstText.None, "Arena")]
    public void Entering_a_part_brings_up_its_speech_or_for_authors_its_name(int speech, string? name)
    {
        using var game = new TestGame();
        ConfigManager.Global.isDialog = true;
        // Set before entering, because the part's speech comes up on entry.
        game.Load<WorldPartConfig>("parts/ridge/Arena").dialogLangId = speech;

        game.EnterArena();
        game.Wait(0.1);

        Assert.Equal(name ?? LanguageManager.Get(speech), game.Hero.dialogCom.Content);
    }
}
