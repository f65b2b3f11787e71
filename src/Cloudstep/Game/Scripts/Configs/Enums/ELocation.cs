namespace Cloudstep;

/// <summary>Where the player is.</summary>
public enum ELocation
{
    None = 0,
    Home = 1,
    Battle = 2,
    Guide = 3,
    Test = 4,
}
