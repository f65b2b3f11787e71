namespace Cloudstep;

/// <summary>One request for a time scale. It counts real seconds.</summary>
public sealed class TimeScaleChange
{
    private const float UNLIMITED = float.MaxValue;

    internal TimeScaleChange(float scale, float duration, int priority)
    {
        Scale = scale;
        Priority = priority;
        Duration = duration > 0 ? duration : UNLIMITED;
        RemainingTime = Duration;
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
        if (!IsValid || Duration == UNLIMITED)
            return;

        RemainingTime -= realSeconds;
        if (RemainingTime <= 0)
            Invalidate();
    }
}
