/*
 * Turns a local radius into a world-space sphere, sized by the largest axis of the scale: 0.5
 * under (1, 3, 2) gives 1.5.
 */
namespace Whistlestop.Platform.Physics;

public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override RoundedBox ComputeShape()
    {
        var scale = WorldScale;
        return RoundedBox.Sphere(WorldCenter, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}
