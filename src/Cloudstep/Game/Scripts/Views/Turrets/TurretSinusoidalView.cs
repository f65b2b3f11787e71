namespace Cloudstep;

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
        (wave.moveSpeed, wave.direction) = (sinusoidalSpeed, sinusoidalDirection);
        (wave.damage, wave.lifeTime) = (sinusoidalDamage, sinusoidalLifeTime);
        (wave.amplitude, wave.frequency) = (sinusoidalAmplitude, sinusoidalFrequency);
        wave.Fire();
    }
}
