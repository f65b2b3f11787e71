namespace Cloudstep;

/// <summary>One request for a time scale. It counts real seconds.</summary>
public sealed class TimeScaleChange
{
    private const float UNLIMITED = float.MaxValue;

    internal TimeScaleChange(float scale, float duration, int priority)
    {
        (Scale, Priority) = (scale, priority);
        RemainingTime = Duration = duration > 0 ? duration : UNLIMITED;
    }

    public float Scale { get; }
    public float Duration { get; }
    public float RemainingTime { get; private set; }

    /// <summary>The highest wins.</summary>
    public int Priority { get; }

    public bool IsValid { get; private set; } = true;

    /// <summary>Withdraws the request. It stays in force until the timer manager's next frame step.</summary>
    public void Invalidate() => IsValid = false;

    internal void CountDown(float realSeconds)
    {
        if (IsValid && Duration != UNLIMITED && (RemainingTime -= realSeconds) <= 0)
            Invalidate();
    }
}

/// <summary>Highest priority first.</summary>
public sealed class TimeScaleChangeComparer : IComparer<TimeScaleChange>
{
    public int Compare(TimeScaleChange? x, TimeScaleChange? y) => y!.Priority.CompareTo(x!.Priority);
}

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
