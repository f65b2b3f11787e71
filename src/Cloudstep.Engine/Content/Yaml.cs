using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Cloudstep.Engine.Content;

/// <summary>Reads YAML into nodes that remember their lines.</summary>
internal sealed class Yaml(string file, string text)
{
    private readonly Parser _parser = new(new StringReader(text));
    private readonly Dictionary<AnchorName, Node> _anchors = [];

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
            ? ReadNode() as MapNode ?? throw Fault(Mark.Empty, "a file holds names and their values")
            : throw Fault(Mark.Empty, "the file is empty; one that means to hold nothing says {}");
    }

    private Node ReadNode()
    {
        if (_parser.TryConsume<AnchorAlias>(out var alias))
            return _anchors.GetValueOrDefault(alias.Value) ?? throw Fault(alias.Start, $"there is no anchor '{alias.Value}'");

        var start = _parser.Consume<NodeEvent>();
        var place = new Place(file, (int)start.Start.Line);
        Node node = start switch
        {
            Scalar { Style: ScalarStyle.Plain, Value: "" or "~" or "null" } => new TextNode(place, null),
            Scalar scalar => new TextNode(place, scalar.Value),
            SequenceStart => ReadList(place),
            _ => ReadMap(place),
        };

        if (!start.Anchor.IsEmpty)
            _anchors[start.Anchor] = node;
        return node;
    }

    private ListNode ReadList(Place place)
    {
        List<Node> items = [];
        while (!_parser.TryConsume<SequenceEnd>(out _))
            items.Add(ReadNode());
        return new ListNode(place, items);
    }

    private MapNode ReadMap(Place place)
    {
        var map = new MapNode(place);
        while (!_parser.TryConsume<MappingEnd>(out _))
        {
            var key = _parser.Consume<Scalar>();
            var value = ReadNode();
            if (!map.Entries.TryAdd(key.Value, value))
                throw Fault(key.Start, $"'{key.Value}' is given twice");
            map.NotePlace(key.Value, new Place(file, (int)key.Start.Line));
        }

        return map;
    }

    private static YamlException Fault(in Mark mark, string message) => new(mark, mark, message);
}
