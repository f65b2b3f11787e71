namespace Cloudstep.Engine.Feedback;

public sealed class ParticlesStep : FeedbackStep
{
    /// <summary>The emitter that throws them.</summary>
    [Authored] public required ParticleEmitter Target { get; set; }

    /// <summary>How many particles it throws at once.</summary>
    [Authored] public int Count { get; set; } = 8;

    protected internal override void OnPlay() => Target.Burst(Count);
}
