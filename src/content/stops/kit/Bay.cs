using Whistlestop.Content.Furnishing;

namespace Whistlestop.Content.Stops.Kit;

/// <summary>A length of a storey: a room, or without one a deck in the open air.</summary>
internal sealed record Bay(Stretch X, Room? Room);
