namespace Cloudstep;

/// <summary>A unit's side. Whatever hurts what it touches spares its own side.</summary>
public enum EUnitType
{
    None = 0,
    Blue = 1,
    Red = 2,
}
