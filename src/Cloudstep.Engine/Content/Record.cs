namespace Cloudstep.Engine.Content;

/// <summary>An asset of plain authored data, from a file under records/.</summary>
[Authored]
public abstract class Record : Asset;
