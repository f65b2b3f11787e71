namespace Cloudstep;

// The numbers stand in save files.

/// <summary>The numbers stand in save files.</summary>
public enum EWeaponType
{
    None = 0,
    FlyingSword = 1,
}
