namespace Whistlestop.Platform.Physics;

/// <summary>One move of an upright capsule among obstacles: up, then sideways, then down.</summary>
internal struct Walk(RoundedBox capsule, List<Collider> obstacles, float stepHeight, float slopeLimitDegrees)
{
    private const int MostSlides = 5;
    private const int MostPushes = 4;

    /// <summary>Ground this near under the feet is stood on.</summary>
    private const float GroundReach = 0.01f;

    /// <summary>Lets a slope or a ledge that is built exactly at the limit count as within it.</summary>
    private const float Leeway = 0.005f;

    private readonly float _leastLevelness = MathF.Cos(float.DegreesToRadians(slopeLimitDegrees)) - Leeway;

    public Vector3 Displacement { get; private set; }

    /// <summary>How far from the capsule an obstacle can be and still take part in a move.</summary>
    public static Vector3 Reach(Vector3 motion, float stepHeight)
    {
        var length = motion.Length() + GroundReach;
        return new Vector3(length, 2 * length + stepHeight, length);
    }

    /// <summary>True if the capsule had to be moved.</summary>
    public bool LeaveOverlaps()
    {
        for (var push = 0; push < MostPushes; push++)
        {
            var before = Displacement;
            foreach (var obstacle in obstacles)
            {
                var gap = obstacle.Shape.GapTo(capsule.Moved(Displacement));
                if (gap.Distance < -2 * RoundedBox.Tolerance)
                {
                    Displacement -= gap.Normal * gap.Distance;
                }
            }

            if (Displacement == before)
            {
                break;
            }
        }

        return Displacement != Vector3.Zero;
    }

    /// <summary>True if the move ends on the ground.</summary>
    public bool Go(Vector3 motion, bool wasGrounded)
    {
        if (motion.Y > 0)
        {
            Rise(motion.Y);
        }

        var sideways = motion with { Y = 0 };
        var start = Displacement;
        if (!Slide(sideways))
        {
            TryStepUp(start, sideways);
        }

        if (motion.Y < 0 && Fall(-motion.Y))
        {
            return true;
        }

        // Someone running down a slope would otherwise leave it on every frame.
        var clings = wasGrounded && motion.Y < 0;
        var reach = GroundReach + (clings ? MathF.Min(sideways.Length(), stepHeight) : 0);
        var airborne = Displacement;
        var isGrounded = Advance(-Vector3.UnitY * reach, out var contact) && CanStandOn(contact);
        if (!isGrounded || motion.Y >= 0)
        {
            Displacement = airborne;
        }

        return isGrounded;
    }

    private void Rise(float height)
    {
        var motion = Vector3.UnitY * height;
        for (var slide = 0; slide < MostSlides && motion.Y > 0 && Advance(motion, out var contact); slide++)
        {
            motion = Along(contact.Normal, contact.MotionLeft);
        }
    }

    /// <summary>Keeps its pace up a slope and slides along a wall. False if it met a wall.</summary>
    private bool Slide(Vector3 sideways)
    {
        var isClear = true;
        var motion = sideways;
        for (var slide = 0; slide < MostSlides && Advance(motion, out var contact); slide++)
        {
            var normal = contact.Normal;
            motion = contact.MotionLeft with { Y = 0 };
            if (normal.Y >= _leastLevelness)
            {
                motion.Y = -Vector3.Dot(motion, normal) / normal.Y;
                continue;
            }

            isClear = false;
            motion = Along((normal with { Y = 0 }).Normalized(), motion);
            if (Vector3.Dot(motion, sideways) <= 0)
            {
                break;
            }
        }

        return isClear;
    }

    /// <summary>Makes the blocked move again from a step higher, and keeps that if it gets on to a ledge.</summary>
    private void TryStepUp(Vector3 start, Vector3 sideways)
    {
        var blocked = Displacement;
        var feet = capsule.Center.Y - capsule.HalfSize.Y - capsule.Radius + start.Y;

        Displacement = start;
        Advance(Vector3.UnitY * stepHeight, out _);
        Slide(sideways);

        var isBetter = Vector3.Dot(Displacement - blocked, sideways.Normalized()) > RoundedBox.Tolerance
            && (!Advance(Vector3.UnitY * (start.Y - Displacement.Y), out var contact)
                || (CanStandOn(contact) && contact.Point.Y - feet <= stepHeight + Leeway));
        if (!isBetter)
        {
            Displacement = blocked;
        }
    }

    /// <summary>Slides off what is too steep to stand on. True if it landed.</summary>
    private bool Fall(float depth)
    {
        var motion = -Vector3.UnitY * depth;
        for (var slide = 0; slide < MostSlides && Advance(motion, out var contact); slide++)
        {
            motion = Along(contact.Normal, contact.MotionLeft);

            // Sliding upward means being wedged between two steep faces, which holds as well as a floor.
            if (CanStandOn(contact) || motion.Y > 0)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Goes straight as far as it can. True if something stopped it.</summary>
    private bool Advance(Vector3 motion, out Contact contact)
    {
        contact = default;
        if (motion.IsZero())
        {
            return false;
        }

        var length = motion.Length();
        var (direction, free, isStopped) = (motion / length, length, false);
        var from = capsule.Moved(Displacement);
        foreach (var obstacle in obstacles)
        {
            if (obstacle.Shape.Sweep(from, direction, length, out var distance, out var gap) && distance < free)
            {
                (free, isStopped) = (distance, true);
                contact = new Contact(obstacle, gap.Point, gap.Normal, direction * (length - free));
            }
        }

        Displacement += direction * free;
        return isStopped;
    }

    private readonly bool CanStandOn(in Contact contact) =>
        contact.Obstacle.Shape.Levelness(contact.Normal) >= _leastLevelness;

    private static Vector3 Along(Vector3 normal, Vector3 motion) => motion - normal * Vector3.Dot(motion, normal);

    private readonly record struct Contact(Collider Obstacle, Vector3 Point, Vector3 Normal, Vector3 MotionLeft);
}
