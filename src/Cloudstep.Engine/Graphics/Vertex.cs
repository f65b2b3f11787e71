using System.Numerics;

namespace Cloudstep.Engine.Graphics;

/// <summary>A corner of a quad.</summary>
/// <param name="Position">In pixels from the view's upper left corner.</param>
/// <param name="Uv">On the sheet, from 0 to 1, from its upper left corner.</param>
/// <param name="Color">Red in the lowest byte, multiplied by its opacity. Light that only adds has opacity 0.</param>
public readonly record struct Vertex(Vector2 Position, Vector2 Uv, uint Color);
