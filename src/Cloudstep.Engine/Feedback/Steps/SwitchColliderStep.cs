namespace Cloudstep.Engine.Feedback;

public sealed class SwitchColliderStep : FeedbackStep
{
    /// <summary>The collider that it switches.</summary>
    [Authored] public required Collider Target { get; set; }

    /// <summary>Switches it on; otherwise off.</summary>
    [Authored] public bool On { get; set; }

    protected internal override void OnPlay() => Target.Enabled = On;
}
