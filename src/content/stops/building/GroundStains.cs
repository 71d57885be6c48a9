using Whistlestop.Content.Modelling;
using Whistlestop.Platform.Rendering;
using static Whistlestop.Content.Train.TrainLayout;

namespace Whistlestop.Content.Stops.Building;

/// <summary>Soft-edged, see-through marks on the scenery's plain ground. Later ones lie over earlier ones.</summary>
internal sealed class GroundStains
{
    private const float Y = GroundY + 0.005f;
    private const int Sides = 8;

    private static readonly Color Shade = Color.Hex(0x141428) with { A = 0.42f };

    private readonly ModelBuilder _m = new();

    public void Blot(Vector3 center, Vector2 radii, Color color)
    {
        var middle = Point(center.X, center.Z, color);
        for (var side = 0; side <= Sides; side++)
        {
            var (sin, cos) = float.SinCosPi(2f * side / Sides);
            var rim = Point(center.X + cos * radii.X, center.Z + sin * radii.Y, color with { A = 0 });
            if (side > 0)
            {
                _m.Triangle(middle, rim - 1, rim);
            }
        }
    }

    public void Shadow(Vector3 foot, float radius) => Blot(foot, new(radius * 1.3f, radius), Shade with { A = 0.7f });

    /// <summary>Along the foot of a wall that faces the camera.</summary>
    public void WallShadow(Stretch x, float z) => Band(x, _ => z, nearWidth: 0.9f, farWidth: 0.1f, Shade);

    /// <summary>A stripe about a line that may wander in z. It fades out at both edges and both ends.</summary>
    public void Band(Stretch x, Func<float, float> z, float nearWidth, float farWidth, Color color)
    {
        var clear = color with { A = 0 };
        foreach (var along in x.Widened(0.5f).Posts(1))
        {
            var near = Point(along, z(along) - nearWidth, clear);
            var middle = Point(along, z(along), x.Contains(along) ? color : clear);
            var far = Point(along, z(along) + farWidth, clear);
            if (along > x.From)
            {
                _m.Face(near - 3, near, middle, middle - 3);
                _m.Face(middle - 3, middle, far, far - 3);
            }
        }
    }

    /// <summary>A sheet with sharp edges, each of which may wander in z.</summary>
    public void Pool(Stretch x, Func<float, float> nearZ, Func<float, float> farZ, Color near, Color far)
    {
        foreach (var (from, to) in x.Cut(1))
        {
            _m.Face(
                Point(from, nearZ(from), near), Point(to, nearZ(to), near),
                Point(to, farZ(to), far), Point(from, farZ(from), far));
        }
    }

    public Mesh Build(string name) => _m.Build(name);

    private int Point(float x, float z, Color color) => _m.Point(new(x, Y, z), Vector3.UnitY, color);
}
