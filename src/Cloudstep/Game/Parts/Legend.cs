namespace Cloudstep.Parts;

/// <summary>The meaning of the signs in one part: its own, and behind them those that all parts share.</summary>
internal sealed class Legend(ContentLibrary library, MapNode shared, MapNode? own)
{
    private readonly Binder _binder = new(library);

    public Sign? Find(char letter)
    {
        if (Describe(letter.ToString()) is not { } description)
            return null;

        var sign = _binder.Read<Sign>(description.Take(Sign.OwnKeys))!;
        sign.Description = description;
        return sign;
    }

    public ZoneSign? FindZone(char letter) => Read<ZoneSign>("zones", letter.ToString());

    public PartPlace? FindPlace(string folder) => Read<PartPlace>("places", folder);

    private T? Read<T>(string section, string key) where T : class =>
        Entry(section, key) is { } entry ? _binder.Read<T>(entry) : null;

    private MapNode? Entry(string section, string key) => (shared[section] as MapNode)?[key] as MapNode;

    /// <summary>A sign that is "like" a shared one states only what differs.</summary>
    private MapNode? Describe(string letter)
    {
        if ((own?[letter] as MapNode ?? Entry("signs", letter)) is not { } entry)
            return null;

        Stack<MapNode> lineage = new([entry]);
        while (lineage.Peek()["like"] is { } like)
        {
            if (Entry("signs", (like as TextNode)?.Text ?? "") is not { } model || lineage.Contains(model))
            {
                library.Report(like.Place, "'like' must name another of the shared signs");
                break;
            }

            lineage.Push(model);
        }

        var description = lineage.Aggregate(new MapNode(entry.Place), (merged, next) => merged.Merge(next));
        description.Take("like");
        return description;
    }
}
