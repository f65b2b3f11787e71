namespace Cloudstep.Tools.Playing;

/// <summary>A key, and where the character's middle is when it goes down, in tiles from the part's left edge.</summary>
internal readonly record struct Press(Key Key, double Column);
