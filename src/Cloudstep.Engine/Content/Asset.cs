namespace Cloudstep.Engine.Content;

/// <summary>Something loaded from the content and shared: a copy of a template refers to the same one.</summary>
public abstract class Asset
{
    /// <summary>The name of its file, without folders and ending.</summary>
    public string Name { get; set; } = "";

    public override string ToString() => Name;
}
