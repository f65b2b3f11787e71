namespace Cloudstep.Engine.Scene;

/// <summary>
/// A reference that holds for one life of a reusable object. Whatever outlasts a frame (a timer, a target) keeps one of
/// these, and so never touches the stranger that the object has become in its next life.
/// </summary>
public readonly struct LifeRef<T>(T? component) where T : Component
{
    private readonly int _life = component?.Object.Life ?? 0;

    /// <summary>The component; null once it was destroyed or its object's life was ended.</summary>
    public T? Value => component.Exists() && component.Object.Life == _life ? component : null;
}
