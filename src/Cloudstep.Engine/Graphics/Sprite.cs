namespace Cloudstep.Engine.Graphics;

/// <summary>A picture on a sheet.</summary>
/// <param name="sheet">The sheet that holds it.</param>
/// <param name="pixels">Its place on the sheet, with y pointing down as in the file.</param>
/// <param name="bounds">What it covers around its pivot, in world units.</param>
/// <param name="stretchable">The middle that stretches while the borders keep their size, in shares of the picture.</param>
public sealed class Sprite(SpriteSheet sheet, Rect pixels, Rect bounds, Rect stretchable) : Asset
{
    public SpriteSheet Sheet => sheet;
    public Rect Bounds => bounds;
    public Rect Stretchable => stretchable;

    /// <summary>
    /// The sheet coordinates, from 0 to 1, of a point given in shares of the picture from its lower left corner.
    /// </summary>
    public Vec2 Uv(Vec2 share) => pixels.At(new Vec2(share.X, 1 - share.Y)) / sheet.Size;
}
