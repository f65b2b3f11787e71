namespace Cloudstep;

/// <summary>Falls away shortly after the character has stood on it.</summary>
public sealed class FallingPlatformView : TrapView, IPoolObject
{
    [Authored] public FeedbackPlayer? triggerFeedbacks;
    [Authored("a platform may drop away faster or slower")]
    public float triggerGravityScale = 2;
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
