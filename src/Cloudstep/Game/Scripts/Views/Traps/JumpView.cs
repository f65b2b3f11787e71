namespace Cloudstep;

/// <summary>A jump pad.</summary>
[Authored]
public sealed class JumpView : TrapView
{
    /// <summary>Played when the pad throws the character up.</summary>
    public FeedbackPlayer? triggerFeedbacks;

    /// <summary>The upward speed that the pad gives.</summary>
    public float jumpVelocity = 8;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsPlayer(out var character))
            return;

        triggerFeedbacks?.Play();
        character.ForceJump(jumpVelocity);
        if (character.Object.Find<CheckUnitCom>() is { } assist)
        {
            assist.LastJump = this;
            assist.SlowIfHelping();
        }
    }
}
