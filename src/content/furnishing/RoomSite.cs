namespace Whistlestop.Content.Furnishing;

/// <summary>The part of a storey that a <see cref="Room"/> is to fill.</summary>
internal sealed record RoomSite(Stretch X, float FloorY)
{
    public const float WallZ = -3;

    private const float CornerMargin = 0.15f;

    /// <summary>From the floor to the ceiling.</summary>
    public required float Height { get; init; }

    /// <summary>Stretches of floor without furniture.</summary>
    public required IReadOnlyList<Stretch> Occupied { get; init; }

    /// <summary>Stretches of wall that stay bare, because stairs or a badge are in front of them.</summary>
    public required IReadOnlyList<Stretch> Hidden { get; init; }

    /// <summary>
    /// Stretches of wall that something between it and the camera hides from some of the camera's places, such as a
    /// door across the lane. No sign hangs there.
    /// </summary>
    public IReadOnlyList<Stretch> Screened { get; init; } = [];

    /// <summary>
    /// Stretches of wall where no sign hangs, because a task arrow may point down at someone standing there and would
    /// cover its words.
    /// </summary>
    public IReadOnlyList<Stretch> Pointed { get; init; } = [];

    /// <summary>What the windows show.</summary>
    public required Color Sky { get; init; }

    /// <summary>What the partitions at both ends leave.</summary>
    public Stretch Inside => X.Widened(-CornerMargin);
}
