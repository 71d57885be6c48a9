/*
 * Shapes a capsule from its radius and full height under the object's scale.
 */
namespace Whistlestop.Platform.Physics;

public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>Along the object's y, both caps included.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2;

    private protected override RoundedBox ComputeShape()
    {
        // The larger of x and z scales the radius: a scale of (2, 3, 1) turns the defaults into
        // radius 1 and height 6.
        var scale = WorldScale;
        return RoundedBox.Capsule(WorldCenter, WorldRotation, Radius * MathF.Max(scale.X, scale.Z), Height * scale.Y);
    }
}
