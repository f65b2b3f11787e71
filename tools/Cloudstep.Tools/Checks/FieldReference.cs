/*
 * Builds a Markdown reference of the authored fields of content classes by reflection, and gathers
 * faults on the way. The constructor does the work: it reads the XML documentation of the
 * assemblies that hold named types, writes a section for each entry of Kinds, then follows the
 * types of the written fields into a last section of nested values. WriteKind appends to the text
 * and the fault list that the instance holds, so both are complete once Of returns. FieldCheck
 * compares the text with the committed file line by line, so order and number format must not vary
 * between runs.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Cloudstep.Tools.Checks;

/// <summary>
/// What content may set, written out from the code: each class that content may name, and each value written inside one,
/// with every authored field, its type, its default and the summary that the code gives it.
/// </summary>
internal sealed partial class FieldReference
{
    public const string FileName = "fields.md";

    /// <summary>
    /// Sections come out in this order, and a class that fits two kinds is written under the
    /// earlier one, since later kinds skip what is already written.
    /// </summary>
    private static readonly (Type Kind, string Heading)[] Kinds =
    [
        (typeof(Component), "Components"),
        (typeof(Record), "Records"),
        (typeof(FeedbackStep), "Feedback steps"),
        (typeof(TreeTask), "Tasks of a behaviour tree"),
    ];

    /// <summary>
    /// Keyed by documentation id, such as "T:Space.Class" or "F:Space.Class.field".
    /// </summary>
    private readonly Dictionary<string, string> _summaries = [];
    private readonly StringBuilder _text = new();
    private readonly List<(MemberInfo Member, string Fault)> _faults = [];

    /// <summary>
    /// Null when the caller has no content to ask, which turns IsUnexplained off.
    /// </summary>
    private readonly Func<MemberInfo, bool>? _isSet;

    private FieldReference(TypeCatalog types, Func<MemberInfo, bool>? isSet)
    {
        _isSet = isSet;
        // Every summary must be in before the first WriteKind, or a documented field would be
        // faulted as having none.
        foreach (var assembly in types.Named.Select(named => named.Type.Assembly).Distinct())
            ReadSummaries(assembly);

        _text.Append(Introduction);
        List<Type> written = [];
        foreach (var (kind, heading) in Kinds)
        {
            // An open generic class cannot be made, so it is not listed as named; as a base it
            // still comes in through the Lineage of a class that closes it.
            var named = types.Named.Where(named => named.Kind == kind && !named.Type.ContainsGenericParameters)
                .Select(named => named.Type).ToList();
            // Bases join the named classes so that inherited fields are written once, under the
            // class that declares them. Closed forms of one generic base, such as Base<A> and
            // Base<B>, count as one, and the first met is kept. A base that is neither named nor
            // declares an authored field is dropped. Ordinal order keeps the text the same under
            // any culture.
            var classes = named.SelectMany(Lineage).Where(type => type.IsAssignableTo(kind)).DistinctBy(Definition)
                .Where(type => !written.Contains(type) && (named.Contains(type) || Declared(type).Any()))
                .OrderBy(type => type.Name, StringComparer.Ordinal).ToList();
            WriteKind(heading, classes, named);
            written.AddRange(classes);
        }

        var values = written.SelectMany(type => Declared(type).Select(member => Inner(member.Type))).OfType<Type>().ToList();
        List<Type> inside = [];
        // The list grows while it is walked, which a foreach would not allow. It still ends on
        // classes that hold each other, because a definition already in the inside list is passed
        // over before its fields are added.
        for (var i = 0; i < values.Count; i++)
        {
            if (written.Contains(values[i]) || inside.Exists(type => Definition(type) == Definition(values[i])))
                continue;
            inside.Add(values[i]);
            values.AddRange(Declared(values[i]).Select(member => Inner(member.Type)).OfType<Type>());
        }

        // The list is passed as its own named list, so that none of these gets the note about not
        // being named itself.
        WriteKind("Values written inside them", [.. inside.OrderBy(type => type.Name, StringComparer.Ordinal)], inside);
    }

    /// <summary>The reference as it is to be committed.</summary>
    public string Text => _text.ToString();

    /// <summary>Each authored field without a summary of its own, and what is wanting.</summary>
    public IReadOnlyList<(MemberInfo Member, string Fault)> Faults => _faults;

    private static string Introduction => """
        # Fields

        What content may set, made from the code by `scripts/tool fields`; `scripts/tool check` fails while this file is behind
        the code. A template names a component with its fields under it, a record file names its kind of record, and a
        feedback player or a behaviour tree names its steps and tasks, each with its fields (see [content.md](content.md)). A
        field may be written as it stands or with a small first letter; one that is required has no default, and content must
        give it. Every other public field is run-time state, which only the code writes: content that sets one is a fault.

        """;

    [GeneratedRegex(@"\s+")]
    private static partial Regex Spaces { get; }

    /// <summary>Given what some content sets, a field that is marked authored on its own must be set, or say why not.</summary>
    public static FieldReference Of(TypeCatalog types, Func<MemberInfo, bool>? isSet = null) => new(types, isSet);

    /// <summary>The authored fields and properties that a class declares itself, in their order.</summary>
    private static IEnumerable<AuthoredMember> Declared(Type type) =>
        AuthoredMember.Of(type).Where(member => member.IsAuthored && member.Info.DeclaringType == type);

    /// <summary>The class and its bases, the nearest first.</summary>
    private static IEnumerable<Type> Lineage(Type type)
    {
        for (var next = type; next is not null && next != typeof(object); next = next.BaseType)
            yield return next;
    }

    /// <summary>A class written in place inside another's field: neither named by content nor one of its assets.</summary>
    private static Type? Inner(Type type)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
            return Inner(type.GenericTypeArguments[0]);
        // A list has been unwrapped by now: List<List<X>> gives X if X is a plain class, while
        // List<int> gives null because int is a value type.
        return type.IsValueType || type == typeof(string) || type.IsAbstract || type.IsInterface
            || type.IsAssignableTo(typeof(Asset)) || type.IsAssignableTo(typeof(Component)) || type == typeof(SceneObject)
            ? null
            : type;
    }

    private void WriteKind(string heading, List<Type> classes, List<Type> named)
    {
        if (classes.Count == 0)
            return;

        // Line ends are written as a bare '\n' because FieldCheck splits on that alone; a '\r'
        // before it would make a line differ from the one read from the file.
        _text.Append(CultureInfo.InvariantCulture, $"\n## {heading}\n");
        foreach (var type in classes)
        {
            List<string> about = [];
            if (Summary(type) is { } summary)
                about.Add(summary);
            if (!named.Contains(type))
                about.Add("Not named itself: these fields come with the classes that build on it.");
            // Only the nearest base with authored fields is linked. That base's own entry links
            // further up, so a reader can follow the chain.
            if (Lineage(type).Skip(1).FirstOrDefault(basis => Declared(basis).Any()) is { } basis)
                about.Add($"Also has the fields of [{NameOf(basis)}](#{Anchor(basis)}).");

            var members = Declared(type).ToList();
            _text.Append(CultureInfo.InvariantCulture, $"\n### {NameOf(type)}\n");
            if (about.Count > 0)
                _text.Append('\n').AppendJoin(' ', about).Append('\n');
            if (members.Count > 0)
                _text.Append("\n| field | type | default | meaning |\n|---|---|---|---|\n");
            // Made once for the class and read for each of its fields; null leaves their defaults
            // blank.
            var sample = DefaultsOf(type, named);
            foreach (var member in members)
            {
                var meaning = Summary(member.Info);
                // Only fields that this class declares itself are compared, and both of a pair are
                // faulted, as each finds the other. Two fields without a summary get the first
                // fault and not this one.
                if (meaning is null)
                    _faults.Add((member.Info, "has no summary for content authors"));
                else if (members.Any(other => other != member && Summary(other.Info) == meaning))
                    _faults.Add((member.Info, "shares its summary with another field: give each its own"));
                // Stands apart from the summary faults, so one field can be reported for both.
                if (IsUnexplained(member))
                    _faults.Add((member.Info, "is authored, but no content sets it: give the reason in its mark, or leave it run-time state"));

                var value = member.IsRequired ? "required" : DefaultOf(member, sample);
                _text.Append(CultureInfo.InvariantCulture,
                    $"| `{member.Key}` | {Escape(TypeOf(member))} | {Escape(value)} | {Escape(meaning ?? "")} |\n");
            }
        }
    }

    /// <summary>
    /// Asks only about a field with a mark of its own that gives no reason. Properties, required
    /// fields and the fields of a class that is itself marked are let through without asking
    /// whether content sets them.
    /// </summary>
    private bool IsUnexplained(AuthoredMember member) =>
        _isSet is not null && member.Info is FieldInfo field && !member.IsRequired
        && field.GetCustomAttribute<AuthoredAttribute>() is { Why: null }
        && !field.DeclaringType!.IsDefined(typeof(AuthoredAttribute)) && !_isSet(field);

    /// <summary>A fresh instance, or one of the first class that builds on an abstract one.</summary>
    private static object? DefaultsOf(Type type, List<Type> named)
    {
        // An abstract class borrows the first named class that builds on it, so the defaults shown
        // are those that this subclass ends up with. Without a public constructor that takes no
        // arguments the result is null.
        var made = type.IsAbstract ? named.FirstOrDefault(other => other.IsAssignableTo(type)) : type;
        return made?.GetConstructor(Type.EmptyTypes) is null ? null : Activator.CreateInstance(made);
    }

    /// <summary>A property may stand on the object that the component is on, which a fresh one has not got.</summary>
    private static string DefaultOf(AuthoredMember member, object? sample)
    {
        // Only a failure that arrives as TargetInvocationException leaves the cell blank; any
        // other exception stops the run.
        try
        {
            return sample is null ? "" : Show(member.Get(sample));
        }
        catch (TargetInvocationException)
        {
            return "";
        }
    }

    /// <summary>
    /// Makes closed forms of one generic class equal: List&lt;int&gt; and List&lt;string&gt; both
    /// give List&lt;&gt;.
    /// </summary>
    private static Type Definition(Type type) => type.IsGenericType ? type.GetGenericTypeDefinition() : type;

    /// <summary>
    /// Reflection names a generic class with its number of parameters, so "Holder`1" is cut to
    /// "Holder".
    /// </summary>
    private static string NameOf(Type type) => type.IsGenericType ? type.Name[..type.Name.IndexOf('`')] : type.Name;

    /// <summary>
    /// Markdown viewers put a heading's anchor in lower case, so the heading Holder is reached by
    /// #holder.
    /// </summary>
    private static string Anchor(Type type) => NameOf(type).ToLowerInvariant();

    /// <summary>A value of a generic class is of the kind that the field holding it names.</summary>
    private static string TypeOf(AuthoredMember member)
    {
        // The member is looked up on the open definition, where a field of type T still shows as a
        // parameter. On the closed class it would show the type argument of whichever form was
        // kept, which is wrong for the others.
        var declared = Definition(member.Info.DeclaringType!).GetMember(member.Name)[0];
        var type = declared is FieldInfo field ? field.FieldType : ((PropertyInfo)declared).PropertyType;
        const string Held = "the kind that the field holding it names";
        return type.IsGenericParameter ? Held : type.ContainsGenericParameters ? $"list of {Held}" : TypeOf(member.Type);
    }

    private static string TypeOf(Type type)
    {
        // An optional value reads like a plain one: int? gives "whole number".
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
            return $"list of {TypeOf(type.GenericTypeArguments[0])}";
        if (type.IsEnum)
            return $"one of {string.Join(", ", Enum.GetNames(type))}";
        // The first arm that fits wins, so narrow cases stand above wide ones. An abstract
        // Component, for one, is told as a path or template and not as "one" of its kind. The last
        // arm links to a section by its anchor.
        return type switch
        {
            _ when type == typeof(bool) => "true or false",
            _ when type == typeof(int) || type == typeof(long) || type == typeof(uint) => "whole number",
            _ when type == typeof(float) || type == typeof(double) => "number",
            _ when type == typeof(string) => "text",
            _ when type == typeof(Vec2) => "vector",
            _ when type == typeof(Color) => "colour",
            _ when type == typeof(LayerMask) => "layers",
            _ when type == typeof(SceneObject) => "template or path",
            _ when type.IsAssignableTo(typeof(Record)) => $"record {NameOf(type)}",
            _ when type.IsAssignableTo(typeof(Asset)) => NameOf(type),
            _ when type.IsAssignableTo(typeof(Component)) || type.IsInterface => $"{NameOf(type)}: path or template",
            _ when type.IsAbstract => $"one {NameOf(type)}",
            _ => $"[{NameOf(type)}](#{Anchor(type)})",
        };
    }

    /// <summary>
    /// The order of the arms matters. An enum is IFormattable too, but not primitive, so it passes
    /// on to the arm that gives its name. Empty lists and masks are caught before the arms that
    /// would print them at length. Numbers use the invariant culture, so a half is 0.5 on every
    /// machine.
    /// </summary>
    private static string Show(object? value) => value switch
    {
        null => "none",
        bool flag => flag ? "true" : "false",
        string text => $"\"{text}\"",
        float number => number.ToString(CultureInfo.InvariantCulture),
        double number => number.ToString(CultureInfo.InvariantCulture),
        IFormattable number when value.GetType().IsPrimitive => number.ToString(null, CultureInfo.InvariantCulture),
        Enum choice => choice.ToString(),
        Vec2 vector => FormattableString.Invariant($"[{vector.X}, {vector.Y}]"),
        Color colour => $"\"#{Byte(colour.R)}{Byte(colour.G)}{Byte(colour.B)}{Byte(colour.A)}\"",
        LayerMask { Bits: 0 } => "none",
        IList { Count: 0 } => "empty",
        IList list => string.Join(", ", list.Cast<object?>().Select(Show)),
        _ when Inner(value.GetType()) is not null => "its own defaults",
        _ => value.ToString() ?? "",
    };

    /// <summary>
    /// Clamping keeps the result at two hex digits: 0.5 becomes 127.5, rounds to 128 and gives
    /// "80", while 1.2 is held at 1 and gives "ff" where 306 would have taken three digits.
    /// </summary>
    private static string Byte(float part) => ((int)Math.Round(Math.Clamp(part, 0, 1) * 255)).ToString("x2", CultureInfo.InvariantCulture);

    /// <summary>
    /// A bare pipe would end the table cell and push the rest of the row one column along.
    /// </summary>
    private static string Escape(string text) => text.Replace("|", "\\|", StringComparison.Ordinal);

    private string? Summary(MemberInfo member)
    {
        // The ids must be spelled as the compiler spells them in the documentation file, or the
        // lookup finds nothing and the field counts as having no summary.
        var id = member switch
        {
            Type type => $"T:{FullName(type)}",
            FieldInfo field => $"F:{FullName(field.DeclaringType!)}.{field.Name}",
            _ => $"P:{FullName(member.DeclaringType!)}.{member.Name}",
        };
        return _summaries.GetValueOrDefault(id);
    }

    /// <summary>
    /// Reflection writes a nested class as Outer+Inner and the documentation as Outer.Inner. The
    /// definition is used because the full name of a closed generic also carries its type
    /// arguments.
    /// </summary>
    private static string FullName(Type type) => Definition(type).FullName!.Replace('+', '.');

    /// <summary>The summaries of an assembly's documentation, beside it, as plain text.</summary>
    private void ReadSummaries(Assembly assembly)
    {
        // A missing file stops the run, since going on would fault every field of the assembly for
        // want of a summary.
        var file = Path.ChangeExtension(assembly.Location, ".xml");
        if (!File.Exists(file))
            throw new FatalException($"{Path.GetFileName(file)} is missing: its project must make its documentation.");

        foreach (var member in XDocument.Load(file).Descendants("member"))
        {
            // Runs of white space, line breaks included, shrink to one space, because a table row
            // must stay on one line.
            if (member.Element("summary") is { } summary)
                _summaries[(string)member.Attribute("name")!] = Spaces.Replace(string.Concat(summary.Nodes().Select(Plain)), " ").Trim();
        }
    }

    /// <summary>
    /// A reference keeps only what follows its last dot, so "F:Space.Hero.speed" becomes `speed`.
    /// Other elements give way to their contents, and nodes such as XML comments vanish.
    /// </summary>
    private static string Plain(XNode node) => node switch
    {
        XText text => text.Value,
        XElement { Name.LocalName: "c" } code => $"`{code.Value}`",
        XElement see when see.Attribute("cref") is { } cref => $"`{cref.Value[(cref.Value.LastIndexOf('.') + 1)..]}`",
        XElement element => string.Concat(element.Nodes().Select(Plain)),
        _ => "",
    };
}
