namespace Cloudstep;

[Authored]
public sealed class TurretSinusoidalView : ShotTurretView
{
    /// <summary>The wave that it fires.</summary>
    public required SceneObject sinusoidalTemplate;

    /// <summary>How fast its waves fly.</summary>
    public float sinusoidalSpeed = 5;

    /// <summary>Which way its waves fly.</summary>
    public Vec2 sinusoidalDirection = Vec2.Left;

    /// <summary>What each of its waves takes from the character.</summary>
    public float sinusoidalDamage = 1;

    /// <summary>How far above and below their height its waves weave.</summary>
    public float sinusoidalAmplitude = 1;

    /// <summary>How fast its waves weave, in radians a second.</summary>
    public float sinusoidalFrequency = 1;

    /// <summary>Seconds that a wave flies before it stops by itself.</summary>
    public float sinusoidalLifeTime = 10;

    /// <summary>Where its waves appear.</summary>
    public required SceneObject sinusoidalSpawnPoint;

    protected override void Shoot()
    {
        var wave = Load<SinusoidalView>(sinusoidalTemplate, sinusoidalSpawnPoint);
        wave.moveSpeed = sinusoidalSpeed;
        wave.direction = sinusoidalDirection;
        wave.damage = sinusoidalDamage;
        wave.lifeTime = sinusoidalLifeTime;
        wave.amplitude = sinusoidalAmplitude;
        wave.frequency = sinusoidalFrequency;
        wave.Fire();
    }
}
