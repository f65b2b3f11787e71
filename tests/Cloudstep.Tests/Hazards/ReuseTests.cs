/*
 * Plays the same row of lives twice for each template, once destroying every copy after its life
 * and once handing it back to the pool, and compares the two records. Play takes a thing from the
 * pool, PutToUse starts it, Watch writes a line per frame, and the Harm of the life disturbs it in
 * between. State that a reuse fails to reset shows up as a line that differs.
 */
namespace Cloudstep.Tests.Hazards;

public sealed class ReuseTests
{
    /// <summary>Lives in a row: how long each is left alone, what is then done to it, and how soon after that it ends.</summary>
    private static readonly (double Calm, Action<TestGame, SceneObject> Harm, double After)[] Lives =
    [
        (0.6, SwitchOffAndOpen, 0),                                 // a laser's warning is on
        (1.35, Dodge, 0),                                           // its beam is on
        (0.2, (game, thing) => game.DropOnto(thing), 0.3),          // a platform is about to fall
        (0.8, Destroy, 0.05),
        (0.8, Destroy, 0.6),
        (0.2, (game, thing) => game.DropOnto(thing), 1),
        (11, (_, _) => { }, 0),                                     // outlasts all that the others scheduled
    ];

    /// <summary>
    /// Read from the template folders, so a new file there is tested without a change here; names
    /// that begin with an underscore are left out.
    /// </summary>
    public static TheoryData<string> Templates { get; } =
    [
        "UI/ScreenHit",
        "home/WheelingSword",
        .. from folder in (string[])["monsters", "traps", "projectiles", "hits", "items", "effects", "weapons", "fireworks"]
           from file in Directory.GetFiles(Path.Join(GameContent.FindFolder(), "templates", folder))
           let name = Path.GetFileNameWithoutExtension(file)
           where name[0] != '_'
           select $"{folder}/{name}",
    ];

    [Theory, MemberData(nameof(Templates))]
    public void A_reused_object_lives_like_a_fresh_copy(string template)
    {
        var (fresh, freshCopies) = Play(template, reuse: false);
        var (reused, reusedCopies) = Play(template, reuse: true);

        // Without fewer copies in the second run, both would have played fresh things and their
        // agreement would mean nothing.
        Assert.True(reusedCopies < freshCopies, "Nothing was reused.");
        // Zip stops at the shorter list, but both have the same length, as Watch writes a line per
        // frame whatever becomes of the thing. Comparing line by line makes the first differing
        // frame the one reported.
        foreach (var (expected, actual) in fresh.Zip(reused))
            Assert.Equal(expected, actual);
    }

    /// <summary>Plays all the lives, and describes every frame of them.</summary>
    private static (List<string> Frames, int Copies) Play(string template, bool reuse)
    {
        using var game = HazardGame.Arena();
        game.FrameRate = 60;
        // Extra hearts, so that the hero can take the hits of seven lives in a row.
        game.Hero.ResumeHeal(20, isExt: false);
        var pool = game.PoolOf(template);
        List<string> frames = [];
        HashSet<SceneObject> copies = [];

        foreach (var (calm, harm, after) in Lives)
        {
            var thing = pool.Get(new Vec2(game.Hero.Position.X + 8.9, TestGame.GroundY + 0.2), game.InWhereTransform());
            copies.Add(thing);
            // Some things put themselves away through this callback, which is why the steps below
            // ask whether the thing is still active.
            PutToUse(game, thing, putAway: () => pool.Return(thing));
            Watch(thing, calm);
            if (thing.Active)
                harm(game, thing);
            Watch(thing, after);

            // A weapon is taken off the hero before it goes back to the pool.
            thing.Find<WeaponView>()?.UnEquip();
            // A thing that is already back must not be returned a second time.
            if (thing.Active)
                pool.Return(thing);
            // Destroyed after its return, the copy cannot serve again and the pool has to make a
            // new one for the next life.
            if (!reuse)
                thing.Destroy();
        }

        return (frames, copies.Count);

        void Watch(SceneObject thing, double seconds)
        {
            for (var frame = 0; frame < seconds * game.FrameRate; frame++)
            {
                game.Frame();
                // The number in front keeps equal descriptions apart and names the frame in a
                // failure. A destroyed thing reads "gone", an inactive one is left blank.
                frames.Add($"{frames.Count}: {game.Hero.Position} {game.HeartsLost()} {game.WorldModel().Coin.Value} "
                    + (thing.Exists() ? Describe(thing) : "gone"));
            }
        }
    }

    /// <summary>What whoever takes such a thing from its pool does next.</summary>
    private static void PutToUse(TestGame game, SceneObject thing, Action putAway)
    {
        // Set before Fire, so that even a projectile that stops at once is put away.
        thing.Find<ProjectileView>()?.OnStop = putAway;
        thing.Find<ProjectileView>()?.Fire();
        thing.Find<UIScreenHitCom>()?.Play(1, putAway);
        thing.Find<JumpTextCom>()?.Play("Ow", putAway);
        thing.Find<JumpDropCom>()?.Play(null, 3, putAway);
        thing.Find<WeaponView>()?.Equip(game.Hero, game.Load<FlyingSwordConfig>("swords/Jade"));
        if (thing.Find<MonsterView>() is not { } monster)
            return;

        // The first point is reached within a short life, which so ends on the way to another.
        monster.patrolsParent = SceneObject.Create("Patrol");
        foreach (var offset in (double[])[-0.1, 2, -2])
            SceneObject.Create("Point", monster.patrolsParent).Position = thing.Position + Vec2.Right * offset;
    }

    /// <summary>
    /// Goes down through the active children. An inactive object gives an empty text, so leftovers
    /// in it count only once it is shown again.
    /// </summary>
    private static string Describe(SceneObject thing) => !thing.Active ? "" :
        $"{thing.Name} {thing.LocalPosition} {thing.LocalRotation} {thing.LocalScale} "
        + string.Concat(thing.Components.ToArray().Select(Describe)) + string.Concat(thing.Children.ToArray().Select(Describe));

    /// <summary>
    /// The switch binds tighter than the plus, so each component gives its Enabled and then its
    /// details. The first arm that fits wins, so a narrower type must stand before a wider one; a
    /// type without an arm gives Enabled alone.
    /// </summary>
    private static string Describe(Component component) => component.Enabled + component switch
    {
        SpriteRenderer picture => $"{picture.Sprite?.Name} {picture.Color}",
        ParticleEmitter particles => $"{particles.Extent is null}",
        Renderer line => $"{line.Extent}",
        OmnixShaderCom shader => $"{shader.HitEffectBlend} {shader.GeneralAlpha}",
        Label label => label.Text,
        Fader fader => $"{fader.Color}",
        FlyingSwordWeapon weapon => Describe(weapon.sword),
        PlatformCom platform => $"{platform.canStand}",
        UnitView unit => $"{unit.unitType} {unit.IsDeath}",
        _ => "",
    };

    /// <summary>As a switch and a drop would leave it.</summary>
    private static void SwitchOffAndOpen(TestGame game, SceneObject thing)
    {
        thing.FindBelow<PlatformCom>().ForEach(platform => platform.canStand = false);
        // Only scripts are switched off; for other components the cast gives null and nothing is
        // set.
        foreach (var component in thing.Components)
            (component as Script)?.Enabled = false;
    }

    private static void Dodge(TestGame game, SceneObject thing)
    {
        // Calls the dodge's effect directly, as no dash is played. Things that are not units just
        // live on.
        if (thing.Find<UnitView>() is { } unit)
            game.Hero.dashSkill.InvincibleTarget(unit);
    }

    private static void Destroy(TestGame game, SceneObject thing)
    {
        // Acts on whichever of the two the thing has; one with neither lives on undisturbed.
        thing.Find<UnitView>()?.BeKill(game.Hero);
        thing.Find<ProjectileView>()?.Bounce(game.Hero, null);
    }
}
