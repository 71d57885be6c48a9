namespace Whistlestop.Platform.Physics;

/// <summary>What lies between a shape and another.</summary>
/// <param name="Distance">Negative while they overlap.</param>
/// <param name="Normal">Points away from the first shape.</param>
/// <param name="Point">On the first shape.</param>
internal readonly record struct Gap(float Distance, Vector3 Normal, Vector3 Point);
