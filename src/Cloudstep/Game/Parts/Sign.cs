namespace Cloudstep.Parts;

/// <summary>An entry of the legend: an object as a template would describe it, and how it is put on the grid.</summary>
[Authored]
internal sealed class Sign
{
    public static readonly string[] OwnKeys = ["kind", "at", "width"];

    [Authored] public SignKind Kind { get; set; }

    /// <summary>Where the object's origin lies in its cells, as shares from the lower left corner.</summary>
    [Authored] public Vec2 At { get; set; } = new(0.5, 0);

    /// <summary>How many cells the object is wide.</summary>
    [Authored] public int Width { get; set; } = 1;

    public MapNode Description { get; set; } = null!;
}
