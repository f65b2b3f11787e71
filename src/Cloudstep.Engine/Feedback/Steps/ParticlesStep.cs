namespace Cloudstep.Engine.Feedback;

public sealed class ParticlesStep : FeedbackStep
{
    [Authored] public required ParticleEmitter Target { get; set; }
    [Authored] public int Count { get; set; } = 8;

    protected internal override void OnPlay() => Target.Burst(Count);
}
