namespace Cloudstep;

/// <summary>The numbers stand in save files.</summary>
public enum EWeaponType
{
    None = 0,
    FlyingSword = 1,
}
