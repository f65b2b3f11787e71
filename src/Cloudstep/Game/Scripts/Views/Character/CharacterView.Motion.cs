namespace Cloudstep;

// How requests become speeds, and what the mover reports back.
public sealed partial class CharacterView
{
    /// <summary>Around the character's centre: reaches the platform underfoot, but not one two tiles up or down.</summary>
    private static readonly Vec2 DropProbeSize = new(0.1, 1.28);

    protected override void OnPhysicsStep()
    {
        if (IsDeath)
            return;

        _movement.gravityScale = GravityScale;
        _movement.otherVelocity = _movement.otherVelocity with { X = IsWait ? 0 : WindSpeed };
        ApplyVerticalRequest();
        _movement.velocity = _movement.velocity with { X = HorizontalSpeed() };
    }

    private void ApplyVerticalRequest()
    {
        var (request, forceJumpVelocity) = _requests.Consume();
        switch (request)
        {
            case VerticalRequest.ForceJump:
                Leap(forceJumpVelocity);
                break;
            case VerticalRequest.Down:
                if (_movement.State == EMovementState.Platform)
                    OpenPlatformsUnderfoot();
                _movement.SetVelocityY(-DownVelocity);
                break;
            case VerticalRequest.Jump:
                // The count already holds this jump.
                Leap(_useJumpCount > 1 ? JumpVelocity * Config.jumpAgainScale : JumpVelocity);
                break;
            case VerticalRequest.None when _movement.isFlying:
                _movement.SetVelocityY(0);
                break;
        }
    }

    private float HorizontalSpeed() =>
        IsWait ? 0
        : IsDash ? DashSpeed * _movement.LastForward
        : InHome ? MoveSpeed * _homeForward
        : MoveSpeed;

    private void Leap(float speed)
    {
        _movement.SetVelocityY(speed);
        PlayJumpClip(speed);
    }

    /// <summary>The sound tells the height: the same jump sounds small under strong gravity and big under weak.</summary>
    private void PlayJumpClip(float speed)
    {
        var feltSpeed = speed / (_movement.gravityScale / ConfigManager.Global.gravityScale);
        AudioManager.Instance.PlayMultipleSound(
            feltSpeed < JumpVelocity ? jumpSmallClip
            : Numbers.Approximately(feltSpeed, JumpVelocity) ? jumpMiddleClip
            : jumpBigClip);
    }

    private void OpenPlatformsUnderfoot()
    {
        List<Collider> found = [];
        Stage.Physics.OverlapBox(Rect.Around(Position, DropProbeSize), _movement.checkPlatformLayer, found);
        foreach (var collider in found)
            collider.Object.Find<PlatformCom>()?.canStand = false;
    }

    private void OnFall()
    {
        onFallFeedbacks?.Play();
        this.Send<PlayerMoveStateChangeEvent>();
    }

    private void OnLand(FeedbackPlayer? feedbacks)
    {
        feedbacks?.Play();
        RestoreJumps();
        this.Send<PlayerMoveStateChangeEvent>();
    }

    /// <summary>Whatever gives the jumps back also ends a flight.</summary>
    private void RestoreJumps()
    {
        _useJumpCount = 0;
        airSkill.Cancel();
    }
}
