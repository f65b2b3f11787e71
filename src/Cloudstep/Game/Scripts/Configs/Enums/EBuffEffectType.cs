namespace Cloudstep;

/// <summary>An instant buff changes base values once; one with a duration changes current values while it lasts.</summary>
public enum EBuffEffectType
{
    Instant = 0,
    Duration = 1,
}
