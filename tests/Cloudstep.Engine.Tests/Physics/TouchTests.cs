/*
 * Runs small scenes of zones, balls and probes and compares the calls that the probes wrote with
 * an exact text, or reads positions, velocities and hits directly. Each test has its own sandbox,
 * since xUnit makes a new instance of the class per test, and spawns by the template names given
 * there. Only templates with a Probe leave lines, so a ball shows up as the other party but never
 * as the receiver.
 */
namespace Cloudstep.Engine.Tests.Physics;

public sealed class TouchTests : IDisposable
{
    /// <summary>
    /// By the sandbox's settings Default meets Default and Ground, while Ghost is in no meeting;
    /// Zone, Ball and Hero name no layer.
    /// </summary>
    private readonly Sandbox _box = new(
        ("templates/Zone.yaml", "{Probe: , BoxCollider: {isTrigger: true, size: 2}}"),
        ("templates/Wall.yaml", "{layer: Ground, BoxCollider: }"),
        ("templates/Ball.yaml", "{Body: , CapsuleCollider: }"),
        ("templates/Hero.yaml", "{base: Ball, Probe: }"),
        ("templates/Ghost.yaml", "{base: Hero, layer: Ghost}"));

    public void Dispose() => _box.Dispose();

    [Fact]
    public void Exits_come_before_entries_and_stays_and_only_layers_that_meet_count()
    {
        _box.Spawn("Zone");
        _box.Spawn("Ghost");
        var hero = _box.Spawn("Hero", new Vec2(9, 0));
        var ball = _box.Spawn("Ball");
        Assert.Equal("Zone.enter(Ball) Zone.stay(Ball)", Step());
        Assert.Equal("Zone.stay(Ball)", Step());

        (hero.Position, ball.Position) = (ball.Position, hero.Position);
        Assert.Equal("Zone.exit(Ball) Zone.enter(Hero) Hero.enter(Zone) Zone.stay(Hero) Hero.stay(Zone)", Step());
    }

    [Theory]
    [InlineData("disabled", "Zone.exit(Hero) Hero.exit(Zone)")]
    [InlineData("destroyed", "Zone.exit(Hero)")]
    [InlineData("zone destroyed", "Hero.exit(Zone)")]
    [InlineData("reused", "Zone.exit(Hero) Hero.exit(Zone) Zone.enter(Hero) Hero.enter(Zone) Zone.stay(Hero) Hero.stay(Zone)")]
    public void What_goes_while_inside_exits(string fate, string calls)
    {
        var zone = _box.Spawn("Zone");
        var hero = _box.Spawn("Hero");
        // The hero is inside after this, and taking the journal drops the first entries, so only
        // what the fate causes is compared.
        Step();

        switch (fate)
        {
            case "disabled": hero.Get<Collider>().Enabled = false; break;
            case "destroyed": hero.Destroy(); break;
            case "zone destroyed": zone.Destroy(); break;
            // Assigned from left to right: off, then on again before the next step, which must
            // count as a new visit.
            default: (hero.Active, hero.Active) = (false, true); break;
        }

        Assert.Equal(calls, Step());
    }

    [Fact]
    public void What_is_taken_away_before_its_entry_neither_enters_nor_exits()
    {
        var zone = _box.Spawn("Zone").Get<Probe>();
        _box.Spawn("Ball", new Vec2(-1, 0));
        // The reaction runs within the zone's entry of the ball, which comes first, and takes the
        // hero away before its own entry is told.
        zone.On("enter", _box.Spawn("Hero", new Vec2(1, 0)).Destroy);

        Assert.Equal("Zone.enter(Ball) Zone.stay(Ball)", Step());
        Assert.Equal("Zone.stay(Ball)", Step());
    }

    [Fact]
    public void Solids_make_one_contact_with_their_relative_velocity_and_pass_through()
    {
        var hero = _box.Spawn("Hero");
        var ball = _box.Spawn("Ball", new Vec2(2, 0));
        hero.Get<Body>().Velocity = new Vec2(3, 0);
        ball.Get<Body>().Velocity = new Vec2(-1, 0);

        _box.Wait(1);
        Assert.Equal("Hero.contact(Ball)", Journal.Take("contact", "enter", "exit"));
        // The other's velocity less its own: -1 - 3 = -4.
        Assert.Equal(-4, hero.Get<Probe>().LastImpact!.Value.X, 1e-6);
        Assert.Equal(2.97, hero.Position.X, 1e-6);
    }

    [Fact]
    public void Setting_an_ancestors_position_moves_colliders_at_once_and_drops_a_pending_move()
    {
        var cart = SceneObject.Create("Cart");
        var hero = _box.Spawn("Hero");
        hero.SetParent(cart);
        List<Collider> found = [];
        hero.Get<Probe>().On("step", () =>
        {
            // MoveTo only asks: the position still reads zero here, and the cart's move must
            // cancel the request.
            hero.Get<Body>().MoveTo(new Vec2(0.5, 0));
            Assert.Equal(Vec2.Zero, hero.Position);
            cart.Position = new Vec2(0, 9);
            _box.Stage.Physics.OverlapCircle(new Vec2(0, 9), 0.1, LayerMask.All, found);
        });

        _box.Frame(0.019);
        // Also fails if the hook never ran, as the list would then be empty.
        Assert.Equal((new Vec2(0, 9), hero), (hero.Position, Assert.Single(found).Object));
    }

    [Fact]
    public void A_move_asked_for_between_steps_is_kept_while_the_body_glides()
    {
        var body = _box.Spawn("Ball").Get<Body>();
        body.Velocity = Vec2.Right;
        _box.Frame(0.015);

        // With no velocity left, only the requested move can bring the body to its goal.
        body.Velocity = Vec2.Zero;
        body.MoveTo(Vec2.Up);
        _box.Frame(0.02);
        Assert.Equal(Vec2.Up, body.Position);
    }

    [Fact]
    public void A_velocity_given_before_activation_holds_but_one_from_an_earlier_use_does_not()
    {
        var body = _box.Spawn("Ball").Get<Body>();
        body.Velocity = Vec2.Up;
        body.Object.Active = false;
        // Had the first use's velocity been kept, the sum would be Up plus Right instead of Right
        // alone.
        body.Velocity += Vec2.Right;
        body.Object.Active = true;
        Assert.Equal(Vec2.Right, body.Velocity);
    }

    [Theory]
    [InlineData(0, 0.1, 0, -1, 0, "(0, 0.5)")]
    [InlineData(0, 0.1, 0, 1, 0, "(0, -0.5)")]
    [InlineData(-0.4, 0, 1, 0, 0, "(-0.5, 0)")]
    [InlineData(-0.2, 0, 1, 0, 1, null)]
    [InlineData(0, 0.1, 0, -1, -0.01, null)]
    public void A_sweep_that_starts_inside_hits_the_opposing_face(
        double x, double y, double towardX, double towardY, double length, string? point)
    {
        // The wall reaches from -0.5 to 0.5. Starting at y 0.1 and heading down, the sweep is met
        // by the top face at 0.5, behind its start, at distance 0.
        _box.Spawn("Wall");
        var hit = _box.Stage.Physics.CastBox(new Vec2(x, y), Vec2.One * 0.01, new Vec2(towardX, towardY), length, LayerMask.All);
        Assert.Equal((point, 0), (hit?.Point.ToString(), hit?.Distance ?? 0));
    }

    private string Step()
    {
        _box.Frame(Clock.StepLength);
        return Journal.Take("enter", "stay", "exit");
    }
}
