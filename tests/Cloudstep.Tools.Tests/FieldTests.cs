/*
 * Tests the reference of fields written for content authors, with two nested scripts as samples.
 * FieldReference reads a catalog of this assembly, and the test compares its faults and table
 * rows. The summaries and marks on `Lantern` and `LanternWick` are therefore test data: changing
 * one changes the expected result.
 */
using Cloudstep.Tools.Checks;

namespace Cloudstep.Tools.Tests;

public class FieldTests
{
    [Fact]
    public void An_authored_field_needs_a_summary_of_its_own_and_a_reason_where_no_content_sets_it()
    {
        // The function answers whether content sets a field, and here says yes to `length` alone.
        // So `thickness` is faulted, while `wax` is excused by the reason in its mark.
        var reference = FieldReference.Of(new TypeCatalog(typeof(FieldTests).Assembly), field => field.Name == "length");

        // The catalog covers the whole assembly, so faults of other types are left out.
        var faults = reference.Faults.Where(fault => fault.Member.DeclaringType!.Name.StartsWith("Lantern", StringComparison.Ordinal))
            .Select(fault => $"{fault.Member.DeclaringType!.Name}.{fault.Member.Name} {fault.Fault}");
        Assert.Equal(
            [
                "Lantern.flicker has no summary for content authors",
                "Lantern.tint shares its summary with another field: give each its own",
                "Lantern.shade shares its summary with another field: give each its own",
                "LanternWick.thickness is authored, but no content sets it: give the reason in its mark, or leave it run-time state",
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

        /// <summary>
        /// Left without a summary on purpose: the first expected fault needs it so.
        /// </summary>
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

        /// <summary>How long it is.</summary>
        [Authored] public float length;

        /// <summary>How thick it is.</summary>
        [Authored] public float thickness;

        /// <summary>What it burns.</summary>
        [Authored("a candle's wick may burn tallow")] public string wax = "beeswax";

        /// <summary>
        /// Neither marked nor summarised, so it must appear neither in the table nor among the
        /// faults.
        /// </summary>
        public bool lit;
    }
}
