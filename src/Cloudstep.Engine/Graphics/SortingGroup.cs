namespace Cloudstep.Engine.Graphics;

/// <summary>
/// Draws the renderers on and below its object together at its own place in the order. The nearest group counts.
/// </summary>
public sealed class SortingGroup : Sorted;
