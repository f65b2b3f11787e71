namespace Cloudstep.Parts;

/// <summary>What the cells that bear a sign turn into.</summary>
internal enum SignKind
{
    /// <summary>An object for each cell.</summary>
    Each,

    /// <summary>One object spawner for the whole part, with a position for each cell.</summary>
    Spawner,

    /// <summary>An object for each cell, and one parent for each block of cells, which a switch can show or hide.</summary>
    Group,

    /// <summary>One object for each block, with both ends of the block as the children of its child "Patrol".</summary>
    Patrol,

    /// <summary>One object for each block, at its lower left end, with the other end as its child "To".</summary>
    Travel,
}
