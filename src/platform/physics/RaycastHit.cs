/*
 * Carries one ray hit; PhysicsWorld keeps these sorted by Distance.
 */
namespace Whistlestop.Platform.Physics;

/// <summary>
/// Point lies on the collider's surface; Distance counts world units, whatever the ray direction's
/// length.
/// </summary>
public readonly record struct RaycastHit(Collider Collider, Vector3 Point, float Distance);
