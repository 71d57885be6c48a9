using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Whistlestop.Platform.Physics;

/// <summary>
/// Everything within a radius of a core box, which is every shape there is: a box has no radius, a capsule's core is
/// a line along its y and a sphere's is a point.
/// </summary>
internal readonly record struct RoundedBox(Vector3 Center, Quaternion Rotation, Vector3 HalfSize, float Radius)
    : ISupportMappable
{
    /// <summary>Shapes this near count as touching, and a sweep may sink in this far.</summary>
    public const float Tolerance = 1e-4f;

    private const int MostSweepSteps = 32;

    public Bounds Bounds
    {
        get
        {
            var core = new Bounds(-HalfSize, HalfSize).Transformed(Matrix4x4.CreateFromQuaternion(Rotation));
            return Bounds.At(Center).Grown(core.Max + new Vector3(Radius));
        }
    }

    private bool IsRound => HalfSize is { X: 0, Z: 0 };

    public static RoundedBox Sphere(Vector3 center, float radius) =>
        new(center, Quaternion.Identity, Vector3.Zero, radius);

    /// <summary>The height includes both caps.</summary>
    public static RoundedBox Capsule(Vector3 center, Quaternion rotation, float radius, float height) =>
        new(center, rotation, new Vector3(0, MathF.Max(height / 2 - radius, 0), 0), radius);

    public RoundedBox Moved(Vector3 offset) => this with { Center = Center + offset };

    public RoundedBox RelativeTo(Vector3 position, Quaternion rotation)
    {
        var inverse = Quaternion.Conjugate(rotation);
        return this with { Center = Vector3.Transform(Center - position, inverse), Rotation = inverse * Rotation };
    }

    public bool Overlaps(in RoundedBox other) =>
        other.IsRound ? GapTo(other).Distance < 0
        : IsRound ? other.GapTo(this).Distance < 0
        : NarrowPhase.Overlap(this, other, JQuaternion.Identity, JVector.Zero);

    /// <param name="round">A point, a sphere or a capsule.</param>
    public Gap GapTo(in RoundedBox round)
    {
        var inverse = Quaternion.Conjugate(Rotation);
        var middle = Vector3.Transform(round.Center - Center, inverse);
        var half = Vector3.Transform(round.HalfSize, inverse * round.Rotation);

        var onLine = NearestOnLine(middle - half, 2 * half);
        var onCore = Vector3.Clamp(onLine, -HalfSize, HalfSize);
        var distance = Vector3.Distance(onLine, onCore);
        var (normal, coreGap) = distance > Tolerance / 10
            ? ((onLine - onCore) / distance, distance)
            : ShortestWayOut(middle, half);

        var point = Center + Vector3.Transform(onCore + normal * Radius, Rotation);
        return new Gap(coreGap - Radius - round.Radius, Vector3.Transform(normal, Rotation), point);
    }

    /// <summary>Where a round shape, moving along a unit direction, first runs into this one.</summary>
    public bool Sweep(in RoundedBox round, Vector3 direction, float maxDistance, out float distance, out Gap gap)
    {
        // The gap is convex in the distance travelled, so closing it at its present rate never overshoots.
        distance = 0;
        for (var step = 0; ; step++)
        {
            gap = GapTo(round.Moved(direction * distance));
            var closingRate = -Vector3.Dot(gap.Normal, direction);
            if (closingRate <= 0 || closingRate * (maxDistance - distance) <= MathF.Max(gap.Distance, 0) + Tolerance)
            {
                return false;
            }

            if (gap.Distance <= Tolerance || step == MostSweepSteps)
            {
                return true;
            }

            distance += gap.Distance / closingRate;
        }
    }

    /// <summary>How level the surface under a contact is: 1 for a floor. An edge counts as its flatter face.</summary>
    public float Levelness(Vector3 contactNormal)
    {
        const float LeastLean = 0.05f;
        if (IsRound)
        {
            return contactNormal.Y;
        }

        var inverse = Quaternion.Conjugate(Rotation);
        var (normal, up) = (Vector3.Transform(contactNormal, inverse), Vector3.Transform(Vector3.UnitY, inverse));
        var levelness = contactNormal.Y;
        for (var axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(normal[axis]) > LeastLean)
            {
                levelness = MathF.Max(levelness, MathF.Sign(normal[axis]) * up[axis]);
            }
        }

        return levelness;
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        var local = Vector3.Transform(direction, Quaternion.Conjugate(Rotation));
        var corner = Vector3.CopySign(HalfSize, local);
        var length = local.Length();
        result = Center + Vector3.Transform(length > 0 ? corner + local * (Radius / length) : corner, Rotation);
    }

    public void GetCenter(out JVector point) => point = Center;

    // The slope of the squared distance to the core rises along the line, and is straight between the places where
    // the line crosses the plane of a face. Narrowing down to one such stretch leaves a linear equation.
    private Vector3 NearestOnLine(Vector3 start, Vector3 span)
    {
        var (low, lowSlope) = (0f, SlopeAt(start, span));
        if (lowSlope >= 0)
        {
            return start;
        }

        var (high, highSlope) = (1f, SlopeAt(start + span, span));
        if (highSlope <= 0)
        {
            return start + span;
        }

        for (var face = 0; face < 6; face++)
        {
            var axis = face / 2;
            var crossing = ((face % 2 == 0 ? HalfSize[axis] : -HalfSize[axis]) - start[axis]) / span[axis];
            if (crossing > low && crossing < high)
            {
                var slope = SlopeAt(start + span * crossing, span);
                if (slope < 0)
                {
                    (low, lowSlope) = (crossing, slope);
                }
                else
                {
                    (high, highSlope) = (crossing, slope);
                }
            }
        }

        return start + span * float.Lerp(low, high, lowSlope / (lowSlope - highSlope));
    }

    private float SlopeAt(Vector3 point, Vector3 span) =>
        Vector3.Dot(point - Vector3.Clamp(point, -HalfSize, HalfSize), span);

    private (Vector3 Normal, float Gap) ShortestWayOut(Vector3 middle, Vector3 half)
    {
        var gaps = Vector3.Abs(middle) - Vector3.Abs(half) - HalfSize;
        var axis = gaps.X >= gaps.Y && gaps.X >= gaps.Z ? 0 : gaps.Y >= gaps.Z ? 1 : 2;
        return (Vector3.Zero.WithElement(axis, middle[axis] < 0 ? -1 : 1), gaps[axis]);
    }
}
