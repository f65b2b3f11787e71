namespace Cloudstep;

[Authored]
public sealed class Attach
{
    public EAttach key;
    public required SceneObject slot;
}
