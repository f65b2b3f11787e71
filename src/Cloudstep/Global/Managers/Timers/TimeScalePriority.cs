namespace Cloudstep;

/// <summary>Who overrules whom when several ask for a time scale.</summary>
public static class TimeScalePriority
{
    /// <summary>Time slow, a hit, death and effect steps.</summary>
    public const int Ordinary = 0;

    /// <summary>The landing assist and the dash's kill.</summary>
    public const int Highlight = 5;

    public const int CameraCatchUp = 10;
    public const int Pause = 999;
}
