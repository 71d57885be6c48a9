namespace Whistlestop.Content.Furnishing;

/// <summary>The part of a storey that a <see cref="Room"/> is to fill.</summary>
public sealed record RoomSite(float From, float To, float FloorY)
{
    public const float WallZ = -3;
    public const float UsualHeight = 2.95f;

    private const float CornerMargin = 0.15f;

    /// <summary>From the floor to the ceiling.</summary>
    public float Height { get; init; } = UsualHeight;

    /// <summary>Stretches of floor without furniture. Windows and pictures may still hang there.</summary>
    public IReadOnlyList<(float From, float To)> KeepClear { get; init; } = [];

    /// <summary>Stretches with nothing but the bare wall from floor to ceiling, as behind a ladder.</summary>
    public IReadOnlyList<(float From, float To)> Shafts { get; init; } = [];

    /// <summary>What the windows show.</summary>
    public Color Sky { get; init; } = Color.Hex(0xE8B890);

    public int Seed { get; init; }

    /// <summary>What the partitions at both ends leave.</summary>
    internal (float From, float To) Inside => (From + CornerMargin, To - CornerMargin);
}
