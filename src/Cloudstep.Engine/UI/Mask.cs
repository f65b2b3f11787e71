namespace Cloudstep.Engine.UI;

/// <summary>Cuts the elements below its object to the shape of that object's image. Masks nest, eight deep at most.</summary>
public class Mask : Component
{
    /// <summary>Whether the image is also drawn.</summary>
    [Authored] public bool ShowImage { get; set; } = true;

    internal Image? Shape => Object.Find<Image>() is { Enabled: true, Sprite: not null } image ? image : null;

    /// <summary>The stencil where so many nested masks all cover.</summary>
    public static byte Bits(int maskDepth) => (byte)((1 << maskDepth) - 1);

    /// <summary>Whether a press at this point may hit this object or one below it. Only a running mask is asked.</summary>
    public virtual bool AllowsHit(Vec2 screenPoint) => Canvas.Covers(Object, screenPoint);

    internal void Begin(DrawList list, int depth) =>
        Stamp(list, depth, new Stencil(depth == 0 ? StencilTest.Always : StencilTest.Equal, Bits(depth + 1), Bits(depth), 0));

    internal void End(DrawList list, int depth) => Stamp(list, depth, default);

    /// <summary>In plain white, so that fading the image does not change the shape.</summary>
    private void Stamp(DrawList list, int depth, Stencil stencil) =>
        Shape!.Draw(list, Color.White, stencil with { WriteMask = (byte)(1 << depth), HidesColor = true }, Color.White);
}
