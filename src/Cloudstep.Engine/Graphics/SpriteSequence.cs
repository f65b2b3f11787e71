namespace Cloudstep.Engine.Graphics;

/// <summary>Sprites numbered from 0.</summary>
public sealed class SpriteSequence(IReadOnlyList<Sprite> sprites) : Asset
{
    public IReadOnlyList<Sprite> Sprites => sprites;
}
