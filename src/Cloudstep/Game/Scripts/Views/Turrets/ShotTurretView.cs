namespace Cloudstep;

/// <summary>A turret that fires pooled shots, and flashes when it is hit.</summary>
public abstract class ShotTurretView : TurretView
{
    /// <summary>A shot on this turret's side, at the muzzle and not yet fired.</summary>
    protected T Load<T>(SceneObject template, SceneObject muzzle) where T : ShotView
    {
        MarkFired();
        var shot = ProjectileView.Take<T>(template, muzzle.Position, this.InWhereTransform());
        shot.unitType = unitType;
        return shot;
    }

    protected override void OnHit(UnitView attacker, float damage)
    {
        base.OnHit(attacker, damage);
        HitEffect(HIT_FLASH_DURATION);
    }
}
