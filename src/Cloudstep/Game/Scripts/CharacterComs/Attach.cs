namespace Cloudstep;

[Authored]
public sealed class Attach
{
    /// <summary>The name of the place.</summary>
    public EAttach key;

    /// <summary>The object that things hang from there.</summary>
    public required SceneObject slot;
}
