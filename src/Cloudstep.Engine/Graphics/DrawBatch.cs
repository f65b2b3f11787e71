namespace Cloudstep.Engine.Graphics;

/// <summary>A run of vertices, four to a quad, or of glyphs, that are drawn with the same settings.</summary>
/// <param name="Sheet">Set for a run of vertices.</param>
/// <param name="Font">Set for a run of glyphs.</param>
/// <param name="Material">The shader settings, if any.</param>
/// <param name="Sprite">With a material, the one sprite of the run: gradients and stripes span it.</param>
/// <param name="Stencil">The stencil state.</param>
/// <param name="First">The first vertex or glyph.</param>
/// <param name="Count">How many.</param>
public record struct DrawBatch(
    SpriteSheet? Sheet, Font? Font, Material? Material, Sprite? Sprite, Stencil Stencil, int First, int Count);
