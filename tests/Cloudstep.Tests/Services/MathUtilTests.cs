/*
 * Checks the short form of large counts and the crossing point of two lines given by two points
 * each.
 */
namespace Cloudstep.Tests.Services;

public class MathUtilTests
{
    [Theory]
    [InlineData(5, "005")]
    [InlineData(1500, "1.5k")]
    [InlineData(999_999, "999.999k")]
    [InlineData(1e6, "1M")]
    [InlineData(2e21, "2000E")]
    public void Counts_are_shortened(double count, string text) => Assert.Equal(text, MathUtil.GetUnitNumber(count));

    [Fact]
    public void Lines_meet_beyond_their_points_unless_parallel()
    {
        // The first line is y = x + 1, so at x = 4 it meets the upright one at y = 5, outside both
        // pairs of points.
        Assert.True(MathUtil.TryGetIntersection(new(0, 1), new(1, 2), new(4, 0), new(4, 1), out var meeting));
        Assert.Equal(new Vec2(4, 5), meeting);
        Assert.False(MathUtil.TryGetIntersection(new(0, 1), new(1, 2), new(4, 0), new(5, 1), out _));
    }
}
