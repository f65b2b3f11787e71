using System.Runtime.InteropServices;

namespace Cloudstep.Engine.Graphics;

/// <summary>
/// Throws short-lived sprites, steadily or in bursts. A pair of numbers is a range to draw from; one number stands for both
/// ends. Particles have dice of their own, so the look of the game never changes what happens in it.
/// </summary>
public sealed class ParticleEmitter : Renderer
{
    /// <summary>A steady emitter rests while it is further than this from the view.</summary>
    private const double WakingDistance = 5;

    private const double FadeOutShare = 0.4;

    private readonly List<Particle> _particles = [];
    private Rect _reach;
    private double _owed;

    /// <summary>What each particle looks like.</summary>
    [Authored] public required Sprite Sprite { get; set; }

    /// <summary>Particles a second.</summary>
    [Authored] public double Rate { get; set; }

    /// <summary>Particles thrown whenever the emitter is enabled.</summary>
    [Authored] public int OpeningBurst { get; set; }

    /// <summary>The size of the box around the object in which particles appear.</summary>
    [Authored] public Vec2 Area { get; set; }

    /// <summary>The shortest and longest life of a particle, in seconds.</summary>
    [Authored] public Vec2 Lifetime { get; set; } = new(0.4, 0.6);

    /// <summary>The slowest and fastest that a particle is thrown, in units a second.</summary>
    [Authored] public Vec2 Speed { get; set; } = new(1, 2);

    /// <summary>Degrees counter-clockwise from the object's x axis.</summary>
    [Authored] public Vec2 Direction { get; set; } = new(0, 360);

    /// <summary>Times the sprite's own size.</summary>
    [Authored] public Vec2 Size { get; set; } = Vec2.One;

    /// <summary>The size at the end of life, times that at birth.</summary>
    [Authored] public double Growth { get; set; } = 1;

    /// <summary>Degrees a second. A spinning particle starts at a random angle.</summary>
    [Authored] public Vec2 Spin { get; set; }

    /// <summary>Points each particle's x axis along its flight.</summary>
    [Authored] public bool Aligned { get; set; }

    /// <summary>Added to each particle's velocity every second: a gravity or a wind of its own.</summary>
    [Authored] public Vec2 Acceleration { get; set; }

    /// <summary>How fast speed is lost, per second.</summary>
    [Authored] public double Drag { get; set; }

    /// <summary>The share of its life in which a particle fades in.</summary>
    [Authored] public double FadeIn { get; set; }

    /// <summary>Particles move with the object instead of staying where they were thrown.</summary>
    [Authored] public bool Attached { get; set; }

    /// <summary>Runs on in real time, also while the game is slowed or paused.</summary>
    [Authored] public bool RealTime { get; set; }

    internal override Rect? WorldBounds => _particles.Count == 0 ? null : _reach.Moved(Anchor).Grown(1);

    private Vec2 Anchor => Attached ? Position : Vec2.Zero;

    public void Burst(int count)
    {
        if (!IsSwitchedOn)
            return;

        var dice = Stage.Shared<Dice>();
        for (var i = 0; i < count; i++)
        {
            var offset = new Vec2(dice.Roll(-Area.X / 2, Area.X / 2), dice.Roll(-Area.Y / 2, Area.Y / 2));
            _particles.Add(new Particle
            {
                Position = Object.ToWorld.Apply(offset) - Anchor,
                Velocity = Object.ToWorld.ApplyToDirection(Vec2.FromAngle(dice.Roll(Direction))) * dice.Roll(Speed),
                Lifetime = dice.Roll(Lifetime),
                Size = dice.Roll(Size) * Math.Abs(Object.Scale.Y),
                Angle = Spin == Vec2.Zero ? 0 : dice.Roll(0, 360),
                Spin = dice.Roll(Spin),
            });
        }
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        _owed = OpeningBurst;
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        _particles.Clear();
    }

    protected internal override void OnLateFrame()
    {
        var seconds = RealTime ? Stage.Clock.RealDelta : Stage.Clock.Delta;
        if (Rate > 0 && Camera.Main is { } camera && camera.View.Touches(Rect.Around(Position, Area).Grown(WakingDistance)))
            _owed += Rate * seconds;
        if (_owed >= 1)
        {
            Burst((int)_owed);
            _owed %= 1;
        }

        if (_particles.Count > 0)
            Advance(seconds);
    }

    internal override void Draw(DrawList list)
    {
        list.Additive = Additive;
        foreach (var particle in _particles)
        {
            var age = particle.Age / particle.Lifetime;
            var size = particle.Size * double.Lerp(1, Growth, Ease.Out.At(age));
            var opacity = Math.Min(age < FadeIn ? age / FadeIn : 1, (1 - age) / FadeOutShare);
            var angle = Aligned ? particle.Velocity.Angle : particle.Angle;
            list.UseSpace(Affine.Place(Anchor + particle.Position, angle, Vec2.One * size));
            list.Stretch(Sprite, Sprite.Bounds, Color.Faded((float)opacity));
        }
    }

    private void Advance(double seconds)
    {
        var speedKept = Math.Exp(-Drag * seconds);
        _reach = new Rect(_particles[0].Position, _particles[0].Position);
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * speedKept + Acceleration * seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            _reach = _reach.Including(particle.Position);
        }

        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    private record struct Particle(
        Vec2 Position, Vec2 Velocity, double Age, double Lifetime, double Size, double Angle, double Spin);

    private sealed class Dice
    {
        private readonly RandomSource _random = new(seed: 0);

        public double Roll(double min, double max) => _random.Between(min, max);

        public double Roll(Vec2 range) => Roll(range.X, range.Y);
    }
}
