namespace Cloudstep.Engine.Graphics;

/// <summary>
/// How drawing meets the stencil, one byte per pixel that begins each frame at 0. A pixel is drawn where the bits of
/// <paramref name="ReadMask"/> pass the test against <paramref name="Reference"/>; there the bits of
/// <paramref name="WriteMask"/> become those of the reference. Nearly clear pixels write no stencil.
/// The default draws everywhere and leaves the stencil alone.
/// </summary>
public readonly record struct Stencil(StencilTest Test, byte Reference, byte ReadMask, byte WriteMask, bool HidesColor = false);
