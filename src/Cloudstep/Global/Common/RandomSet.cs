/*
 * Draws from the current stage's random source, which is looked up at each call, so a reseed
 * governs the later draws on that stage. Both list picks drop the ignored entries before they
 * draw, so the remaining ones share the whole chance.
 */
namespace Cloudstep;

/// <summary>Every random decision of the game. A pick from nothing yields the default value and draws nothing.</summary>
public static class RandomSet
{
    private static RandomSource Source => Stage.Current.Random;

    /// <summary>From 0 to 1, both included.</summary>
    public static float Rand() => Source.Value();

    /// <summary>Both ends included.</summary>
    public static double GetRandom((double Min, double Max) range) => Source.Between(range.Min, range.Max);

    /// <summary>The upper end excluded.</summary>
    public static int GetRandom((int Min, int Max) range) => Source.Integer(range.Min, range.Max);

    public static T? GetRandom<T>(IReadOnlyList<T> list, IReadOnlyList<T>? ignores = null)
    {
        list = Without(list, ignores);
        return list.Count == 0 ? default : list[GetRandom((0, list.Count))];
    }

    /// <summary>
    /// Ignored entries are matched with Equals, which for SampleWeight means the same instance, not
    /// an equal value.
    /// </summary>
    public static T? GetRandom<T>(IReadOnlyList<SampleWeight<T>> list, IReadOnlyList<SampleWeight<T>>? ignores = null)
    {
        list = Without(list, ignores);
        if (list.Count == 0)
            return default;

        var sum = 0f;
        for (var i = 0; i < list.Count; i++)
            sum += list[i].weight;

        // With weights 1 and 3 the sum is 4; a roll of 0.5 gives threshold 2, which passes the
        // first total of 1 and stops at the second of 4.
        var threshold = sum * Rand();
        var total = 0f;
        for (var i = 0; i < list.Count; i++)
        {
            total += list[i].weight;
            if (threshold <= total)
                return list[i].value;
        }

        return default;
    }

    /// <summary>Up to <paramref name="count"/> different numbers below <paramref name="maxCount"/>, as drawn.</summary>
    public static List<int> GetRandomIndies(int count, int maxCount)
    {
        // Enumerable.Range throws on a negative count, so a negative maximum becomes an empty
        // pool.
        List<int> pool = [.. Enumerable.Range(0, Math.Max(maxCount, 0))];
        List<int> drawn = [];
        while (drawn.Count < count && pool.Count > 0)
        {
            var place = GetRandom((0, pool.Count));
            drawn.Add(pool[place]);
            // Taking the number out of the pool is what keeps the drawn ones different.
            pool.RemoveAt(place);
        }

        return drawn;
    }

    public static void SetSuperSeed(int seed) => Source.Reseed(seed);

    private static IReadOnlyList<T> Without<T>(IReadOnlyList<T> list, IReadOnlyList<T>? ignores) =>
        ignores is null ? list : [.. list.Where(entry => !ignores.Contains(entry))];
}
