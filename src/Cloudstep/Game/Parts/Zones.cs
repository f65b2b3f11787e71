namespace Cloudstep.Parts;

/// <summary>Stretches wind and gravity zones over the columns that a part's line of zones marks.</summary>
internal sealed class Zones(PartGrid grid, Legend legend, MapNode part, Action<Place, string> report)
{
    /// <summary>One line of zones, and where it is written.</summary>
    public void Lay(string line, Place place)
    {
        foreach (var (letter, column, width) in PartGrid.Runs(line))
        {
            if (legend.FindZone(letter) is { } sign)
                Add(sign, $"Zone{letter}{column}", column, width);
            else
                report(place, $"the legend has no zone '{letter}' (column {column})");
        }
    }

    private void Add(ZoneSign sign, string name, int column, int width)
    {
        var left = column * PartGrid.Tile;
        var right = (column + width) * PartGrid.Tile;
        var zone = part.Child(name).Set("base", sign.Zone);
        zone.Cover(new Rect(new Vec2(left, -PartGrid.Reach), new Vec2(right, PartGrid.Reach)));

        // The tint reaches as far as the zone, so that a world that shows more sky than the part's rows shows no edge in it.
        zone.Child("Tint").At(nameof(SpriteRenderer)).Set("size", new Vec2(right - left, 2 * PartGrid.Reach));
        var inView = new Vec2(right - left, 2 * PartGrid.Top);
        zone.Child("Flow").At(nameof(ParticleEmitter)).Set("area", inView).Set("rate", sign.Flow * width);
        zone.Child("Drift").At(nameof(ParticleEmitter)).Set("area", inView).Set("rate", sign.Drift * width);

        // At a part's end the zone goes on in the next part: there is nothing to see or hear.
        if (column > 0)
            AddEdge(sign, $"{name}Begin", left, column, facing: 1);
        else
            zone.At("ChangeAttributeAreaCom").Set("triggerEnterFeedbacks", null);

        if (column + width < PartGrid.Columns)
            AddEdge(sign, $"{name}End", right, column + width - 1, facing: -1);
        else
            zone.At("ChangeAttributeAreaCom").Set("triggerExitFeedbacks", null);
    }

    /// <summary>The post stands on the ground in the zone's outermost column; over a pit it is left out.</summary>
    private void AddEdge(ZoneSign sign, string name, double x, int column, int facing)
    {
        var edge = part.Child(name).Set("base", sign.Edge).Set("position", new Vec2(x, 0));
        edge.Child("Veil").Set("scale", new Vec2(facing, 1));

        var post = edge.Child("Post");
        var row = Enumerable.Range(1, PartGrid.Rows - 1)
            .LastOrDefault(row => grid.IsGround(column, row) && !grid.IsGround(column, row - 1));
        if (row > 0)
            post.Set("position", PartGrid.Corner(0.5 * facing, row));
        else
            post.Set("active", "false");
    }
}
