namespace Cloudstep.Engine.Content;

/// <summary>A piece of a content file.</summary>
public abstract class Node(Place place)
{
    public Place Place => place;
}
