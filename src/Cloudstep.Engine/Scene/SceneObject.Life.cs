namespace Cloudstep.Engine.Scene;

// Activation, copying, reuse and destruction.
public sealed partial class SceneObject
{
    private bool _active = true;
    private bool _destructionAsked;
    private bool _activationHooksAreDue;
    private List<IDisposable>? _belongings;

    /// <summary>This object's own switch. An inactive object hides its children too and ends their routines.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (_active == value)
                return;

            _active = value;
            Refresh();
        }
    }

    /// <summary>Active, with every ancestor active, and not a template.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>
    /// This object or an ancestor will be destroyed at the end of the frame, and gets no more calls until then.
    /// </summary>
    public bool IsDoomed { get; private set; }

    internal bool IsDestroyed { get; private set; }
    internal bool IsKeptAcrossScenes { get; private set; }
    internal int Life { get; private set; }
    internal long ActivatedInStep { get; private set; }

    /// <summary>The object that this one was copied from.</summary>
    internal SceneObject? Original { get; init; }

    /// <summary>
    /// Copies this template or live object with its children. References into the copied tree point into the copy.
    /// Creation hooks run inside this call, once the copy has its place; without a position it keeps the original's local one.
    /// </summary>
    public SceneObject Copy(SceneObject? parent = null, Vec2? position = null, double? rotation = null)
    {
        var copy = Copier.Copy(this, parent);
        if (position is { } place)
            copy.Position = place;
        if (rotation is { } angle)
            copy.Rotation = angle;
        copy.Refresh();
        return copy;
    }

    /// <summary>
    /// Ends what was scheduled for this object and below it: tweens, a delayed destruction, every <see cref="LifeRef{T}"/>.
    /// </summary>
    public void EndLife()
    {
        Life++;
        foreach (var child in _children)
            child.EndLife();
    }

    /// <summary>
    /// Makes an inactive copy look fresh again: placements, activation below the root, and every authored value that is
    /// neither a list nor a reference into the scene, are those of its original once more.
    /// </summary>
    public void Revert() => Copier.Revert(this);

    /// <summary>Makes this object a root that survives the loading of another scene.</summary>
    public void KeepAcrossScenes()
    {
        SetParent(null, keepWorldPlacement: true);
        IsKeptAcrossScenes = true;
    }

    /// <summary>Disposes of something, typically a subscription, when this object is destroyed.</summary>
    public void Own(IDisposable belonging)
    {
        if (IsDestroyed)
            belonging.Dispose();
        else
            (_belongings ??= []).Add(belonging);
    }

    /// <summary>Destroys this object and its children at the end of the frame.</summary>
    public void Destroy()
    {
        if (_destructionAsked || IsDestroyed)
            return;

        _destructionAsked = true;
        UpdateFlags();
        Stage.Scene.RemoveLater(this);
    }

    /// <summary>Destroys this object after some game time, unless its present life ends first.</summary>
    public void DestroyAfter(double seconds) => Stage.Scene.DestroyAfter(this, seconds);

    internal void FinishDestruction()
    {
        // Parents go first, in whichever order it was asked for.
        if (Parent is { IsDoomed: true, IsDestroyed: false })
            Parent.FinishDestruction();
        if (IsDestroyed || !IsDoomed)
            return;

        for (var i = 0; i < _components.Count; i++)
            _components[i].Destroy();

        _belongings?.ForEach(static belonging => belonging.Dispose());
        IsDestroyed = true;
        IsActiveInScene = false;
        Life++;

        // A hook may move a child out, and that child lives on.
        while (_children.Count > 0)
            _children[0].FinishDestruction();
        Unlink();
    }

    /// <summary>Flags first, for the whole subtree, so that every hook sees the finished state.</summary>
    internal void Refresh()
    {
        if (_stage is null || IsDestroyed)
            return;

        UpdateFlags();
        RunActivationHooks();
    }

    private void UpdateFlags()
    {
        var active = _active && (Parent?.IsActiveInScene ?? true);
        var doomed = _destructionAsked || Parent is { IsDoomed: true };
        var switched = active != IsActiveInScene;
        if (!switched && doomed == IsDoomed)
            return;

        IsActiveInScene = active;
        IsDoomed = doomed;
        if (switched)
        {
            _activationHooksAreDue = true;
            ActivatedInStep = Stage.Clock.Steps;
            IsGliding = false;
            foreach (var component in _components)
                component.StopRoutines();
        }

        foreach (var child in _children)
            child.UpdateFlags();
    }

    private void RunActivationHooks()
    {
        if (!_activationHooksAreDue)
            return;

        _activationHooksAreDue = false;
        for (var i = 0; i < _components.Count; i++)
            _components[i].CreateIfDue();
        for (var i = 0; i < _components.Count; i++)
            _components[i].WakeOrSleep();

        for (var i = 0; i < _children.Count; i++)
        {
            var child = _children[i];
            child.RunActivationHooks();

            // A hook took a child away and the rest moved up. Visiting one twice does nothing.
            if (i >= _children.Count || _children[i] != child)
                i = -1;
        }
    }
}
