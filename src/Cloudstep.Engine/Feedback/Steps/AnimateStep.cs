namespace Cloudstep.Engine.Feedback;

/// <summary>Plays, holds and releases clips by name; see <see cref="Animator"/>.</summary>
public sealed class AnimateStep : FeedbackStep
{
    /// <summary>The animator that it plays.</summary>
    [Authored] public required Animator Target { get; set; }

    /// <summary>The clip to play once.</summary>
    [Authored] public string? Play { get; set; }

    /// <summary>The clip to hold on from now.</summary>
    [Authored] public string? Hold { get; set; }

    /// <summary>The held clip to let go of.</summary>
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
