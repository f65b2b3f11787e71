/*
 * Tests the hero's skills: flight on the sword, the dash with its perfect dodge, the parry's ring,
 * and the pooling of what they leave behind. Most tests place a monster or shot at a measured
 * distance, trigger the skill by key, button or event, and read hearts, deaths and pop-ups after a
 * wait. Flight and dash are timed against a gauge and a cooldown, so the lengths of the waits are
 * part of what is tested. The parry tests set the running speed to 0, which keeps those distances
 * fixed.
 */
namespace Cloudstep.Tests.Hero;

public sealed class SkillTests
{
    [Theory]
    [InlineData("Yun", 1.8)]
    [InlineData("Mo", 3.6)]
    public void Flight_holds_the_height_on_the_sword_until_the_gauge_is_spent(string character, double seconds)
    {
        using var game = HeroPlay.Arena(character);
        game.Equip();
        var sword = ((FlyingSwordWeapon)game.Hero.Weapon!).sword;
        game.Jump();
        game.Press(Key.K);
        game.Wait(0.1);
        var height = game.Height;
        // With the 0.1 above this ends 0.05 before the gauge runs out: for Yun, 1.75 seconds into
        // a flight of 1.8.
        game.Wait(seconds - 0.15);
        Assert.Equal(height, game.Height, 0.001);
        Assert.InRange(game.Hero.Position.Y - sword.Position.Y, 0.48, 0.6);

        // This ends 0.5 seconds after the gauge ran out, which is enough to fall to the ground and
        // to refill it by 0.5.
        game.Wait(0.55);
        Assert.Equal(0, game.Height, 0.02);
        Assert.Equal(0.5, game.Hero.airSkill.RemainTime, 0.05);
        Assert.True(sword.Position.Y > game.Hero.Position.Y);
    }

    [Fact]
    public void The_flight_gauge_drains_and_refills_a_second_a_second_and_ends_spent_to_the_last()
    {
        using var game = HeroPlay.Arena();
        game.Equip();
        var flight = game.Hero.airSkill;
        game.Jump();
        game.Press(Key.K);
        WaitGameSeconds(1);
        game.Release(Key.K);
        // Yun's full gauge is 1.8, so a second of flight leaves 0.8, and half a second of rest
        // brings it to 1.3.
        Assert.Equal(0.8, flight.RemainTime, 0.01);
        WaitGameSeconds(0.5);
        Assert.Equal(1.3, flight.RemainTime, 0.01);

        game.WaitForLanding();
        game.Jump();
        game.Press(Key.K);
        game.WaitUntil(() => !flight.InAir);
        // Compared exactly: the last step must stop at zero and not go below it.
        Assert.Equal(0, flight.RemainTime);

        void WaitGameSeconds(double seconds)
        {
            var start = TimerManager.Time;
            // Waits by the game's own clock, which the gauge is measured against. The small
            // allowance keeps rounding in the summed frame times from costing a frame more.
            game.WaitUntil(() => TimerManager.Time - start >= seconds - 1e-9);
        }
    }

    [Fact]
    public void Flight_needs_a_sword_and_air_and_ends_with_the_key()
    {
        using var game = HeroPlay.Arena();
        game.Hero.UnEquipWeapon();
        game.Jump();
        Assert.False(Flies());
        game.Equip();
        // Still in the same jump, so the sword is all that has changed since the refusal.
        Assert.True(Flies());
        Assert.False(game.Hero.airSkill.InAir);
        game.WaitForLanding();
        Assert.False(Flies());

        bool Flies()
        {
            game.Press(Key.K);
            // Read while the key is down, as releasing it ends the flight.
            var flies = game.Hero.airSkill.InAir;
            game.Release(Key.K);
            return flies;
        }
    }

    [Fact]
    public void A_dash_waits_for_its_cooldown()
    {
        using var game = HeroPlay.Arena();
        // The second press comes 0.4 seconds after the first dash and is refused; the third comes
        // 0.8 after it and works. So the refused press did not start the cooldown again.
        Assert.Equal([true, false, true], Enumerable.Range(0, 3).Select(_ =>
        {
            game.Wait(0.4);
            game.Tap(Key.J);
            return game.Hero.IsDash;
        }).ToList());
    }

    [Fact]
    public void A_dash_through_a_monster_is_a_perfect_dodge_that_kills_it_a_moment_later()
    {
        using var game = HeroPlay.Arena();
        var imp = game.PlaceImp(ahead: 0.9);
        game.Tap(Key.J);
        game.WaitUntil(() => !game.Hero.IsDash);
        game.Frame();
        // The dodge slows time first and leaves the monster alive; the kill comes during the wait
        // below.
        Assert.Equal((0.25f, false), (TimerManager.TimeScale, imp.IsDeath));
        Assert.Equal(["完美闪避"], game.PopUps);

        game.Wait(0.6);
        Assert.Equal((3, true, 1), (game.Hearts.Health, imp.IsDeath, TimerManager.TimeScale));
    }

    [Theory]
    [InlineData(0.6, true)]
    [InlineData(1.0, true)]
    [InlineData(1.3, true)]
    [InlineData(1.42, true)]
    [InlineData(1.46, true)]
    [InlineData(1.5, true)]
    [InlineData(1.53, false)]
    [InlineData(1.9, false)]
    public void What_a_dash_meets_in_any_of_its_steps_is_dodged_and_what_comes_after_hurts(double ahead, bool dodged)
    {
        using var game = HeroPlay.Arena();
        var imp = game.PlaceImp(ahead);
        game.Tap(Key.J);
        // Long enough for the dash and for the run after it to reach even the farthest monster.
        // The cases close to 1.5 probe the last step of the dash: 1.5 is still dodged, 1.53 is met
        // just after it.
        game.Wait(1.5);

        Assert.Equal(dodged ? (3, true) : (2, false), (game.Hearts.Health, imp.IsDeath));
        Assert.Equal(dodged ? "完美闪避" : "受伤", game.PopUps.First());
    }

    [Fact]
    public void Two_monsters_met_in_one_dash_both_die_and_the_character_is_unhurt()
    {
        using var game = HeroPlay.Arena();
        MonsterView[] imps = [game.PlaceImp(ahead: 0.8), game.PlaceImp(ahead: 1.3)];
        game.Tap(Key.J);
        game.WaitUntil(() => !game.Hero.IsDash);
        // The kills come some time after the dodges, so both get time to happen.
        game.Wait(2);
        Assert.Equal((true, true, 3), (imps[0].IsDeath, imps[1].IsDeath, game.Hearts.Health));
    }

    [Theory]
    [InlineData(1.7, true)]
    [InlineData(2, false)]
    public void The_parry_kills_what_its_ring_is_seen_to_touch(double ahead, bool dies)
    {
        using var game = HeroPlay.Arena();
        game.Hero.AttributeSetCom!.SetFloat(EAttribute.MoveSpeed, 0);
        game.Wait(0.1);
        var imp = game.PlaceImp(ahead);
        var ring = game.Hero.Object.FindChild("Ring")!.Get<SpriteRenderer>();
        game.Click(game.Main.btnBounce);
        // Stops at the first of the two, so that for a kill the ring still has the size at which
        // it touched.
        game.WaitUntil(() => imp.IsDeath || game.Hero.bounceSkill!.IsFinished);

        Assert.Equal(dies, imp.IsDeath);
        var shownRadius = ring.Sprite!.Bounds.Size.X / 2 * ring.Object.Scale.X;
        // For a kill the ring's edge lies at the monster's near side, its distance less half its
        // width. Otherwise the ring has grown to its full 1.6 and not reached it.
        Assert.Equal(dies ? ahead - imp.Movement.HalfWidth : 1.6, shownRadius, 0.05);
    }

    [Fact]
    public void The_parry_also_meets_what_has_been_back_in_its_pool_since_the_ring_touched_it()
    {
        using var game = HeroPlay.Arena();
        game.Hero.AttributeSetCom!.SetFloat(EAttribute.MoveSpeed, 0);
        var pool = game.PoolOf("projectiles/Bullet");
        // Sent once, before the loop, so that a single parry meets both lives of the bullet. If it
        // remembered the object from the first life, the second would fly on unturned.
        game.Send<OptionBounceEvent>();
        for (var life = 0; life < 2; life++)
        {
            var bullet = pool.Get(game.Hero.Position + Vec2.Right * 0.8, game.InWhereTransform()).Get<BulletView>();
            bullet.Fire();
            game.Wait(0.05);

            Assert.Equal(Vec2.Right, bullet.direction);
            pool.Return(bullet.Object);
        }
    }

    [Fact]
    public void The_parry_lets_a_shot_of_its_own_side_fly_on()
    {
        using var game = HeroPlay.Arena();
        game.Hero.AttributeSetCom!.SetFloat(EAttribute.MoveSpeed, 0);
        var bullet = game.Place<BulletView>("projectiles/Bullet", ahead: 0.8, height: game.Height + 0.5);
        // Set before the shot is fired, so that it flies as one of the hero's own side from the
        // start.
        bullet.unitType = game.Hero.unitType;
        bullet.Fire();
        var direction = bullet.direction;
        game.Send<OptionBounceEvent>();
        game.Wait(0.05);
        Assert.Equal(direction, bullet.direction);
    }

    [Fact]
    public void Afterimages_and_the_sword_go_back_to_their_pools_when_faded_and_on_a_change_of_character()
    {
        using var game = new TestGame();
        game.WaitForLanding();
        game.Equip();
        var sword = game.Hero.Weapon!.Object;
        // Gathers the afterimages seen so far. Later ones must be among them, which shows that
        // they came from the pool and were not made anew.
        HashSet<SceneObject> taken = [];
        List<SceneObject> Afterimages() => [.. game.Stage.Scene.FindAll<SpriteRenderer>()
            .Where(picture => picture.Object.Name == "Afterimage").Select(picture => picture.Object)];
        void Dash()
        {
            game.Send<OptionDashEvent>();
            game.Wait(0.1);
            // Also guards the checks for reuse below, which an empty set would pass.
            Assert.InRange(Afterimages().Count, 3, 5);
        }

        Dash();
        taken.UnionWith(Afterimages());
        // Here the afterimages fade by themselves; after the next dash the change of character has
        // to clear them before they do.
        game.Wait(0.7);
        Assert.Empty(Afterimages());

        Dash();
        taken.UnionWith(Afterimages());
        game.WorldSystem().HomeRespawnCharacter(game.Load<CharacterConfig>("characters/Shi"));
        game.Frame();
        Assert.Empty(Afterimages());

        // The old character still wears its sword while the new one takes one, so the change after next gets it back.
        game.WorldSystem().HomeRespawnCharacter(game.Load<CharacterConfig>("characters/Yun"));
        game.Frame();
        Assert.Same(sword, game.Hero.Weapon!.Object);

        // Served again, by the new character.
        Dash();
        Assert.Subset(taken, Afterimages().ToHashSet());

        // Leaving the world hands them back too, to serve at home.
        game.WorldSystem().IntoWorld(game.Load<WorldConfig>("worlds/Ridge"));
        game.WaitForLanding();
        Dash();
        // Starts afresh with the images of this world, so that the last check is about those
        // handed back on leaving it.
        taken = [.. Afterimages()];
        game.WorldSystem().ReturnHome();
        game.Frame();
        Assert.Empty(Afterimages());
        game.WaitForLanding();
        Dash();
        Assert.Subset(taken, Afterimages().ToHashSet());
    }
}
