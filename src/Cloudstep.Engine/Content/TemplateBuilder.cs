/*
 * Lays a template's document over its bases to make one tree of scopes, then creates the
 * components and fills their fields last. Apply does the layering: it applies a description's base
 * first, sets the object's own values, and recurses into children, while component fields are only
 * merged and wait in their scope. Build then walks the scopes, which are never cleared, so a
 * builder serves a single Build.
 */
namespace Cloudstep.Engine.Content;

/// <summary>Builds a template: first the tree from the file and its bases, then the components, then their fields.</summary>
internal sealed class TemplateBuilder(ContentLibrary library)
{
    private const int MostNesting = ContentLibrary.MostNesting;

    private readonly List<TemplateScope> _scopes = [];
    /// <summary>
    /// The documents being applied, each inside the one before; ApplyBase checks it for circles and
    /// for depth.
    /// </summary>
    private readonly List<MapNode> _openDocuments = [];
    private readonly Binder _values = new(library);

    /// <param name="path">The document's path; its last name becomes the root's.</param>
    /// <param name="document">The template's description.</param>
    /// <param name="onShaped">Gets the root once others can refer into it, before it refers to anything itself.</param>
    public SceneObject Build(string path, MapNode document, Action<SceneObject> onShaped)
    {
        var root = NewScope(Path.GetFileName(path), parent: null);
        ApplyDocument(root, document);

        List<(TemplateScope, Component, MapNode)> components = [];
        foreach (var scope in _scopes)
        {
            foreach (var (type, fields) in scope.Components)
                components.Add((scope, scope.Object.Add((Component)Activator.CreateInstance(type)!), fields));
        }

        // Filling may load other templates that refer back to this one. They must find this root
        // already listed, with all its components in place, or they would start building it again.
        onShaped(root.Object);

        foreach (var (scope, component, fields) in components)
            new Binder(library, scope).Fill(component, fields);
        return root.Object;
    }

    private TemplateScope NewScope(string name, TemplateScope? parent)
    {
        var scope = new TemplateScope(name, parent);
        parent?.Children.Add(name, scope);
        _scopes.Add(scope);
        return scope;
    }

    private void ApplyDocument(TemplateScope scope, MapNode document)
    {
        _openDocuments.Add(document);
        // A path starting with "/" climbs to the scope that lists its file, so paths written in a
        // base still start at the object to which the base was applied.
        scope.RootOf.Add(document.Place.File);
        Apply(scope, document);
        // Closed again so that two siblings may share a base; only a document inside itself is a
        // circle.
        _openDocuments.Remove(document);
    }

    private void Apply(TemplateScope scope, MapNode description)
    {
        // Applied before the loop, wherever "base" is written, so that this description's own
        // values win.
        if (description["base"] is { } inherited)
            ApplyBase(scope, inherited);

        var target = scope.Object;
        var settings = library.Settings;
        // Replaces what the base noted, so the object's place is where the outermost description
        // stands.
        library.NoteSource(target, description);
        foreach (var (key, value) in description.Entries)
        {
            switch (key)
            {
                case "base": break;
                case "active": target.Active = _values.Read<bool>(value); break;
                case "position": target.LocalPosition = _values.Read<Vec2>(value); break;
                case "rotation": target.LocalRotation = _values.Read<double>(value); break;
                case "scale": target.LocalScale = _values.Read<Vec2>(value); break;
                case "tag": target.Tag = ReadTag(value); break;
                case "layer": target.Layer = Math.Max(0, _values.ReadName(value, settings.Layers, "layer")); break;
                case "children": ApplyChildren(scope, AsMap(value, description.PlaceOf(key))); break;
                default: ApplyComponent(scope, key, AsMap(value, description.PlaceOf(key)), description.PlaceOf(key)); break;
            }
        }
    }

    private void ApplyBase(TemplateScope scope, Node node)
    {
        var name = (node as TextNode)?.Text ?? "";
        if (Binder.LeavesContent(name))
            library.Report(node.Place, $"'{name}' leaves the content folder");
        else if (library.UseDocument($"templates/{name}") is not { } document)
            library.Report(node.Place, $"there is no template '{name}'");
        else if (_openDocuments.Contains(document))
            library.Report(node.Place, $"'{name}' inherits from or contains itself");
        else if (_openDocuments.Count == MostNesting)
            library.Report(node.Place, $"'{name}' stands inside more than {MostNesting} templates, each inside the next");
        else
            ApplyDocument(scope, document);
    }

    private void ApplyChildren(TemplateScope scope, MapNode children)
    {
        // A name that a base already gave changes that child instead of adding a second.
        foreach (var (name, description) in children.Entries)
            Apply(scope.Children.GetValueOrDefault(name) ?? NewScope(name, scope), AsMap(description, children.PlaceOf(name)));
    }

    private void ApplyComponent(TemplateScope scope, string typeName, MapNode fields, Place place)
    {
        if (library.Types.Find(typeof(Component), typeName) is not { } type)
        {
            library.Report(place, $"there is no component '{typeName}'");
            return;
        }

        // Merges into a new map, since the folder's nodes are shared with other templates. If the
        // base gives Speed 2 and Health 3 and this file Speed 5, the result is Speed 5 and Health
        // 3; a nested value is replaced whole.
        var merged = new MapNode(place);
        if (scope.Components.TryGetValue(type, out var inherited))
            merged.TakeOver(inherited);
        merged.TakeOver(fields);
        scope.Components[type] = merged;
    }

    private string ReadTag(Node node) =>
        library.Settings.Tags.ElementAtOrDefault(_values.ReadName(node, library.Settings.Tags, "tag")) ?? "";

    private MapNode AsMap(Node node, Place place)
    {
        // A name with nothing after it counts as an empty map, so a component can be added with
        // its defaults. Other text or a list is reported, then treated as empty too.
        if (node is not (MapNode or TextNode { Text: null }))
            library.Report(node.Place, "expected names and their values");
        return node as MapNode ?? new MapNode(place);
    }
}
