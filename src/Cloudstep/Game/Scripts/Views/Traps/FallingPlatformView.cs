namespace Cloudstep;

/// <summary>Falls away shortly after the character has stood on it.</summary>
public sealed class FallingPlatformView : TrapView, IPoolObject
{
    /// <summary>Played when the character first stands on it.</summary>
    [Authored] public FeedbackPlayer? triggerFeedbacks;

    /// <summary>How hard it falls once it goes: a share of the world's gravity.</summary>
    [Authored("a platform may drop away faster or slower")]
    public float triggerGravityScale = 2;

    /// <summary>Seconds between the character standing on it and its fall.</summary>
    [Authored] public float delayTime = 0.1f;
    public float gravityScale;
    public Vec2 velocity;

    private bool _isTriggered;

    public void OnGet()
    {
        gravityScale = 0;
        velocity = Vec2.Zero;
        _isTriggered = false;
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (_isTriggered || !other.IsPlayer(out var character))
            return;
        if (character.Center.Y <= Position.Y || character.Movement.InPlatform is null)
            return;

        _isTriggered = true;
        triggerFeedbacks?.InitializeAndPlay();
        TimerManager.Instance.SetTimer(this, () => gravityScale = triggerGravityScale, delayTime);
    }

    protected override void OnPhysicsStep()
    {
        velocity += Vec2.Up * (gravityScale * PhysicsWorld.Gravity.Y * TimerManager.FixedDeltaTime);
        if (velocity != Vec2.Zero)
            Position += velocity * TimerManager.FixedDeltaTime;
    }
}
