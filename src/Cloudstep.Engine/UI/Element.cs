namespace Cloudstep.Engine.UI;

/// <summary>Something that a canvas draws in its object's rectangle.</summary>
public abstract class Element : Component, ITinted
{
    private protected Element() { }

    /// <summary>The tint.</summary>
    [Authored] public Color Color { get; set; } = Color.White;

    /// <summary>Presses on the rectangle end here, even where nothing shows, instead of reaching what lies behind.</summary>
    [Authored] public bool BlocksPointer { get; set; }

    /// <summary>Whether the masks above cut this element.</summary>
    [Authored] public bool Maskable { get; set; } = true;

    internal virtual bool TakesHits => BlocksPointer;

    internal void Draw(DrawList list, Color tint, int maskDepth)
    {
        if (Color.A > 0)
            Draw(list, tint, StencilAt(Maskable ? maskDepth : 0), Color);
    }

    internal void Draw(DrawList list, Color tint, Stencil stencil, Color color)
    {
        list.UseSpace(Object.ToWorld);
        list.Stencil = stencil;
        Paint(list, UIRect.Of(Object), color, tint);
    }

    /// <summary>How to draw below so many masks, each of which has set one bit, from the lowest up, where it covers.</summary>
    protected virtual Stencil StencilAt(int maskDepth) =>
        maskDepth == 0 ? default : new Stencil(StencilTest.Equal, Mask.Bits(maskDepth), Mask.Bits(maskDepth), WriteMask: 0);

    private protected abstract void Paint(DrawList list, Rect area, Color color, Color tint);
}
