namespace Cloudstep;

[Authored]
public sealed class TurretSinusoidalView : ShotTurretView
{
    public required SceneObject sinusoidalTemplate;
    public float sinusoidalSpeed = 5;
    public Vec2 sinusoidalDirection = Vec2.Left;
    public float sinusoidalDamage = 1;
    public float sinusoidalAmplitude = 1;
    public float sinusoidalFrequency = 1;
    public float sinusoidalLifeTime = 10;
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
