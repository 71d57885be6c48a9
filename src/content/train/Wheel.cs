using Whistlestop.Platform.Rendering;

namespace Whistlestop.Content.Train;

/// <summary>A wheel modelled about its axle. Rolling toward +x turns it by a negative angle about z.</summary>
public sealed record Wheel(Mesh Mesh, Vector3 Position, float Radius);
