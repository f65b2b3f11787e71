namespace Cloudstep.Engine.Content;

/// <summary>One object of a template while it is put together from its bases, and the point that its paths start from.</summary>
public sealed class TemplateScope
{
    private readonly TemplateScope? _parent;

    internal TemplateScope(string name, TemplateScope? parent)
    {
        _parent = parent;
        Object = new SceneObject(name, stage: null);
        Object.Link(parent?.Object);
    }

    internal SceneObject Object { get; }
    internal OrderedDictionary<string, TemplateScope> Children { get; } = [];

    /// <summary>The fields of each component, later files over earlier ones.</summary>
    internal OrderedDictionary<Type, MapNode> Components { get; } = [];

    /// <summary>The files whose top level describes this object.</summary>
    internal List<string> RootOf { get; } = [];

    /// <summary>
    /// "." is this object, ".." its parent, and a leading "/" the top object of the file in which the path is written.
    /// </summary>
    internal SceneObject? Follow(string path, string file)
    {
        var at = this;
        while (path[0] == '/' && at._parent is not null && !at.RootOf.Contains(file))
            at = at._parent;

        foreach (var name in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            at = name switch
            {
                "." => at,
                ".." => at?._parent,
                _ => at?.Children.GetValueOrDefault(name),
            };
        }

        return at?.Object;
    }
}
