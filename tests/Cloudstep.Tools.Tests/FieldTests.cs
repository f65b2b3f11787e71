using Cloudstep.Tools.Checks;

namespace Cloudstep.Tools.Tests;

public class FieldTests
{
    [Fact]
    public void An_authored_field_needs_a_summary_of_its_own_and_run_time_state_is_left_out()
    {
        var reference = FieldReference.Of(new TypeCatalog(typeof(FieldTests).Assembly));

        var faults = reference.Faults.Where(fault => fault.Member.DeclaringType!.Name.StartsWith("Lantern", StringComparison.Ordinal))
            .Select(fault => $"{fault.Member.DeclaringType!.Name}.{fault.Member.Name} {fault.Fault}");
        Assert.Equal(
            [
                "Lantern.flicker has no summary for content authors",
                "Lantern.tint shares its summary with another field: give each its own",
                "Lantern.shade shares its summary with another field: give each its own",
            ],
            faults);
        Assert.Contains("| `glow` | number | 1.5 | How bright it burns. |", reference.Text, StringComparison.Ordinal);
        Assert.Contains("| `wick` | Lantern: path or template | required | The lantern that lights it. |", reference.Text, StringComparison.Ordinal);
        Assert.DoesNotContain("`lit`", reference.Text, StringComparison.Ordinal);
    }

    /// <summary>A light that content tunes.</summary>
    [Authored]
    public sealed class Lantern : Script
    {
        /// <summary>How bright it burns.</summary>
        public float glow = 1.5f;

        public float flicker;

        /// <summary>Its colour.</summary>
        public Color tint;

        /// <summary>Its colour.</summary>
        public Color shade;
    }

    /// <summary>Lit by a lantern, at run time.</summary>
    public sealed class LanternWick : Script
    {
        /// <summary>The lantern that lights it.</summary>
        public required Lantern wick;

        public bool lit;
    }
}
