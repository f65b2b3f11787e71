namespace Cloudstep;

/// <summary>Why the character stands still, if it does.</summary>
public enum EFlagType
{
    Running = 0,
    FireCamp = 1,
    GuideWait = 2,
    GuideFinish = 3,
}
