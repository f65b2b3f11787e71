/*
 * Ties a unit to the character it fights for: Equip takes over owner, config and side, then each
 * Use stores a target for the subclass's OnUse.
 */
namespace Cloudstep;

/// <summary>A pooled unit that hangs on the character and fights on its side.</summary>
public class WeaponView : UnitView
{
    private AttachCom? _attachCom;

    public CharacterView Owner { get; private set; } = null!;
    public WeaponConfig Config { get; private set; } = null!;
    public AttachCom? AttachCom => _attachCom;
    public UnitView? Target { get; private set; }

    public virtual void Equip(CharacterView owner, WeaponConfig config)
    {
        Owner = owner;
        Config = config;
        unitType = owner.unitType;
        _attachCom = owner.Object.Find<AttachCom>();
    }

    public virtual void UnEquip() { }

    public void Use(UnitView? target)
    {
        // Stored first because OnUse takes no argument; a null target replaces the last one.
        Target = target;
        OnUse();
    }

    protected virtual void OnUse() { }
}
