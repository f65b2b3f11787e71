namespace Cloudstep.Parts;

/// <summary>Scatters a place's trees, buildings and tufts over the free ground of a part, the same way at every start.</summary>
internal sealed class Decoration(PartGrid grid, string sheet, string partName, bool varies)
{
    private const int Variants = 4;
    private const double SmallestSize = 0.8;
    private const double LargestSize = 1.05;

    private static readonly Kind[] Kinds =
    [
        new("decor", "terrain/_Decor", Footing: 1, Spread: 2, Height: 4, LeastGap: 5, MostGap: 8, Chance: 0.6),
        new("tuft", "terrain/_Tuft", Footing: 0, Spread: 0, Height: 1, LeastGap: 2, MostGap: 6, Chance: 0.7),
    ];

    // Seeded by the name. A string's own hash code differs from one start to the next.
    private readonly RandomSource _dice = new(partName.Aggregate(0, (hash, letter) => hash * 31 + letter));

    /// <summary>How the names of a sheet's decorations begin.</summary>
    public static IEnumerable<string> SpriteKinds => Kinds.Select(kind => kind.Sprite);

    public void Scatter(MapNode part)
    {
        foreach (var kind in Kinds)
        {
            var variant = _dice.Integer(0, Variants);
            for (var column = _dice.Integer(kind.Spread, kind.LeastGap); column < PartGrid.Columns - kind.Spread; column++)
            {
                var row = Enumerable.Range(1, PartGrid.Rows - 1).FirstOrDefault(row => Fits(kind, column, row));
                if (row == 0)
                    continue;

                variant = (variant + _dice.Integer(1, Variants - 1)) % Variants;
                Describe(part.Child($"{kind.Sprite}{column}"), kind, variant, PartGrid.Corner(column + 0.5, row));
                column += _dice.Integer(kind.LeastGap, kind.MostGap + 1) - 1;
            }
        }
    }

    private void Describe(MapNode description, Kind kind, int variant, Vec2 foot)
    {
        // Never mirrored: trees and banners lean the way that their place's wind blows.
        var size = _dice.Between(SmallestSize, LargestSize);
        description.Set("base", kind.Template).Set("position", foot).Set("scale", Vec2.One * size);
        description.At(nameof(SpriteRenderer)).Set("sprite", $"{sheet}/{kind.Sprite}_{variant}");
        if (varies)
            description.At("DisplayCom").Set("selfProbability", kind.Chance);
    }

    private bool Fits(Kind kind, int column, int row) =>
        Around(column, kind.Footing).All(x => grid.IsGround(x, row) && grid[x, row - 1] == PartGrid.Empty)
        && Around(column, kind.Spread).All(x => Enumerable.Range(row - kind.Height, kind.Height)
            .All(y => grid[x, y] is not (PartGrid.Ground or PartGrid.Platform)));

    private static IEnumerable<int> Around(int column, int reach) => Enumerable.Range(column - reach, 2 * reach + 1);

    /// <summary>
    /// In tiles: the bare ground and the open air that it needs to each side, its height, and the way to the next.
    /// </summary>
    private sealed record Kind(
        string Sprite, string Template, int Footing, int Spread, int Height, int LeastGap, int MostGap, double Chance);
}
