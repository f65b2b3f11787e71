namespace Cloudstep;

/// <summary>
/// The landing assist: while help is on, it marks what a falling character would land on, and slows time once for it.
/// </summary>
[RunOrder(ConstOrder.Character)]
[Authored]
public sealed class CheckUnitCom : Script, IGameUser
{
    /// <summary>Real seconds of the slow motion.</summary>
    public float duration = 1;

    /// <summary>The time scale of the slow motion over a landing.</summary>
    public float timeScale = 0.5f;

    /// <summary>What can be stood on, and so hides a unit below it.</summary>
    public LayerMask standMask;

    /// <summary>The units worth landing on.</summary>
    public LayerMask hitMask;

    /// <summary>The line from the falling character to what she would land on.</summary>
    public required LineRenderer line;

    /// <summary>The marker on what she would land on.</summary>
    public required SceneObject target;

    private MovementCom? _movement;
    private TimeScaleChange? _timeScaleChange;
    private LifeRef<UnitView> _checkUnit;
    private LifeRef<JumpView> _lastJump;

    /// <summary>The pad that threw the character last. It is never marked.</summary>
    public JumpView? LastJump
    {
        get => _lastJump.Value;
        set => _lastJump = new(value);
    }

    public MovementCom Movement => _movement ??= Object.Get<MovementCom>();

    public void TriggerTSC()
    {
        _timeScaleChange?.Invalidate();
        _timeScaleChange = TimerManager.Instance.SetTimeScale(timeScale, duration, TimeScalePriority.Highlight);
    }

    /// <summary>A pad or a stomp has thrown the character up.</summary>
    public void SlowIfHelping()
    {
        if (this.SettingModel().NeedHelp.Value)
            TriggerTSC();
    }

    protected override void OnCreate() => this.SettingModel().NeedHelp.Follow(needHelp =>
    {
        if (!needHelp)
            ShowGuide(false);
    }).Until(this);

    protected override void OnFrame()
    {
        if (!this.SettingModel().NeedHelp.Value)
            return;

        if (Movement.State != EMovementState.Fall)
        {
            ShowGuide(false);
            return;
        }

        var stand = LookDown(standMask);
        var hit = LookDown(hitMask);
        // With a floor in between, the mark stays as it is.
        if (stand?.Distance < hit?.Distance)
            return;

        if (hit?.Collider.Object.Find<UnitView>() is { } unit && unit != LastJump)
            GuideTo(unit);
        else
            ShowGuide(false);
    }

    protected override void OnDestroy() => _timeScaleChange?.Invalidate();

    private Hit? LookDown(LayerMask layers) =>
        Stage.Physics.CastRay(Movement.RbCenter, Vec2.Down, double.PositiveInfinity, layers);

    private void GuideTo(UnitView unit)
    {
        line.Position = Movement.RbCenter;
        line.From = Vec2.Zero;
        line.To = Vec2.Up * (unit.Center.Y - Movement.RbCenter.Y);
        target.Position = unit.Center;
        if (unit != _checkUnit.Value)
        {
            _checkUnit = new(unit);
            TriggerTSC();
        }

        ShowGuide(true);
    }

    private void ShowGuide(bool shown)
    {
        line.Object.Active = shown;
        target.Active = shown;
    }
}
