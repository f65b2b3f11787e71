namespace Cloudstep;

/// <summary>A pressure plate. Stepped on, once, it wakes, shows, arms or removes something else in its part.</summary>
[Authored]
public sealed class SwitchView : TrapView, IPoolObject
{
    /// <summary>
    /// What the switch does when it is pressed: wake a unit, show an object, wake what a trap display placed, or hide an
    /// object.
    /// </summary>
    public ESwitchType switchType;

    /// <summary>Seconds between the press and the switch acting.</summary>
    public float delayTime = 0.2f;

    /// <summary>Played when it is pressed.</summary>
    public FeedbackPlayer? triggerFeedbacks;

    /// <summary>The unit whose scripts a press wakes.</summary>
    public UnitView? needEnable;

    /// <summary>The object that a press shows: a bridge, for instance.</summary>
    public SceneObject? needDisplay;

    /// <summary>The display whose placed trap a press wakes.</summary>
    public TrapDisplay? trapDisplay;

    /// <summary>The object that a press hides.</summary>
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
