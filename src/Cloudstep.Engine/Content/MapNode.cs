namespace Cloudstep.Engine.Content;

/// <summary>Named values in the order in which they are written.</summary>
public sealed class MapNode(Place place) : Node(place)
{
    public OrderedDictionary<string, Node> Entries { get; } = [];

    public Node? this[string key]
    {
        get => Entries.GetValueOrDefault(key);
        set => Entries[key] = value ?? new TextNode(Place, null);
    }

    internal Dictionary<string, Place> KeyPlaces { get; } = [];

    /// <summary>Where a name stands, which for a block is the line above its value.</summary>
    public Place PlaceOf(string key) => KeyPlaces.TryGetValue(key, out var place) ? place : Entries[key].Place;

    /// <summary>Adds another map's entries, over any of the same name.</summary>
    public void TakeOver(MapNode other)
    {
        foreach (var (key, value) in other.Entries)
            (Entries[key], KeyPlaces[key]) = (value, other.PlaceOf(key));
    }
}
