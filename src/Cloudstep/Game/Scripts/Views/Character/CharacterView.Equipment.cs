namespace Cloudstep;

// The weapon, the magnet, and what pops up over the character's head.
[Authored]
public sealed partial class CharacterView
{
    public WeaponView? Weapon { get; set; }

    /// <summary>Also makes it the player's saved choice.</summary>
    public void EquipWeapon(WeaponConfig config)
    {
        UnEquipWeapon();
        this.PlayerModel().WeaponConfig = config;
        this.PlayerModel().SaveWeaponConfig();

        if (config is FlyingSwordConfig { type: EWeaponType.FlyingSword } sword)
            Weapon = PoolManager.GetGameObjectPool(sword.asset).Get(Position, Object).Get<WeaponView>();
        Weapon?.Equip(this, config);
    }

    public void UnEquipWeapon()
    {
        Weapon?.UnEquip();
        if (Weapon?.Config is FlyingSwordConfig sword)
            PoolManager.GetGameObjectPool(sword.asset).Return(Weapon.Object);
        Weapon = null;
    }

    /// <summary>Without a target the weapon picks its own.</summary>
    public void UseWeapon(UnitView? target) => Weapon?.Use(target);

    public void UseMagnetSkill() => magnetSkill?.Use(null);

    /// <summary>The nearest monster in view, or null.</summary>
    public MonsterView? GetFirstMonster() => CameraManager.Instance
        .OverlapAll(Stage.Content.Settings.Mask(ConstLayer.Monster))
        .MinBy(collider => Vec2.Distance(collider.Position, Position))?.Object.Find<MonsterView>();

    public void JumpText(string text, bool isDamage)
    {
        var (popUp, putAway) = TakePopUp<JumpTextCom>(isDamage ? damageJumpText : dashJumpText);
        popUp.Play(text, putAway);
    }

    public void JumpDrop(Sprite? icon, int num)
    {
        var (popUp, putAway) = TakePopUp<JumpDropCom>(defaultJumpDrop);
        popUp.Play(icon, num, putAway);
    }

    /// <summary>The templates are hidden children of the character, so their place is where the pop-up shows.</summary>
    private (T PopUp, Action PutAway) TakePopUp<T>(SceneObject template) where T : Component
    {
        var pool = PoolManager.GetGameObjectPool(template, owner: Object);
        var popUp = pool.Get(template.Position, Object);
        popUp.LocalScale = Vec2.One * ViewZoom;
        return (popUp.Get<T>(), () => pool.Return(popUp));
    }
}
