namespace Cloudstep;

public class WeaponConfig : ConfigBase
{
    public EWeaponType type;
}
