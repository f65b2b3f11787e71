namespace Cloudstep;

/// <summary>The sword that the character flies on, and that sends homing copies of itself at monsters.</summary>
[Authored]
public sealed class FlyingSwordWeapon : WeaponView
{
    /// <summary>Shows the sword's picture.</summary>
    public required SpriteRenderer render;

    /// <summary>How fast its missiles fly.</summary>
    public float missileMoveSpeed = 2;

    /// <summary>What each of its missiles takes from a monster.</summary>
    public float missileDamage = 1;

    /// <summary>The visible sword. While equipped it hangs in the wearer's sword slot.</summary>
    public required SceneObject sword;

    /// <summary>Where its missiles appear.</summary>
    public required SceneObject missileSpawnPoint;

    public FlyingSwordConfig? WeaponConfig => Config as FlyingSwordConfig;

    public override void Equip(CharacterView owner, WeaponConfig config)
    {
        base.Equip(owner, config);
        render.Sprite = WeaponConfig?.sprite ?? render.Sprite;
        Hang(Object, owner.Object);
        if (AttachCom?.TryGet(EAttach.FlyingSword_Sword) is { } slot)
            Hang(sword, slot);
    }

    public override void UnEquip()
    {
        base.UnEquip();
        sword.SetParent(Object);
    }

    /// <summary>At the target, or else at the nearest monster in view; with neither, not at all.</summary>
    public void Fire()
    {
        if (WeaponConfig is { } config && (Target.Exists() ? Target : Owner.GetFirstMonster()) is { } target)
        {
            var missile = MissileView.Take(config, missileSpawnPoint.Position, this.InWhereTransform(), target);
            missile.moveSpeed = missileMoveSpeed;
            missile.unitType = unitType;
            missile.damage = missileDamage;
            missile.Fire();
        }
    }

    protected override void OnUse()
    {
        base.OnUse();
        Fire();
    }

    private static void Hang(SceneObject child, SceneObject parent)
    {
        child.SetParent(parent);
        child.LocalPosition = Vec2.Zero;
    }
}
