namespace Cloudstep;

/// <summary>A pressure plate. Stepped on, once, it wakes, shows, arms or removes something else in its part.</summary>
[Authored]
public sealed class SwitchView : TrapView, IPoolObject
{
    public ESwitchType switchType;
    public float delayTime = 0.2f;
    public FeedbackPlayer? triggerFeedbacks;

    // The target, one for each kind of switch.
    public UnitView? needEnable;
    public SceneObject? needDisplay;
    public TrapDisplay? trapDisplay;
    public SceneObject? needHide;

    private bool _isTriggered;

    public void OnGet() => Arm();

    protected override void OnCreate()
    {
        base.OnCreate();
        Arm();
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (_isTriggered || !other.IsPlayer(out var character) || character.Center.Y <= Position.Y
            || character.Movement.State is EMovementState.Fall or EMovementState.Flying)
        {
            return;
        }

        _isTriggered = true;
        triggerFeedbacks?.Play();
        TimerManager.Instance.SetTimer(this, () => SetTarget(pressed: true), delayTime);
    }

    private void Arm()
    {
        _isTriggered = false;
        SetTarget(pressed: false);
        if (switchType == ESwitchType.TrapDisplay && trapDisplay is { SpawnObject: null })
            trapDisplay.InstanceSpawned = () => SetTarget(pressed: false);
    }

    private void SetTarget(bool pressed)
    {
        switch (switchType)
        {
            case ESwitchType.NeedEnable: SwitchScripts(needEnable?.Object, pressed); break;
            case ESwitchType.NeedDisplay: needDisplay?.Active = pressed; break;
            case ESwitchType.TrapDisplay: SwitchScripts(trapDisplay?.SpawnObject, pressed); break;
            case ESwitchType.NeedHide: needHide?.Active = !pressed; break;
        }
    }

    /// <summary>The game's own components on that very object; its picture, colliders and children stay as they are.</summary>
    private static void SwitchScripts(SceneObject? target, bool on)
    {
        foreach (var component in target is null ? [] : target.Components)
            (component as Script)?.Enabled = on;
    }
}
