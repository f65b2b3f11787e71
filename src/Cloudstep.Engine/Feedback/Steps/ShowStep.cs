namespace Cloudstep.Engine.Feedback;

/// <summary>Activates objects.</summary>
public sealed class ShowStep : FeedbackStep
{
    /// <summary>The objects that it shows.</summary>
    [Authored, Shorthand] public List<SceneObject> Targets { get; set; } = [];

    protected internal override void OnPlay() => Targets.ForEach(static target => target.Active = true);
}
