/*
 * Halves the absolute size, scaled, into a box without rounding, so a negative Size acts like a
 * positive one.
 */
namespace Whistlestop.Platform.Physics;

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    private protected override RoundedBox ComputeShape() =>
        new(WorldCenter, WorldRotation, Vector3.Abs(Size) * WorldScale / 2, Radius: 0);
}
