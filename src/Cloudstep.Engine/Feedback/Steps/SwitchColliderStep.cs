namespace Cloudstep.Engine.Feedback;

public sealed class SwitchColliderStep : FeedbackStep
{
    [Authored] public required Collider Target { get; set; }
    [Authored] public bool On { get; set; }

    protected internal override void OnPlay() => Target.Enabled = On;
}
