namespace Cloudstep.Engine.Scene;

/// <summary>
/// One behaviour or property of a scene object. Which members content can set is told at <see cref="AuthoredAttribute"/>.
/// </summary>
public abstract class Component
{
    private bool _enabled = true;
    private bool _created;
    private bool _started;

    protected Component() => Traits = ComponentTraits.Of(GetType());

    /// <summary>The object that this component sits on.</summary>
    public SceneObject Object { get; internal set; } = null!;

    public Stage Stage => Object.Stage;

    /// <summary>The world position of <see cref="Object"/>.</summary>
    public Vec2 Position
    {
        get => Object.Position;
        set => Object.Position = value;
    }

    /// <summary>A disabled component is still created and destroyed with its object, but gets no other calls.</summary>
    [Authored]
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (_created)
                WakeOrSleep();
        }
    }

    /// <summary>Enabled, on an object that is active in the scene and not about to be destroyed.</summary>
    public bool IsRunning => IsAwake && !Object.IsDoomed;

    /// <summary>Should be awake. True already while a parent's activation hooks run, which may well call on it.</summary>
    internal bool IsSwitchedOn => _enabled && !IsDestroyed && Object.IsActiveInScene;

    internal ComponentTraits Traits { get; }
    internal Hook Listed { get; set; }
    internal bool IsAwake { get; private set; }
    internal bool IsDestroyed { get; private set; }
    internal int RoutineEpoch { get; private set; }

    /// <summary>The component that this one was copied from.</summary>
    internal Component? Original { get; set; }

    /// <summary>
    /// Runs the first step at once and the later ones after the frame steps. The routine ends when the object is
    /// deactivated; on an inactive object it never starts.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Pause> steps) => Stage.Routines.Start(this, steps);

    public void StopRoutines() => RoutineEpoch++;

    /// <summary>Takes this component off its object at the end of the frame.</summary>
    public void Remove() => Stage.Scene.RemoveLater(this);

    /// <summary>Once, when the object is first active in the scene; parents before their children.</summary>
    protected internal virtual void OnCreate() { }

    /// <summary>After creation, and whenever the component is enabled or its object activated again.</summary>
    protected internal virtual void OnEnable() { }

    /// <summary>Once, before the first physics, frame or late step.</summary>
    protected internal virtual void OnStart() { }

    /// <summary>
    /// Once a frame, right after the pointer's calls and before the physics steps: where keys are read, so that a key
    /// acts as soon as a click.
    /// </summary>
    protected internal virtual void OnInput() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>After every frame step, routine and tween of the frame.</summary>
    protected internal virtual void OnLateFrame() { }

    /// <summary>This object's collider and the other one began to overlap, and at least one of them is a trigger.</summary>
    protected internal virtual void OnTriggerEnter(Collider other) { }

    /// <summary>In every physics step of an overlap, the first one included.</summary>
    protected internal virtual void OnTriggerStay(Collider other) { }

    /// <summary>The other collider may be gone by now; its object's tag and components can still be read.</summary>
    protected internal virtual void OnTriggerExit(Collider other) { }

    /// <summary>This object's solid collider and another one began to overlap.</summary>
    protected internal virtual void OnContact(Contact contact) { }

    protected internal virtual void OnDisable() { }

    /// <summary>Only for a component that was created. The object's children are still in place.</summary>
    protected internal virtual void OnDestroy() { }

    /// <summary>Calls into the component; an exception is logged and the frame goes on.</summary>
    internal void Call<T>(T argument, Action<Component, T> hook)
    {
        try
        {
            hook(this, argument);
        }
        catch (Exception exception) when (Stage.Log.Absorb(exception, Object))
        {
        }
    }

    internal void CreateIfDue()
    {
        if (_created || !Object.IsActiveInScene)
            return;

        _created = true;
        Call(static component => component.OnCreate());
    }

    internal void WakeOrSleep()
    {
        var awake = _created && IsSwitchedOn;
        if (awake == IsAwake)
            return;

        IsAwake = awake;
        if (awake)
        {
            Stage.Scene.Enlist(this, needsStart: !_started);
            Call(static component => component.OnEnable());
        }
        else
        {
            Call(static component => component.OnDisable());
        }
    }

    internal void StartIfDue()
    {
        if (_started || !IsRunning)
            return;

        _started = true;
        Call(static component => component.OnStart());
    }

    internal void Destroy()
    {
        if (IsDestroyed)
            return;

        Enabled = false;
        if (_created)
            Call(static component => component.OnDestroy());
        StopRoutines();
        IsDestroyed = true;
    }

    private void Call(Action<Component> hook) => Call(hook, static (component, hook) => hook(component));
}
