namespace Cloudstep.Engine.Feedback;

/// <summary>One effect in a <see cref="FeedbackPlayer"/>. Its object is the player's.</summary>
[Authored]
public abstract class FeedbackStep
{
    /// <summary>A step that is not enabled is left out.</summary>
    [Authored] public bool Enabled { get; set; } = true;

    /// <summary>Scales the step's duration.</summary>
    [Authored] public float TimeMultiplier { get; set; } = 1;

    /// <summary>Set by the step itself while it has work left.</summary>
    public bool IsPlaying { get; protected set; }

    /// <summary>Seconds that the step takes. The player counts as playing until then.</summary>
    public virtual float PlayTime
    {
        get => 0;
        set { }
    }

    public FeedbackPlayer Player { get; internal set; } = null!;

    protected SceneObject Object => Player.Object;

    /// <summary>Before the first play, and whenever the player is initialised again.</summary>
    protected internal virtual void OnInitialize(SceneObject owner) { }

    protected internal abstract void OnPlay();

    /// <summary>Each frame while the step is playing, with the seconds that the frame counts for the player.</summary>
    protected internal virtual void OnFrame(double seconds) { }

    /// <summary>Each physics step while the step is playing.</summary>
    protected internal virtual void OnPhysicsStep() { }

    /// <summary>The player was stopped after this step had begun.</summary>
    protected internal virtual void OnStop() { }

    /// <summary>The player was disabled after this step had begun.</summary>
    protected internal virtual void OnDisable() => OnStop();

    protected internal virtual void OnDestroy() { }
}
