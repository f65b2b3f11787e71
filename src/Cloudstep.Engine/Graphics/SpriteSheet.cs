namespace Cloudstep.Engine.Graphics;

/// <summary>A PNG file that holds many sprites. The engine knows only its size; the host decodes it.</summary>
public sealed class SpriteSheet(string filePath, Vec2 size) : Asset
{
    public string FilePath => filePath;

    /// <summary>In pixels.</summary>
    public Vec2 Size => size;
}
