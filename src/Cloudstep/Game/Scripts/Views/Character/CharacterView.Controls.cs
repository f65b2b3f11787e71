/*
 * Turns control events into changes of the character. Walking sets a direction, jumps and drops
 * leave requests that the next physics step consumes, and flight, dash and parry go straight to
 * their skills. Time slow is a switch with a gauge, which RunTimeSlowGauge must advance on each
 * living frame. The jump count is shared with the physics step and is reset on landing, on a
 * forced jump, by a portal and after a fall.
 */
namespace Cloudstep;

// What the controls ask for. A request that does not fit the moment is ignored.
public sealed partial class CharacterView
{
    private const float TIME_SLOW_SCALE = 0.25f;

    /// <summary>
    /// Goes up when a jump is requested, not when it is applied, so the physics step sees 1 for the
    /// first jump and 2 for the second.
    /// </summary>
    private int _useJumpCount;

    /// <summary>The walking direction at home: -1, 0 or 1.</summary>
    private float _homeForward;

    private bool _isTimeSlow;
    private float _currentTimeSlowTime;
    private TimeScaleChange? _timeSlowChange;

    /// <summary>
    /// With two jumps allowed, counts 0 and 1 pass and 2 is refused.
    /// </summary>
    public bool CanJump => _useJumpCount < CanJumpCount;
    public bool CanAir => Weapon is not null && _movement.State is not (EMovementState.Ground or EMovementState.Platform);
    public bool IsDash => dashSkill.IsDash;
    public bool IsDashInvincible => dashSkill.IsInvincible;
    public bool IsTimeSlow => _isTimeSlow;

    /// <summary>Real seconds of the time-slow gauge that are used up.</summary>
    public float CurrentTimeSlowTime => _currentTimeSlowTime;

    public void MoveLeftBeginHandler() => _homeForward = -1;
    public void MoveLeftEndHandler() => _homeForward = 0;
    public void MoveRightBeginHandler() => _homeForward = 1;
    public void MoveRightEndHandler() => _homeForward = 0;

    /// <summary>Throws the character up in the next physics step, and gives all its jumps back.</summary>
    public void ForceJump(float velocity)
    {
        // While one forced jump waits, a second is dropped whole: the first velocity stays, and no
        // feedback plays again.
        if (!_requests.Request(VerticalRequest.ForceJump, velocity))
            return;

        onGroundFeedbacks?.Stop();
        forceJumpFeedbacks?.Play();
        RestoreJumps();
    }

    private void ListenToControls()
    {
        this.Listen<OptionMoveLeftEvent>(MoveLeftHandler).Until(this);
        this.Listen<OptionMoveRightEvent>(MoveRightHandler).Until(this);
        WhileAlive<OptionJumpEvent>(_ => JumpHandler());
        WhileAlive<OptionDownEvent>(_ => DownHandler());
        WhileAlive<OptionAirEvent>(AirHandler);
        WhileAlive<OptionDashEvent>(_ => DashHandler());
        WhileAlive<OptionBounceEvent>(_ => BounceHandler());
        WhileAlive<OptionTimeSlowEvent>(_ => TimeSlowHandler());
    }

    /// <summary>
    /// Death is checked when the event arrives, so the listeners can stay in place after it. The
    /// two walking events skip this check, but the physics step ignores their direction once the
    /// character is dead.
    /// </summary>
    private void WhileAlive<T>(Action<T> handler) where T : struct => this.Listen<T>(e =>
    {
        if (!IsDeath)
            handler(e);
    }).Until(this);

    private void MoveLeftHandler(OptionMoveLeftEvent e)
    {
        if (e.IsTouching)
            MoveLeftBeginHandler();
        else
            MoveLeftEndHandler();
    }

    private void MoveRightHandler(OptionMoveRightEvent e)
    {
        if (e.IsTouching)
            MoveRightBeginHandler();
        else
            MoveRightEndHandler();
    }

    private void JumpHandler()
    {
        // The count is checked first, so a refused jump cannot clear a waiting drop.
        if (!CanJump || !_requests.Request(VerticalRequest.Jump))
            return;

        onGroundFeedbacks?.Stop();
        // Must be read before the count goes up, or the first jump would play the feedback of a
        // further one.
        var feedbacks = _useJumpCount > 0 ? jumpAgainFeedbacks : jumpFeedbacks;
        feedbacks?.Play();
        _useJumpCount++;
    }

    private void DownHandler()
    {
        // Refused on ground only. On a platform the physics step opens what is underfoot and lets
        // the character through.
        if (_movement.State == EMovementState.Ground || !_requests.Request(VerticalRequest.Down))
            return;

        downFeedbacks?.Play();
        airSkill.Cancel();
    }

    private void AirHandler(OptionAirEvent e)
    {
        if (e.IsTouching)
            AirBeginHandler();
        else
            AirEndHandler();
    }

    private void AirBeginHandler()
    {
        if (!CanAir || _movement.isFlying)
            return;

        airSkill.Use(null);
        // Drops a jump or drop still waiting from before the flight, which would otherwise change
        // the height in the next physics step. A forced jump stays.
        _requests.Cancel();
    }

    private void AirEndHandler()
    {
        if (_movement.isFlying)
            airSkill.Cancel();
    }

    private void DashHandler()
    {
        if (!IsDash && _movement.IsCoyoteTime)
            dashSkill.Use(null);
    }

    private void BounceHandler()
    {
        bounceSkill?.Use(null);
        bounceFeedbacks?.Play();
    }

    private void TimeSlowHandler()
    {
        if (_isTimeSlow)
            TimeSlowEndHandler();
        else
            TimeSlowBeginHandler();
    }

    private void TimeSlowBeginHandler()
    {
        _isTimeSlow = true;
        // Asks only for what is left on the gauge: with a capacity of 3 and 1 used up, the change
        // is set for 2 seconds.
        _timeSlowChange = TimerManager.Instance.SetTimeScale(
            TIME_SLOW_SCALE, TimeSlowDuration - _currentTimeSlowTime, TimeScalePriority.Ordinary);
    }

    private void TimeSlowEndHandler()
    {
        _isTimeSlow = false;
        _timeSlowChange?.Invalidate();
    }

    /// <summary>Drains in real time while time is slowed, and refills at the same rate while it is not.</summary>
    private void RunTimeSlowGauge()
    {
        var seconds = TimerManager.UnscaledDeltaTime;
        var capacity = TimeSlowDuration;
        // Clamped at both ends. At 2.99 of 3, a frame of 0.02 seconds gives 3, not 3.01, and the
        // check below ends the slow motion in that same frame.
        _currentTimeSlowTime = _isTimeSlow && _currentTimeSlowTime <= capacity
            ? Math.Min(_currentTimeSlowTime + seconds, capacity)
            : Math.Max(_currentTimeSlowTime - seconds, 0);
        if (_isTimeSlow && _currentTimeSlowTime >= capacity)
            TimeSlowEndHandler();
    }
}
