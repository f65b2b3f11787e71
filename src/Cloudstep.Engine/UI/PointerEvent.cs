namespace Cloudstep.Engine.UI;

/// <summary>What the pointer is doing to a handler.</summary>
/// <param name="Position">In pixels from the view's lower left corner.</param>
/// <param name="IsOver">Whether a press at this place would go to the same handler.</param>
public readonly record struct PointerEvent(Vec2 Position, bool IsOver);
