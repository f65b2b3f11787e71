namespace Cloudstep.Engine.Feedback;

/// <summary>Plays, holds and releases clips by name; see <see cref="Animator"/>.</summary>
public sealed class AnimateStep : FeedbackStep
{
    [Authored] public required Animator Target { get; set; }
    [Authored] public string? Play { get; set; }
    [Authored] public string? Hold { get; set; }
    [Authored] public string? Release { get; set; }

    protected internal override void OnPlay()
    {
        if (Release is not null)
            Target.Hold(Release, held: false);
        if (Hold is not null)
            Target.Hold(Hold, held: true);
        if (Play is not null)
            Target.Play(Play);
    }
}
