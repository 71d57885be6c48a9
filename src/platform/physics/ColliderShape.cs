using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Whistlestop.Platform.Physics;

/// <summary>A collider as the solver sees it, in the space of the solver's body.</summary>
internal sealed class ColliderShape(Collider collider, RoundedBox shape) : RigidBodyShape
{
    public Collider Collider => collider;

    public override void SupportMap(in JVector direction, out JVector result) =>
        shape.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => shape.GetCenter(out point);
}
