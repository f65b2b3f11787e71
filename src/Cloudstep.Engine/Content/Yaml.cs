using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Cloudstep.Engine.Content;

/// <summary>
/// Reads YAML into nodes that remember their lines. An alias shares its anchor's node, but whatever walks the nodes later
/// walks it once for each alias, and often deeper for each level: so a file is held to what it comes to with every alias
/// written out, in values and in depth, before anything is built from it.
/// </summary>
internal sealed class Yaml(string file, string text)
{
    /// <summary>Levels of values, the file's top map being the first. The deepest file of the game's content has 15.</summary>
    public const int MostDepth = 64;

    /// <summary>
    /// Values, each alias counted as all that its anchor holds: the largest file of the game's content comes to 1,500. A
    /// value costs the check about a kilobyte once built, so a file at the limit costs some 50 MB.
    /// </summary>
    public const long MostValues = 50_000;

    private readonly Parser _parser = new(new StringReader(text));
    private readonly Dictionary<AnchorName, Measured> _anchors = [];
    private long _values;

    /// <summary>The file's top map; or null, with the fault that stopped the reading.</summary>
    public static MapNode? Read(string file, string text, out ContentFault? fault)
    {
        var yaml = new Yaml(file, text);
        fault = null;
        try
        {
            return yaml.ReadDocument();
        }
        catch (Exception exception) when (exception is YamlException or InvalidOperationException)
        {
            var line = (exception as YamlException)?.Start.Line ?? yaml._parser.Current?.Start.Line ?? 1;
            fault = new ContentFault(new Place(file, (int)line), $"bad YAML: {exception.Message}");
            return null;
        }
    }

    /// <summary>A file that holds nothing, not even "{}", has lost what it held.</summary>
    private MapNode ReadDocument()
    {
        _parser.Consume<StreamStart>();
        return _parser.TryConsume<DocumentStart>(out _)
            ? ReadNode(depth: 1).Node as MapNode ?? throw Fault(Mark.Empty, "a file holds names and their values")
            : throw Fault(Mark.Empty, "the file is empty; one that means to hold nothing says {}");
    }

    /// <summary>Each level is held to the limit before the next is read, so no file is read deeper than that.</summary>
    private Measured ReadNode(int depth)
    {
        if (_parser.TryConsume<AnchorAlias>(out var alias))
        {
            var anchored = _anchors.TryGetValue(alias.Value, out var found)
                ? found
                : throw Fault(alias.Start, $"there is no anchor '{alias.Value}'");
            Count(alias.Start, depth + anchored.Height - 1, anchored.Values);
            return anchored;
        }

        var start = _parser.Consume<NodeEvent>();
        var before = _values;
        Count(start.Start, depth, 1);
        var place = new Place(file, (int)start.Start.Line);
        var (node, height) = start switch
        {
            Scalar { Style: ScalarStyle.Plain, Value: "" or "~" or "null" } => (new TextNode(place, null), 1),
            Scalar scalar => (new TextNode(place, scalar.Value), 1),
            SequenceStart => ReadList(place, depth),
            _ => ReadMap(place, depth),
        };

        var measured = new Measured(node, height, _values - before);
        if (!start.Anchor.IsEmpty)
            _anchors[start.Anchor] = measured;
        return measured;
    }

    private (Node, int) ReadList(Place place, int depth)
    {
        List<Node> items = [];
        var height = 1;
        while (!_parser.TryConsume<SequenceEnd>(out _))
        {
            var item = ReadNode(depth + 1);
            items.Add(item.Node);
            height = Math.Max(height, item.Height + 1);
        }

        return (new ListNode(place, items), height);
    }

    private (Node, int) ReadMap(Place place, int depth)
    {
        var map = new MapNode(place);
        var height = 1;
        while (!_parser.TryConsume<MappingEnd>(out _))
        {
            var key = _parser.Consume<Scalar>();
            Count(key.Start, depth + 1, 1);
            var value = ReadNode(depth + 1);
            if (!map.Entries.TryAdd(key.Value, value.Node))
                throw Fault(key.Start, $"'{key.Value}' is given twice");
            map.NotePlace(key.Value, new Place(file, (int)key.Start.Line));
            height = Math.Max(height, value.Height + 1);
        }

        return (map, height);
    }

    /// <param name="mark">Where the values are written.</param>
    /// <param name="deepest">The level of the deepest of them.</param>
    /// <param name="values">How many they come to.</param>
    private void Count(in Mark mark, int deepest, long values)
    {
        if (deepest > MostDepth)
            throw Fault(mark, $"values are nested more than {MostDepth} levels deep");

        _values += values;
        if (_values > MostValues)
            throw Fault(mark, $"the file comes to more than {MostValues} values, each alias counted as all that it stands for");
    }

    private static YamlException Fault(in Mark mark, string message) => new(mark, mark, message);

    /// <summary>A node, the levels that it spans and the values that it comes to, with every alias in it written out.</summary>
    private readonly record struct Measured(Node Node, int Height, long Values);
}
