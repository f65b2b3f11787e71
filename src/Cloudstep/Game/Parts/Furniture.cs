/*
 * Turns the grid's blocks, apart from ground and platforms, into objects in the part's template.
 * Place groups the blocks by sign and looks each sign up in the legend; a spawner takes all its
 * blocks at once, other kinds go block by block through Add. Both routes end in AddObject, which
 * merges the sign's description into a child and resolves "next X" values through Link.
 */
namespace Cloudstep.Parts;

/// <summary>Puts into a part whatever the legend says that its signs stand for.</summary>
internal sealed class Furniture(PartGrid grid, Legend legend, MapNode part, Action<Place, string> report)
{
    /// <summary>A value "next X" refers to the first object of the sign X to the right.</summary>
    private const string LinkWord = "next ";

    private readonly List<Block> _blocks =
        grid.Blocks().FindAll(block => block.Sign is not (PartGrid.Ground or PartGrid.Platform));

    public void Place()
    {
        foreach (var blocks in _blocks.GroupBy(block => block.Sign))
        {
            var first = blocks.First();
            // Grouping by sign means an unknown one is reported once, at its first block.
            if (legend.Find(blocks.Key) is not { } sign)
                report(grid.PlaceOf(first.Row), $"the legend has no sign '{first.Sign}' (column {first.Column})");
            else if (sign.Kind == SignKind.Spawner)
                AddSpawner(sign, [.. blocks]);
            else
                blocks.ToList().ForEach(block => Add(sign, block));
        }
    }

    private void Add(Sign sign, Block block)
    {
        var isCut = sign.Kind is SignKind.Each or SignKind.Group;
        // Only Each and Group cut a block up: with width 2, five cells fail for them but suit a
        // Patrol. Testing for a width below 1 first keeps zero out of the remainder.
        if (sign.Width < 1 || block.Width < sign.Width || (isCut && block.Width % sign.Width != 0))
        {
            report(grid.PlaceOf(block.Row), $"'{block.Sign}' in column {block.Column} takes {sign.Width} cells side by side");
            return;
        }

        var lowerLeft = block with { Row = block.Bottom - 1, Width = sign.Width, Height = 1 };
        var upperRight = lowerLeft with { Column = block.Right - sign.Width, Row = block.Row };
        var from = lowerLeft.Area.At(sign.At);
        var to = upperRight.Area.At(sign.At);
        switch (sign.Kind)
        {
            case SignKind.Patrol:
                // The object stands at the upper right end, so Point1 is zero and Point0 leads
                // back: six level cells with width 2 give (-2.56, 0).
                var patrol = AddObject(part, sign, block, to).Child("Patrol");
                patrol.Child("Point0").Set("position", from - to);
                patrol.Child("Point1").Set("position", Vec2.Zero);
                break;
            case SignKind.Travel:
                AddObject(part, sign, block, from).Child("To").Set("position", to - from);
                break;
            default:
                var parent = sign.Kind == SignKind.Group ? part.Child(block.Name) : part;
                foreach (var piece in block.Pieces(sign.Width))
                    AddObject(parent, sign, piece, piece.Area.At(sign.At));
                break;
        }
    }

    /// <summary>
    /// Stays at zero because the positions listed are already the part's own.
    /// </summary>
    private void AddSpawner(Sign sign, List<Block> blocks) => AddObject(part, sign, blocks[0], Vec2.Zero).At("ObjectSpawner")
        .Set("isLocalPosition", "true")
        .Set("localPositions", blocks.SelectMany(block => block.Pieces(1)).Select(cell => cell.Area.At(sign.At)));

    private MapNode AddObject(MapNode parent, Sign sign, Block block, Vec2 position) =>
        parent.Child(block.Name).Merge(sign.Description, value => Link(value, block)).Set("position", position);

    private TextNode Link(TextNode value, Block from)
    {
        // "next D" matches; "next door" does not, as its last letter gives "next r".
        if (value.Text is not [.., var letter] text || text != LinkWord + letter)
            return value;

        var place = grid.PlaceOf(from.Row);
        // Blocks run from left to right, so the first match is the nearest.
        var target = _blocks.FindIndex(block => block.Sign == letter && block.Column > from.Column);
        if (target >= 0)
            return new TextNode(place, $"/{_blocks[target].Name}");

        report(place, $"'{from.Sign}' in column {from.Column} needs a '{letter}' to its right");
        return new TextNode(place, null);
    }
}
