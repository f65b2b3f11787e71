using Cloudstep.Parts;

namespace Cloudstep.Tools.Playing;

/// <summary>The presses that pass a part, as written under its grid.</summary>
internal static class Route
{
    private static readonly Dictionary<char, Key> Keys = new() { ['W'] = Key.W, ['S'] = Key.S, ['J'] = Key.J };

    /// <summary>A capital is pressed in the middle of its column, a small letter at the column's right edge.</summary>
    public static List<Press> Read(MapNode file, Action<Place, string> report)
    {
        List<Press> presses = [];
        foreach (var (index, line) in (PartImporter.ReadLines(file, "route", report) ?? []).Index())
        {
            var place = PartImporter.PlaceOfLine(file, "route", index);
            foreach (var (column, letter) in line.Index().Where(cell => cell.Item != PartGrid.Empty))
            {
                if (!Keys.TryGetValue(char.ToUpperInvariant(letter), out var key))
                    report(place, $"'{letter}' in column {column} is none of {string.Join(", ", Keys.Keys)}");
                else if (column == 0)
                    report(place, "a press in column 0 could not come early");
                else
                    presses.Add(new Press(key, column + (char.IsUpper(letter) ? 0.5 : 1)));
            }
        }

        return [.. presses.OrderBy(press => press.Column)];
    }
}
