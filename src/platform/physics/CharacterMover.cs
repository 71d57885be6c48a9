namespace Whistlestop.Platform.Physics;

/// <summary>An upright capsule that walks, with its feet at its origin. Setting its position teleports it.</summary>
public sealed class CharacterMover : Collider
{
    /// <summary>The highest ledge that it walks on to.</summary>
    private const float StepHeight = 0.3f;

    /// <summary>Anything steeper is a wall.</summary>
    private const float SlopeLimitDegrees = 50;

    private readonly List<Collider> _obstacles = [];

    public float Radius { get; set => Reshape(ref field, value); } = 0.3f;

    public float Height { get; } = 1.5f;

    /// <summary>Whether the last move ended on something it can stand on.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>The last move's real displacement over the scaled frame time; zero while time stands still.</summary>
    public Vector3 Velocity { get; private set; }

    private protected override bool MovesItself => true;

    public void Move(Vector3 motion)
    {
        if (!IsLive)
        {
            return;
        }

        Engine.Physics.Colliders.Refresh();
        var walk = new Walk(Shape, _obstacles, StepHeight, SlopeLimitDegrees);
        var reach = Walk.Reach(motion, StepHeight);
        FindObstacles(Vector3.Zero, reach);
        if (walk.LeaveOverlaps())
        {
            FindObstacles(walk.Displacement, reach);
        }

        IsGrounded = walk.Go(motion, IsGrounded);
        _obstacles.Clear();

        var seconds = Clock.Scaled.Delta;
        Velocity = seconds > 0 ? walk.Displacement / seconds : Vector3.Zero;
        if (walk.Displacement != Vector3.Zero)
        {
            Transform.Position += walk.Displacement;
        }
    }

    private protected override RoundedBox ComputeShape()
    {
        var scale = WorldScale;
        var (radius, height) = (Radius * MathF.Max(scale.X, scale.Z), Height * scale.Y);
        return RoundedBox.Capsule(WorldCenter + Vector3.UnitY * (height / 2), Quaternion.Identity, radius, height);
    }

    private void FindObstacles(Vector3 offset, Vector3 reach)
    {
        var area = new Bounds(ShapeBounds.Min + offset - reach, ShapeBounds.Max + offset + reach);
        Engine.Physics.Colliders.Find(area, Engine.Layers.Touching(Layer), withTriggers: false, _obstacles);
        _obstacles.Remove(this);
    }
}
