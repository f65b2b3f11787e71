namespace Cloudstep.Engine.Content;

/// <summary>A single value. Its text is null where the file gives nothing.</summary>
public sealed class TextNode(Place place, string? text) : Node(place)
{
    public string? Text => text;
}
