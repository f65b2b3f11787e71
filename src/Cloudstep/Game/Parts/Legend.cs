namespace Cloudstep.Parts;

/// <summary>
/// The meaning of the signs in one part: its own, then those of its place (its folder under parts/, such as "moon"), and
/// behind them those that all parts share.
/// </summary>
internal sealed class Legend(ContentLibrary library, MapNode shared, MapNode? own, string folder)
{
    private readonly Binder _binder = new(library);
    private readonly MapNode? _local = (shared["placeSigns"] as MapNode)?[folder] as MapNode;

    public Sign? Find(char letter)
    {
        if (Describe(letter.ToString()) is not { } description)
            return null;

        var sign = _binder.Read<Sign>(description.Take(Sign.OwnKeys))!;
        sign.Description = description;
        return sign;
    }

    public ZoneSign? FindZone(char letter) => Read<ZoneSign>("zones", letter.ToString());

    public PartPlace? FindPlace() => Read<PartPlace>("places", folder);

    private T? Read<T>(string section, string key) where T : class =>
        Entry(section, key) is { } entry ? _binder.Read<T>(entry) : null;

    private MapNode? Entry(string section, string key) => (shared[section] as MapNode)?[key] as MapNode;

    /// <summary>
    /// A sign that is "like" another states only what differs. The other is the place's sign of that letter, unless that
    /// is the one asking, and otherwise the shared one: so a place's sign builds on the shared sign of its letter, and a
    /// part's sign on what that letter means in its place.
    /// </summary>
    private MapNode? Describe(string letter)
    {
        if ((own?[letter] as MapNode ?? _local?[letter] as MapNode ?? Entry("signs", letter)) is not { } entry)
            return null;

        Stack<MapNode> lineage = new([entry]);
        while (lineage.Peek()["like"] is { } like)
        {
            var name = (like as TextNode)?.Text ?? "";
            var model = _local?[name] is MapNode local && !lineage.Contains(local) ? local : Entry("signs", name);
            if (model is null || lineage.Contains(model))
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
