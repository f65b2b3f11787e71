using System.Numerics;

namespace Cloudstep.Engine.Graphics;

/// <summary>A character to draw. The axes span one font size, in the pixels of <see cref="Vertex.Position"/>.</summary>
/// <param name="Character">Which one.</param>
/// <param name="Origin">The pen's place on the baseline.</param>
/// <param name="Right">Along the baseline.</param>
/// <param name="Up">Toward the top of the character.</param>
/// <param name="Color">As <see cref="Vertex.Color"/>.</param>
/// <param name="Swell">How far the shape is grown on all sides, in font sizes: an outline is a swollen copy drawn first.</param>
public readonly record struct Glyph(char Character, Vector2 Origin, Vector2 Right, Vector2 Up, uint Color, float Swell);
