namespace Cloudstep;

/// <summary>
/// A burst of speed in which nothing hurts. A monster that is dashed through dies a moment later, in slow motion.
/// </summary>
[RunOrder(ConstOrder.Dash)]
[Authored]
public sealed class DashSkill : SkillView
{
    private const float SHORTEST_KILL_DELAY = 0.05f;

    /// <summary>Seconds that a dash lasts; the character's own dash time replaces it.</summary>
    public float duration = 0.1f;

    /// <summary>Of the slow motion after a monster was dodged.</summary>
    public float timeScale;

    /// <summary>Real seconds of the slow motion after a monster is dashed through.</summary>
    public float timeScaleDuration = 1;

    /// <summary>Real seconds after the dash at which a monster dashed through falls.</summary>
    public float killDelay = 1;

    /// <summary>Shown while dashing.</summary>
    public required SceneObject bounce;

    /// <summary>Played at the start of each dash.</summary>
    public FeedbackPlayer? dashFeedbacks;

    /// <summary>Shown on a dodged monster until it dies.</summary>
    public required SceneObject killTemplate;

    private TimeScaleChange? _timeScaleChange;
    private double _timer;

    /// <summary>Something was dodged in this dash or the last, and the character has not yet said so.</summary>
    public bool IsInvincible { get; set; }

    public bool IsDash => !IsFinished;

    /// <summary>Turns a hit into a perfect dodge.</summary>
    public void InvincibleTarget(UnitView attacker)
    {
        IsInvincible = true;
        if (attacker is not MonsterView monster)
            return;

        TriggerTSC();
        monster.Shake();

        var pool = PoolManager.GetGameObjectPool(killTemplate);
        var mark = pool.Get(monster.Center, monster.Object);
        var victim = new LifeRef<MonsterView>(monster);
        TimerManager.Instance.SetTimer((_, _) =>
        {
            victim.Value?.BeKill(Owner);
            pool.Return(mark);
        }, Math.Max(killDelay * TimerManager.TimeScale, SHORTEST_KILL_DELAY));
    }

    public void TriggerTSC()
    {
        _timeScaleChange?.Invalidate();
        _timeScaleChange = TimerManager.Instance.SetTimeScale(timeScale, timeScaleDuration, TimeScalePriority.Highlight);
    }

    protected override void OnSetOwner() => duration = Character?.DashDuration ?? duration;

    protected override IEnumerator<Pause> OnUse()
    {
        IsInvincible = false;
        _timer = 0;
        dashFeedbacks?.Play();
        ShowDash(true);
        return base.OnUse();
    }

    // Ends as the step after the last one begins: the contacts of the last step are reported after all the step's
    // hooks, and they still meet a dash.
    protected override void OnPhysicsStep()
    {
        if (IsFinished)
            return;

        // Compared in the duration's own precision, or ten steps of 0.01 would fall just short of 0.1.
        if ((float)_timer >= duration)
            Finish();
        else
            _timer += TimerManager.FixedDeltaTime;
    }

    protected override void OnFinish() => ShowDash(false);

    protected override void OnDestroy() => _timeScaleChange?.Invalidate();

    private void ShowDash(bool shown)
    {
        Character!.Trail.Toggle(shown);
        bounce.Active = shown;
    }
}
