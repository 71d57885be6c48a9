using Whistlestop.Content.Furnishing;

namespace Whistlestop.Content.Stops.Building;

/// <summary>What a stop is built of.</summary>
internal sealed record BuildingStyle
{
    public required Cladding Walls { get; init; }

    /// <summary>Of the plinth, the platform's face and the chimneys.</summary>
    public required Cladding Masonry { get; init; }

    public required Cladding Floors { get; init; }

    public required Cladding Paving { get; init; }

    public required Cladding Roofing { get; init; }

    public required RoofShape Roof { get; init; }

    /// <summary>Of the beams and posts.</summary>
    public required Color Frame { get; init; }

    /// <summary>Of the railings, the window frames and the edges of the roof.</summary>
    public required Color Trim { get; init; }

    /// <summary>Of the name boards and the flags.</summary>
    public required Color Livery { get; init; }

    public required Piece LampPost { get; init; }
}

internal enum RoofShape
{
    /// <summary>Slopes down toward the camera from a ridge along the line.</summary>
    Pitched,

    /// <summary>A steep slope with dormers under a flat top.</summary>
    Mansard,

    /// <summary>A low parapet.</summary>
    Flat,

    /// <summary>This and those below show their outline to the camera.</summary>
    Gabled,
    Gambrel,
    Sawtooth,
    Barrel,
}
