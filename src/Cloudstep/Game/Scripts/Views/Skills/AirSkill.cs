namespace Cloudstep;

/// <summary>Level flight on the sword, for as long as a gauge lasts. The gauge refills as fast as it drains.</summary>
[Authored]
public sealed class AirSkill : SkillView
{
    /// <summary>Played as the flight begins.</summary>
    public FeedbackPlayer? beginFeedbacks;

    /// <summary>Played as the flight ends.</summary>
    public FeedbackPlayer? endFeedbacks;

    /// <summary>Seconds of flight in a full gauge; the character's own flight time replaces it.</summary>
    public float duration = 1.8f;

    private float _timer;

    public bool InAir => Character is { Movement.isFlying: true };
    public float RemainTime => duration - _timer;

    protected override void OnSetOwner() => duration = Character?.AirDuration ?? duration;

    protected override IEnumerator<Pause> OnUse()
    {
        endFeedbacks?.Stop();
        beginFeedbacks?.Play();
        Character!.Movement.isFlying = true;
        return base.OnUse();
    }

    protected override void OnFrame()
    {
        if (!InAir)
        {
            _timer = Math.Max(_timer - TimerManager.DeltaTime, 0);
            return;
        }

        // The cooldown counts from the flight's end.
        UseTime = TimerManager.Time;
        _timer = Math.Min(_timer + TimerManager.DeltaTime, duration);
        if (_timer >= duration)
            Finish();
    }

    protected override void OnFinish()
    {
        if (!InAir)
            return;

        beginFeedbacks?.Stop();
        endFeedbacks?.Play();
        Character!.Movement.isFlying = false;
    }
}
