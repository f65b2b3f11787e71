namespace Cloudstep.Engine.Scene;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string name) => Name = name;

    /// <summary>Raised in a later frame, once the old scene is gone and the new one is created.</summary>
    public event Action? Completed;

    internal string Name { get; }

    internal void Complete() => Completed?.Invoke();
}
