namespace Cloudstep;

/// <summary>
/// The kind of a world and its parts. Where parts are drawn, <see cref="None"/> means any. The names stand in save files.
/// </summary>
public enum EPartArea
{
    None = -1,
    Normal = 0,
    WindSub = 1,
    WindAdd = 2,
    GravityAdd = 3,
    GravitySub = 4,
}
