/*
 * Tests ReachProof, which works out how high a character can rise from the spots of a part and
 * whether she leaves the clear area. The first test compares its own choice of second jump with
 * other timings; the second runs the whole proof on drafts that each offer one way out, or none.
 */
using Cloudstep.Tools.Playing;

namespace Cloudstep.Tools.Tests;

public class ReachProofTests
{
    [Theory]
    [InlineData("")]
    [InlineData("vvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvvv")]
    [InlineData("^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^")]
    public void No_timing_of_the_second_jump_rises_higher_than_pressing_it_in_the_last_step_that_still_rises(string zones)
    {
        var draft = new Draft();
        if (zones.Length > 0)
            draft.Line("zones", zones);
        using var proof = new ReachProof(draft.Read(), Draft.Name);
        var spot = proof.Survey().Spots.First(spot => spot.From == Start.Ground);

        // Presses in step 1 and again 1 to 90 steps later, and keeps the highest rise. The proof's
        // own timing must match that to 9 decimals, neither beaten nor overshooting.
        var best = Enumerable.Range(1, 90).Max(delay => proof.Highest(spot, (_, steps) => steps == 1 || steps == 1 + delay));
        Assert.Equal(best, proof.Highest(spot), precision: 9);
    }

    [Fact]
    public void Each_way_out_of_the_clear_area_is_found_and_named()
    {
        var cases = new (Draft Draft, string? Fault)[]
        {
            (new Draft(), null),
            (new Draft().Draw(10, 5, "===="), null),
            (new Draft().Draw(10, 4, "===="), "^columns 10 to 13, row 4, on a platform: rose [0-9.]+ into the counters$"),
            (new Draft().Draw(10, 8, "P"), "^column 10, row 9, thrown by a pad: rose [0-9.]+ into the counters$"),
            (Enumerable.Range(5, 4).Aggregate(new Draft(), (bat, row) => bat.Draw(10, row, "v")), "^column 10, row 5, stomping a monster: rose [0-9.]+ into the counters$"),
            (Lift(new Draft(), 10, 3, 7), "^columns 1[0-2] to 1[1-3], row 3, on a moving platform: rose [0-9.]+ into the counters$"),
            (new Draft().Draw(6, 8, "(").Draw(10, 3, ")"), "^column 10, row [34], out of a portal: rose"),
            (new Draft().Pit(10, 6).Draw(10, 10, "======"), "^columns 1[01] to 1[45], row 10, on a platform: stood 0.64 down among the buttons$"),
        };

        // A null fault means the draft must pass; otherwise a single fault must name the place and
        // the way out.
        foreach (var (draft, fault) in cases)
        {
            var faults = ReachProof.Run(draft.Read(), Draft.Name).Faults;
            if (fault is null)
                Assert.Empty(faults);
            else
                Assert.Matches(fault, Assert.Single(faults));
        }

        // Draws `~~` in each row from top to bottom, both included: rows 3 to 7 make five.
        static Draft Lift(Draft draft, int column, int top, int bottom) =>
            Enumerable.Range(top, bottom - top + 1).Aggregate(draft, (lift, row) => lift.Draw(column, row, "~~"));
    }
}
