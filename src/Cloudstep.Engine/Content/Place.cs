namespace Cloudstep.Engine.Content;

/// <summary>Where something is written: a file, relative to the content folder, and a line from 1.</summary>
public readonly record struct Place(string File, int Line)
{
    public override string ToString() => $"{File}:{Line}";
}
