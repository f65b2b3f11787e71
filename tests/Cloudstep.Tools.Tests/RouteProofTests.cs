/*
 * Tests RouteProof, which plays a part along its route and reports the first failure with its
 * column, its cause and how far the presses were off. `Prove` runs it on a draft with a fixed seed
 * and number of laps, and a null `Failure` means the route held.
 */
using Cloudstep.Tools.Playing;

namespace Cloudstep.Tools.Tests;

public class RouteProofTests
{
    private const int Laps = 5;

    [Fact]
    public void A_pit_made_too_wide_is_reported_with_its_part_and_place()
    {
        // The route is the same both times, so the pit's width alone decides: columns 10 and 11
        // are cleared, 10 to 16 are not.
        Assert.Null(Prove(new Draft().Pit(10, 2).Line("route", "........w")).Failure);
        Assert.Matches(
            "^parts/ridge/Draft: column 1[0-6]: fell into a pit, with presses on time",
            $"{Prove(new Draft().Pit(10, 7).Line("route", "........w"))}");
    }

    [Fact]
    public void A_route_that_holds_for_a_high_part_is_too_tight_for_an_initial_one()
    {
        // Grid and route are equal for both levels; the level alone makes presses 150 ms off count
        // against the route.
        static string? Failure(string level) =>
            Prove(new Draft(level).Draw(12, 8, "^^^^^^").Line("route", "..........w..w")).Failure;

        Assert.Null(Failure("High"));
        Assert.Matches("hurt by Spikes, with presses off by [-+]150 [-+]150 ms", Failure("Initial"));
    }

    [Theory]
    [InlineData("^", "column 11: hurt by Spikes")]
    [InlineData("#", "column 11: stuck at a wall")]
    public void What_stands_in_the_way_is_named(string sign, string failure) =>
        Assert.StartsWith(failure, Prove(new Draft().Draw(12, 8, sign)).Failure, StringComparison.Ordinal);

    /// <summary>
    /// The switch in column 4 goes with the bridge over columns 7 to 9, the one in 11 with the `X`
    /// in 15, and the portal in 17 leads to 28, across the second pit.
    /// </summary>
    [Fact]
    public void Switches_and_portals_are_linked_to_what_stands_to_their_right() => Assert.Null(Prove(
        new Draft().Pit(7, 3).Draw(7, 9, "---").Pit(19, 8).Draw(4, 8, "1......2...X.(..........)").Draw(15, 7, "X")).Failure);

    [Fact]
    public void A_route_that_carries_the_character_out_of_the_clear_area_fails_only_where_sight_is_kept()
    {
        var cases = new (Draft Draft, string? Failure)[]
        {
            (new Draft().Line("route", "........w"), null),
            (new Draft().Draw(10, 8, "P").Line("route", ".............W.w"), "column 1[0-9]: rose [0-9.]+ into the counters"),
            (new Draft().Pit(10, 6).Draw(10, 10, "======").Line("route", ".............W"), "column 1[0-5]: stood [0-9.]+ down among the buttons"),
            (new Draft().Append("children: {High: {base: items/Coin, position: [8, 5.8]}}"), "column [0-9]+: High at [0-9.]+, 5.80 is under the counters' World/Purse"),
        };

        foreach (var (draft, failure) in cases)
        {
            // Each draft must first hold without the sight rule, so a failure below can come from
            // nothing else.
            Assert.Null(Prove(draft).Failure);
            if (failure is null)
                Assert.Null(Prove(draft, inSight: true).Failure);
            else
                Assert.Matches($"^{failure}, with presses on time", Prove(draft, inSight: true).Failure);
        }
    }

    private static Verdict Prove(Draft draft, bool inSight = false) =>
        RouteProof.Run(draft.Read(), Draft.Name, seed: 1, Laps, inSight);
}
