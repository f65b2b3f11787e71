namespace Cloudstep;

/// <summary>Asks for a time scale for some real seconds. Stopping the player does not take the request back.</summary>
public sealed class SetTimeScaleFeedback : FeedbackStep
{
    /// <summary>The time scale that it asks for.</summary>
    public float TimeScale;

    /// <summary>Real seconds that the request lasts.</summary>
    public float Duration = 1;

    public override float PlayTime
    {
        get => Duration * TimeMultiplier;
        set => Duration = value;
    }

    protected override void OnPlay() => TimerManager.Instance.SetTimeScale(TimeScale, Duration, TimeScalePriority.Ordinary);
}
