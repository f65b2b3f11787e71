namespace Cloudstep;

/// <summary>An image that is drawn only where the masks above it are not: a shade with a hole.</summary>
public sealed class UIInvertImage : Image
{
    protected override Stencil StencilAt(int maskDepth) => maskDepth > 0 && Object.Find<Mask>() is not { IsRunning: true }
        ? base.StencilAt(maskDepth) with { Test = StencilTest.NotEqual }
        : base.StencilAt(maskDepth);
}
