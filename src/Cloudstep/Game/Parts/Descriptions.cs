using System.Collections;
using System.Globalization;

namespace Cloudstep.Parts;

/// <summary>Writes the nodes of a template as a content file would.</summary>
internal static class Descriptions
{
    /// <summary>The map at a path of keys, made where it is missing.</summary>
    public static MapNode At(this MapNode map, params ReadOnlySpan<string> path)
    {
        foreach (var key in path)
        {
            if (map[key] is not MapNode inner)
                map[key] = inner = new MapNode(map.Place);
            map = inner;
        }

        return map;
    }

    public static MapNode Child(this MapNode description, string name) => description.At("children", name);

    public static MapNode Set(this MapNode map, string key, object? value)
    {
        map[key] = ToNode(value, map.Place);
        return map;
    }

    /// <summary>Gives an object a box collider over an area of its parent.</summary>
    public static MapNode Cover(this MapNode description, Rect area)
    {
        description.At(nameof(BoxCollider)).Set("size", area.Size);
        return description.Set("position", area.Center);
    }

    /// <summary>Copies another map into this one, all the way down, passing each single value through a filter.</summary>
    public static MapNode Merge(this MapNode map, MapNode other, Func<TextNode, Node>? filter = null)
    {
        Node Copy(Node node, Node? under) => node switch
        {
            MapNode inner => (under as MapNode ?? new MapNode(inner.Place)).Merge(inner, filter),
            ListNode list => new ListNode(list.Place, [.. list.Items.Select(item => Copy(item, null))]),
            _ => filter?.Invoke((TextNode)node) ?? node,
        };

        foreach (var (key, value) in other.Entries)
            map[key] = Copy(value, map[key]);
        return map;
    }

    /// <summary>Moves the entries with the given keys into a map of their own.</summary>
    public static MapNode Take(this MapNode map, params ReadOnlySpan<string> keys)
    {
        var taken = new MapNode(map.Place);
        foreach (var key in keys)
        {
            if (map.Entries.Remove(key, out var value))
                taken[key] = value;
        }

        return taken;
    }

    private static Node ToNode(object? value, Place place) => value switch
    {
        Node node => node,
        Vec2 point => ToNode(new[] { point.X, point.Y }, place),
        IEnumerable items and not string => new ListNode(place, [.. items.Cast<object>().Select(item => ToNode(item, place))]),
        _ => new TextNode(place, value is null ? null : Convert.ToString(value, CultureInfo.InvariantCulture)),
    };
}
