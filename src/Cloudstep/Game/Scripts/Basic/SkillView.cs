namespace Cloudstep;

/// <summary>Something that its owner can do: used, then finished or cancelled, then cooling down.</summary>
[Authored]
public class SkillView : UnitView
{
    /// <summary>Game time after <see cref="UseTime"/> before the next use.</summary>
    public float cooldownTime;

    private Routine? _coroutine;

    public UnitView Owner { get; private set; } = null!;
    public UnitView? Target { get; private set; }
    public Action? OnCancelEvent { get; set; }
    public Action? OnFinishEvent { get; set; }
    public bool IsFinished { get; private set; } = true;

    /// <summary>So long ago at first that a new skill is ready at once.</summary>
    public double UseTime { get; protected set; } = float.MinValue;

    public float RemainCooldownTime => (float)Math.Max(cooldownTime - SinceUse, 0);

    /// <summary>The owner, if it is the player character.</summary>
    public CharacterView? Character => Owner as CharacterView;

    protected double SinceUse => TimerManager.Time - UseTime;

    public void SetOwner(UnitView owner)
    {
        Owner = owner;
        OnSetOwner();
    }

    public virtual bool CanUse() => cooldownTime < SinceUse && IsFinished;

    /// <summary>Does nothing unless <see cref="CanUse"/>. The use's first step runs inside this call.</summary>
    public void Use(UnitView? target)
    {
        if (!CanUse())
            return;

        IsFinished = false;
        UseTime = TimerManager.Time;
        Target = target;
        _coroutine = StartRoutine(OnUse());
    }

    public void Finish(bool triggerEvent = true)
    {
        if (IsFinished)
            return;

        if (triggerEvent)
            OnFinishEvent?.Invoke();
        OnFinish();
        IsFinished = true;
    }

    public void Cancel()
    {
        if (IsFinished)
            return;

        TryStop();
        OnCancelEvent?.Invoke();
        OnCancel();
        Finish();
    }

    public void TryStop()
    {
        if (_coroutine is null)
            return;

        _coroutine.Stop();
        _coroutine = null;
        Target = null;
    }

    public void Bounce(UnitView owner, UnitView? target)
    {
        if (!IsFinished)
            OnBounce(owner, target);
    }

    protected virtual void OnSetOwner() { }

    /// <summary>One use. Its end does not finish the skill.</summary>
    protected virtual IEnumerator<Pause> OnUse()
    {
        yield return Pause.OneFrame;
    }

    /// <summary>Once for every use, a cancelled one too.</summary>
    protected virtual void OnFinish() { }

    protected virtual void OnCancel() { }

    protected virtual void OnBounce(UnitView owner, UnitView? target) { }
}
