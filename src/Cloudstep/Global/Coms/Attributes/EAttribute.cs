/*
 * Keys of a unit's attribute stores. Buffs skip modifiers for None and recalculate the float of
 * every other member.
 */
namespace Cloudstep;

public enum EAttribute
{
    None = 0,
    Health = 1,
    ExtHealth = 3,
    MoveSpeed = 4,
    WindSpeed = 5,
    DashSpeed = 6,
    GravityScale = 7,
    CanJumpCount = 9,
    DashDuration = 10,
    TimeSlowDuration = 11,
    InvincibleDuration = 12,
    Death = 13,
    AirDuration = 14,
    MagnetDuration = 15,
    Max = 16,
}
