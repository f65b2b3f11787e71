/*
 * Fill takes the entries of a map one by one, finds the member that each key names, and has Read
 * choose a reader by that member's type. A value that is itself an object leads back into Fill, so
 * nested content is read by recursion. Failure travels as a value: Fail reports to the library and
 * returns the Failed mark, which callers compare by reference because null is a legitimate result.
 * Reading goes on after a fault, so one pass can report several. Inside a template, the scope
 * resolves paths and receives components written in place.
 */
using System.Collections;

namespace Cloudstep.Engine.Content;

/// <summary>
/// Turns nodes into the values of authored members. What does not fit is reported and leaves the member as it was.
/// </summary>
/// <param name="library">Where assets come from and faults go.</param>
/// <param name="scope">Inside a template, the object that paths start from.</param>
public sealed partial class Binder(ContentLibrary library, TemplateScope? scope = null)
{
    /// <summary>Stands for a value that could not be read; null is a value.</summary>
    private static readonly object Failed = new();

    /// <summary>
    /// Failed is a plain object and would match when T is object, hence the second test. A fault
    /// and an empty value both come back as the default.
    /// </summary>
    public T? Read<T>(Node node) => Read(typeof(T), node) is T value && !ReferenceEquals(value, Failed) ? value : default;

    /// <summary>
    /// Returns the target even when some of its fields were faulty; Failed comes back only when the
    /// node is no map and the type has no shorthand member.
    /// </summary>
    internal object Fill(object target, Node node)
    {
        var type = target.GetType();
        var members = AuthoredMember.Of(type);
        // A node that is not a map gets an empty one at the same place, which the shorthand below
        // can fill.
        var fields = node as MapNode ?? new MapNode(node.Place);
        library.NoteSource(target, fields);
        if (node is not (MapNode or TextNode { Text: null }))
        {
            if (Array.Find(members, member => member.Has<ShorthandAttribute>()) is not { } shorthand)
                return Fail(node, $"expected the fields of a {type.Name}");
            // "WaitTask: 2" is thus read as if it were written with Seconds: 2 under it.
            fields[shorthand.Name] = node;
        }

        var missing = members.Where(member => member.IsRequired).ToList();
        foreach (var (key, value) in fields.Entries)
        {
            if (AuthoredMember.Find(type, key) is not { } member)
            {
                library.Report(fields.PlaceOf(key), $"{type.Name} has no field '{key}'");
                continue;
            }

            if (!member.IsAuthored)
            {
                library.Report(fields.PlaceOf(key), $"{type.Name}.{member.Key} is run-time state, which only the code writes");
                continue;
            }

            var read = Read(member, value);
            if (read != Failed)
                member.Set(target, read);
            // A value that failed counts as given, since its fault is already reported. An empty
            // one that read as null leaves a required member missing.
            if (read is not null)
                missing.Remove(member);
        }

        foreach (var member in missing)
            library.Report(node.Place, $"{type.Name} needs '{member.Key}'");
        return target;
    }

    /// <summary>
    /// Both separators split the name on every platform, and only a whole ".." segment counts, so
    /// "a..b" passes.
    /// </summary>
    internal static bool LeavesContent(string name) => Path.IsPathRooted(name) || name.Split('/', '\\').Contains("..");

    /// <summary>The place of a name in a list of the settings, or -1 after reporting it.</summary>
    internal int ReadName(Node node, List<string> names, string kind)
    {
        var text = (node as TextNode)?.Text ?? "";
        if (!names.Contains(text))
            Fail(node, $"there is no {kind} '{text}' in settings.yaml");
        return names.IndexOf(text);
    }

    /// <summary>
    /// The index serves only as a check; the member keeps the layer's name as text.
    /// </summary>
    private object? Read(AuthoredMember member, Node node) =>
        member.Type == typeof(string) && member.Has<SortingLayerNameAttribute>()
        && ReadName(node, library.Settings.SortingLayers, "sorting layer") < 0
            ? Failed
            : Read(member.Type, node);

    private object? Read(Type type, Node node)
    {
        // Lists come before the test for an empty node, so that an empty node gives an empty list
        // and not null.
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
            return ReadList(type, node);
        if (node is TextNode { Text: null })
            return type.IsValueType && Nullable.GetUnderlyingType(type) is null ? Fail(node, "a value is missing") : null;

        // From here an int? is read just as an int is; only the empty case above differs.
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type == typeof(Vec2))
            return ReadVector(node);
        if (type == typeof(LayerMask))
            return ReadMask(node);
        if (type.IsValueType || type == typeof(string))
            return node is TextNode { Text: { } text } ? ReadText(type, text, node) : Fail(node, "expected a single value");
        if (type.IsAssignableTo(typeof(Asset)))
            return ReadAsset(type, node);
        if (type == typeof(SceneObject) || type.IsInterface || type.IsAssignableTo(typeof(Component)))
            return ReadReference(type, node);
        // An abstract type needs the content to name a class; any other is created here, which
        // takes a public constructor without parameters.
        return type.IsAbstract ? ReadChoice(type, node) : Fill(Activator.CreateInstance(type)!, node);
    }

    /// <summary>A single item may stand for a list of one.</summary>
    private IList ReadList(Type type, Node node)
    {
        var list = (IList)Activator.CreateInstance(type)!;
        foreach (var item in Items(node))
        {
            // A null entry becomes a fault, and failed entries are left out, so the list holds
            // only the items that could be read, in their order.
            var value = Read(type.GenericTypeArguments[0], item) ?? Fail(item, "an entry of the list is empty");
            if (value != Failed)
                list.Add(value);
        }

        return list;
    }

    /// <summary>One of several classes: its name, with its fields under it.</summary>
    private object ReadChoice(Type kind, Node node)
    {
        // The only key of a map names the class and its value holds the fields; bare text names a
        // class whose fields keep their defaults. A map of two entries yields no name and is
        // refused.
        var (name, fields) = node switch
        {
            MapNode { Entries.Count: 1 } map => (map.Entries.GetAt(0).Key, map.Entries.GetAt(0).Value),
            _ => ((node as TextNode)?.Text, new TextNode(node.Place, null)),
        };

        return name is null ? Fail(node, $"expected the name of one {kind.Name} with its fields")
            : library.Types.Find(kind, name) is { } type ? Fill(Activator.CreateInstance(type)!, fields)
            : Fail(node, $"there is no {kind.Name} '{name}'");
    }

    private object ReadAsset(Type type, Node node)
    {
        var kind = type == typeof(SceneObject) ? "template" : type.Name;
        if (node is not TextNode { Text: { } name })
            return Fail(node, $"expected the name of a {kind}");
        // Checked before the library is asked, so a rooted name or one with ".." never reaches
        // Load.
        if (LeavesContent(name))
            return Fail(node, $"'{name}' leaves the content folder");
        return library.Load(type, name) is { } asset && type.IsInstanceOfType(asset)
            ? asset
            : Fail(node, $"there is no {kind} '{name}'");
    }

    /// <summary>A path within the template, the name of another template, or a new component written in place.</summary>
    private object ReadReference(Type type, Node node)
    {
        if (node is not TextNode { Text: { } path })
        {
            // Only a component type that its own name finds can be written in place, and it joins
            // the scope's object before its fields are read.
            return scope is not null && library.Types.Find(typeof(Component), type.Name) == type
                ? Fill(scope.Object.Add((Component)Activator.CreateInstance(type)!), node)
                : Fail(node, "expected a path or the name of a template");
        }

        // Only text that starts with "." or "/" is a path, and only within a template; other text
        // is the name of a template.
        var found = scope is not null && path is ['.' or '/', ..]
            ? scope.Follow(path, node.Place.File) ?? Fail(node, $"there is no object at '{path}'")
            : ReadAsset(typeof(SceneObject), node);
        // A Failed result also leaves here, so its fault is not reported twice.
        if (found is not SceneObject target || type == typeof(SceneObject))
            return found;

        // The first component that fits wins, derived classes included, so their order on the
        // object decides between several.
        foreach (var component in target.Components)
        {
            if (type.IsInstanceOfType(component))
                return component;
        }

        return Fail(node, $"'{path}' has no {type.Name}");
    }

    /// <summary>
    /// Lets a lone value, even a map, stand where a list is expected; an empty node holds no items.
    /// </summary>
    private static IReadOnlyList<Node> Items(Node node) => node switch
    {
        ListNode list => list.Items,
        TextNode { Text: null } => [],
        _ => [node],
    };

    /// <summary>
    /// Returning the mark lets a caller report and give up in one expression.
    /// </summary>
    private object Fail(Node node, string message)
    {
        library.Report(node.Place, message);
        return Failed;
    }
}
