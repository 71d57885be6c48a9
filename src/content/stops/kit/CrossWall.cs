namespace Whistlestop.Content.Stops.Kit;

/// <summary>What stands across the lane at the end of a bay.</summary>
internal readonly record struct CrossWall(Stretch X, CrossWallKind Kind);

internal enum CrossWallKind
{
    /// <summary>Between two rooms, with a doorway.</summary>
    Partition,

    /// <summary>Between a room and the open air, with a doorway.</summary>
    Entrance,

    /// <summary>Ends a storey at a room.</summary>
    Blank,

    /// <summary>Ends a storey at a deck.</summary>
    Railing,
}
