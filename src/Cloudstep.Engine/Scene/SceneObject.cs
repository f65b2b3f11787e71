using System.Runtime.InteropServices;

namespace Cloudstep.Engine.Scene;

/// <summary>
/// A node of the scene: a place, a list of components and children. A template is a tree of the same objects that
/// belongs to no stage and gets no hooks.
/// </summary>
public sealed partial class SceneObject
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private readonly Stage? _stage;

    internal SceneObject(string name, Stage? stage)
    {
        Name = name;
        _stage = stage;
    }

    public string Name { get; }
    public string Tag { get; set; } = "";

    /// <summary>
    /// The collision layer, as its place in <see cref="StageSettings.Layers"/>. Read when a collider is enabled.
    /// </summary>
    public int Layer { get; set; }

    public Stage Stage => _stage ?? throw new InvalidOperationException($"The template '{Path}' is on no stage.");
    public SceneObject? Parent { get; private set; }

    /// <summary>Valid until the next change of this object's children.</summary>
    public ReadOnlySpan<SceneObject> Children => CollectionsMarshal.AsSpan(_children);

    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(_components);

    /// <summary>The names from the root down to this object.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Makes an empty, active object on the current stage.</summary>
    public static SceneObject Create(string name, SceneObject? parent = null)
    {
        var created = new SceneObject(name, Stage.Current);
        created.Link(parent);
        created.Refresh();
        return created;
    }

    /// <summary>Adds a component. On an active object its creation hook runs inside this call.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Object = this;
        _components.Add(component);
        if (component is IAnchor anchor)
        {
            _anchor = anchor;
            InvalidatePlacement();
        }

        component.CreateIfDue();
        component.WakeOrSleep();
        return component;
    }

    /// <summary>The first component of this object that is a <typeparamref name="T"/>, or null.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    /// <summary>As <see cref="Find{T}"/>, for a component that the content must provide.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name}.");

    /// <summary>The nearest <typeparamref name="T"/> on this object or above it, or null.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Every <typeparamref name="T"/> on this object and below it, an object before its children.</summary>
    public List<T> FindBelow<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The object at a path of names below this one, such as "Look/Body", or null.</summary>
    public SceneObject? FindChild(string path)
    {
        var found = this;
        foreach (var name in path.Split('/'))
            found = found?._children.Find(child => child.Name == name);
        return found;
    }

    /// <summary>
    /// Makes this the last child of <paramref name="parent"/>, or a root. Keeps the local placement unless told otherwise.
    /// </summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = false)
    {
        if (IsDestroyed)
            return;

        var position = Position;
        var rotation = Rotation;
        var scale = Scale;
        Unlink();
        Link(parent);
        if (keepWorldPlacement)
        {
            Position = position;
            Rotation = rotation;
            LocalScale = scale / (parent?.Scale ?? Vec2.One);
        }

        Refresh();
    }

    /// <summary>Puts this object after its siblings, which in a canvas draws it over them.</summary>
    public void MoveToLast() => SetParent(Parent);

    public override string ToString() => Path;

    /// <summary>The start of a copy: not yet in the scene, so nothing added to it gets a hook.</summary>
    internal static SceneObject Unborn(SceneObject original, Stage stage) => new(original.Name, stage)
    {
        Original = original,
        Tag = original.Tag,
        Layer = original.Layer,
        _active = original._active,
    };

    internal void Link(SceneObject? parent)
    {
        Parent = parent;
        Siblings?.Add(this);
        IsGliding = false;
        InvalidatePlacement();
    }

    internal void Detach(Component component) => _components.Remove(component);

    private void Unlink() => Siblings?.Remove(this);

    private List<SceneObject>? Siblings => Parent?._children ?? _stage?.Scene.RootList;

    private void Collect<T>(List<T> found, bool includeInactive)
    {
        if (!_active && !includeInactive)
            return;

        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in _children)
            child.Collect(found, includeInactive);
    }
}
