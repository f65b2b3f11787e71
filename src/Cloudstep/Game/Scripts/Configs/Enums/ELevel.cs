/*
 * Grades world parts; BattleLevelConfig draws only Initial, Medium and High.
 */
namespace Cloudstep;

public enum ELevel
{
    None = 0,
    Initial = 1,
    Medium = 2,
    High = 3,
    Guide = 10,
    Test = 20,
}
