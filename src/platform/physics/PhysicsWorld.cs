namespace Whistlestop.Platform.Physics;

/// <summary>Queries see every live collider where its transform is now, also between steps.</summary>
public sealed class PhysicsWorld : IDisposable
{
    /// <summary>Further than anything in a level; it stands in for an endless ray.</summary>
    private const float LongestRay = 10_000;

    private readonly List<Collider> _candidates = [];

    internal PhysicsWorld(Engine engine)
    {
        Triggers = new TriggerTracker(Colliders, engine.Layers);
        Simulation = new Simulation(Colliders, engine.Layers);
    }

    public Vector3 Gravity { get; } = new(0, -9.81f, 0);

    internal ColliderIndex Colliders { get; } = new();

    internal TriggerTracker Triggers { get; }

    internal Simulation Simulation { get; }

    /// <summary>The nearest hit. A collider that the ray starts in is skipped.</summary>
    public bool Raycast(Ray ray, float maxDistance, LayerMask layers, out RaycastHit hit)
    {
        hit = default;
        return RaycastAll(ray, maxDistance, layers, new Span<RaycastHit>(ref hit)) > 0;
    }

    /// <summary>Fills the buffer with the nearest hits, nearest first, and returns how many.</summary>
    public int RaycastAll(Ray ray, float maxDistance, LayerMask layers, Span<RaycastHit> hits)
    {
        maxDistance = MathF.Min(maxDistance, LongestRay);
        var direction = ray.Direction.Normalized();
        var area = Bounds.At(ray.Origin).Including(ray.Origin + direction * maxDistance);
        Colliders.Find(area, layers, withTriggers: true, _candidates);

        var origin = RoundedBox.Sphere(ray.Origin, radius: 0);
        var count = 0;
        foreach (var collider in _candidates)
        {
            if (!collider.Shape.Overlaps(origin)
                && collider.Shape.Sweep(origin, direction, maxDistance, out var distance, out var gap))
            {
                count = InsertByDistance(hits, count, new RaycastHit(collider, gap.Point, distance));
            }
        }

        return count;
    }

    /// <summary>Fills the buffer as far as it goes, not by distance, and returns how many.</summary>
    public int OverlapSphere(Vector3 center, float radius, LayerMask layers, Span<Collider?> found)
    {
        var sphere = RoundedBox.Sphere(center, radius);
        Colliders.Find(sphere.Bounds, layers, withTriggers: true, _candidates);

        var count = 0;
        foreach (var collider in _candidates)
        {
            if (count < found.Length && collider.Shape.Overlaps(sphere))
            {
                found[count++] = collider;
            }
        }

        return count;
    }

    public bool CheckSphere(Vector3 center, float radius, LayerMask layers)
    {
        Collider? first = null;
        return OverlapSphere(center, radius, layers, new Span<Collider?>(ref first)) > 0;
    }

    public void Dispose() => Simulation.Dispose();

    internal void Step()
    {
        Simulation.Step(Gravity);
        Triggers.Report();
    }

    private static int InsertByDistance(Span<RaycastHit> hits, int count, RaycastHit hit)
    {
        var place = count;
        while (place > 0 && hits[place - 1].Distance > hit.Distance)
        {
            place--;
        }

        if (place == hits.Length)
        {
            return count;
        }

        count = Math.Min(count + 1, hits.Length);
        hits[place..(count - 1)].CopyTo(hits[(place + 1)..]);
        hits[place] = hit;
        return count;
    }
}
