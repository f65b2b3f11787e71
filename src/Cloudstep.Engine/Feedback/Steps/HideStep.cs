namespace Cloudstep.Engine.Feedback;

/// <summary>Deactivates objects.</summary>
public sealed class HideStep : FeedbackStep
{
    /// <summary>The objects that it hides.</summary>
    [Authored, Shorthand] public List<SceneObject> Targets { get; set; } = [];

    protected internal override void OnPlay() => Targets.ForEach(static target => target.Active = false);
}
