namespace Cloudstep.Engine.Feedback;

/// <summary>Holds back the steps after it.</summary>
public sealed class WaitStep : FeedbackStep
{
    /// <summary>Seconds that the steps after it wait.</summary>
    [Authored, Shorthand] public float Seconds { get; set; }

    public override float PlayTime
    {
        get => Seconds * TimeMultiplier;
        set => Seconds = value;
    }

    protected internal override void OnPlay() { }
}
