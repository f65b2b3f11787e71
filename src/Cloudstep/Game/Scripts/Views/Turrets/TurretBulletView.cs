namespace Cloudstep;

[Authored]
public sealed class TurretBulletView : ShotTurretView
{
    public required SceneObject bulletTemplate;
    public float bulletSpeed = 5;
    public Vec2 bulletDirection = Vec2.Left;
    public float bulletDamage = 1;
    public float bulletLifeTime = 10;
    public required SceneObject bulletSpawnPoint;

    protected override void Shoot()
    {
        var bullet = Load<BulletView>(bulletTemplate, bulletSpawnPoint);
        bullet.moveSpeed = bulletSpeed;
        bullet.direction = bulletDirection;
        bullet.damage = bulletDamage;
        bullet.lifeTime = bulletLifeTime;
        bullet.Fire();
    }
}
