namespace Cloudstep.Parts;

/// <summary>What the parts in one folder have in common.</summary>
[Authored]
internal sealed class PartPlace
{
    /// <summary>The sprite sheet with the ground's tiles and the decoration.</summary>
    [Authored] public required string Sheet { get; set; }

    [Authored] public string Area { get; set; } = "Normal";
}
