namespace Cloudstep;

/// <summary>Flies straight. Parried, it changes sides and flies back.</summary>
[Authored]
public sealed class BulletView : ShotView
{
    /// <summary>Played when a parry turns the bullet back.</summary>
    public FeedbackPlayer? onBounceFeedbacks;

    protected override void OnPhysicsStep() => Body.Velocity = IsHit ? Vec2.Zero : direction * moveSpeed;

    protected override void OnBounce(UnitView caster, UnitView? target)
    {
        FireTime = TimerManager.Time;
        unitType = caster.unitType;
        direction = -direction;
        onBounceFeedbacks?.Play();
    }
}
