namespace Cloudstep;

[Authored]
public sealed class TurretBulletView : ShotTurretView
{
    /// <summary>The bullet that it fires.</summary>
    public required SceneObject bulletTemplate;

    /// <summary>How fast its bullets fly.</summary>
    public float bulletSpeed = 5;

    /// <summary>Which way its bullets fly.</summary>
    public Vec2 bulletDirection = Vec2.Left;

    /// <summary>What each of its bullets takes from the character.</summary>
    public float bulletDamage = 1;

    /// <summary>Seconds that a bullet flies before it stops by itself.</summary>
    public float bulletLifeTime = 10;

    /// <summary>Where its bullets appear.</summary>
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
