namespace Cloudstep.Parts;

/// <summary>An entry of the legend for the line of zones.</summary>
[Authored]
internal sealed class ZoneSign
{
    /// <summary>The zone's template, which is stretched over its columns.</summary>
    [Authored] public required string Zone { get; set; }

    /// <summary>The template that marks an edge, with the zone on its right.</summary>
    [Authored] public required string Edge { get; set; }

    /// <summary>Particles a second and column, for the zone's children "Flow" and "Drift".</summary>
    [Authored] public double Flow { get; set; }

    /// <inheritdoc cref="Flow"/>
    [Authored] public double Drift { get; set; }
}
