/*
 * Checks random draws by counting results over many tries and comparing their shares with the
 * expected ones, and checks the edge cases of picks from empty sets and of distinct indices.
 */
namespace Cloudstep.Tests.Services;

public class RandomDrawTests : Bench
{
    private const int Draws = 4000;

    [Theory]
    [InlineData(1, 1, 2, new[] { 0.25, 0.25, 0.5 })]
    [InlineData(1, 0, 3, new[] { 0.25, 0, 0.75 })]
    [InlineData(0, 0, 0, new[] { 1.0, 0, 0 })]
    public void A_band_draws_levels_by_their_weights(float initial, float medium, float high, double[] shares)
    {
        var band = new BattleLevelConfig { initial = initial, medium = medium, high = high };

        // The levels' numbers start at 1, so a share of 0 is put in front for index 0.
        AssertShares(() => (int)band.RandomLevel(), [0, .. shares]);
    }

    [Theory]
    [InlineData(1, 3, new[] { 0, 0.25, 0.5, 0.25 })]
    [InlineData(1, 1, new[] { 0, 1.0 })]
    public void The_least_and_the_most_of_a_drop_are_half_as_likely(int least, int most, double[] shares) =>
        AssertShares(new DropConfig { minCount = least, maxCount = most }.GetRandom, shares);

    [Fact]
    public void A_uniform_pick_passes_over_what_is_ignored() =>
        AssertShares(() => RandomSet.GetRandom<int>([0, 1, 2], ignores: [1]), [0.5, 0, 0.5]);

    [Fact]
    public void A_pick_from_nothing_gives_nothing_and_spends_no_draw()
    {
        RandomSet.SetSuperSeed(7);
        var first = RandomSet.Rand();
        RandomSet.SetSuperSeed(7);

        Assert.Null(RandomSet.GetRandom<string>(["a"], ignores: ["a"]));
        Assert.Null(RandomSet.GetRandom(new List<SampleWeight<string>>()));
        // Equal to the first number after the same seed, which shows that the two empty picks used
        // up none.
        Assert.Equal(first, RandomSet.Rand());
    }

    [Theory]
    [InlineData(3, 5, 3)]
    [InlineData(7, 5, 5)]
    [InlineData(-1, 5, 0)]
    [InlineData(3, -1, 0)]
    public void Drawn_indices_are_distinct_and_in_range(int count, int limit, int expected)
    {
        var drawn = RandomSet.GetRandomIndies(count, limit);

        Assert.Equal(expected, drawn.Count);
        // The filter keeps the order, so equality means that it removed nothing.
        Assert.Equal(drawn, drawn.Distinct().Where(index => index >= 0 && index < limit));
    }

    private static void AssertShares(Func<int> draw, double[] shares)
    {
        var counts = new int[shares.Length];
        for (var i = 0; i < Draws; i++)
            counts[draw()]++;

        // A share of 0 allows not a single hit. For the others 0.03 is wide enough: at a share of
        // 0.5 the standard deviation over 4000 draws is about 0.008.
        foreach (var (share, count) in shares.Zip(counts))
            Assert.Equal(share, (double)count / Draws, tolerance: share == 0 ? 0 : 0.03);
    }
}
