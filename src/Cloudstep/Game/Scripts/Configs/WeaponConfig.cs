namespace Cloudstep;

public class WeaponConfig : ConfigBase
{
    /// <summary>The kind of weapon; only a FlyingSword is equipped as one.</summary>
    public EWeaponType type;
}
