namespace Cloudstep.Engine.Content;

/// <summary>Named values in the order in which they are written.</summary>
public sealed class MapNode(Place place) : Node(place)
{
    /// <summary>Only of the names that do not stand where their values do: most of the many maps have none.</summary>
    private Dictionary<string, Place>? _keyPlaces;

    public OrderedDictionary<string, Node> Entries { get; } = [];

    public Node? this[string key]
    {
        get => Entries.GetValueOrDefault(key);
        set => Entries[key] = value ?? new TextNode(Place, null);
    }

    /// <summary>Where a name stands, which for a block is the line above its value.</summary>
    public Place PlaceOf(string key) =>
        _keyPlaces is not null && _keyPlaces.TryGetValue(key, out var place) ? place : Entries[key].Place;

    /// <summary>Adds another map's entries, over any of the same name.</summary>
    public void TakeOver(MapNode other)
    {
        foreach (var (key, value) in other.Entries)
        {
            Entries[key] = value;
            NotePlace(key, other.PlaceOf(key));
        }
    }

    internal void NotePlace(string key, Place place)
    {
        if (place != PlaceOf(key))
            (_keyPlaces ??= [])[key] = place;
    }
}
