using Whistlestop.Content.Modelling;
using Whistlestop.Platform.Rendering;

namespace Whistlestop.Content.Furnishing;

/// <summary>
/// Draws things as they are seen from the front, standing against a wall. A shape's x is its middle and its y is its
/// foot; depths are measured from the wall toward the camera.
/// </summary>
internal sealed class Sketch(ModelBuilder model, int seed = 0)
{
    /// <summary>How far paint and paper stand off a surface so that they do not flicker.</summary>
    public const float Skin = 0.012f;

    private readonly Random _random = new(seed);
    private readonly List<Lamp> _lamps = [];
    private readonly List<Bounds> _lettering = [];

    public ModelBuilder Model => model;

    public Color Wood { get; init; } = Paints.Oak;

    public Color Cloth { get; init; } = Paints.Wine;

    public Color Sky { get; init; } = Paints.Mist;

    public float Ceiling { get; init; }

    public IReadOnlyList<Lamp> Lamps => _lamps;

    /// <summary>Where text is written, in the model's space: what has to be seen whole.</summary>
    public IReadOnlyList<Bounds> Lettering => _lettering;

    /// <summary>A mesh about the middle of its foot, for a thing that is <paramref name="depth"/> deep.</summary>
    public static Lazy<Mesh> Prop(string name, float depth, Action<Sketch> draw) => new(() =>
    {
        var model = new ModelBuilder { Hidden = Faces.Bottom };
        using (model.At(0, 0, depth / 2))
        {
            draw(new Sketch(model));
        }

        return model.Build(name, new Shading
        {
            CornerReach = 0.18f,
            CornerDarkness = 0.25f,
            FloorDarkness = 0.15f,
            Lamps = [new(new(0, 1.5f, -1.6f), Reach: 3.6f, Strength: 0.55f)],
        });
    });

    /// <summary>The middles of <paramref name="count"/> equal parts of a width.</summary>
    public static IEnumerable<float> Row(int count, float width, float middle = 0) =>
        Enumerable.Range(0, count).Select(i => middle + width * ((i + 0.5f) / count - 0.5f));

    public static float[] Pair(float x) => [-x, x];

    public float Between(float least, float most) => float.Lerp(least, most, _random.NextSingle());

    public bool Chance(float share) => _random.NextSingle() < share;

    public T Pick<T>(params IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];

    public Color Dye() => Pick(Paints.Dyes);

    public Color Worn(Color color, float amount = 0.08f) => color.Shaded(1 + Between(-amount, amount));

    public ModelBuilder.Scope At(
        float x, float y, float depth = 0, float roll = 0, float yaw = 0, float pitch = 0, float scale = 1) =>
        model.At(x, y, -depth, pitch, yaw, roll, scale);

    public ModelBuilder.Scope Glowing(float emission = 1) => model.Glowing(emission);

    /// <summary>Notes a flame, which gets a halo and a baked pool of light.</summary>
    public void Light(float x, float y, float depth, float reach, float strength)
    {
        // No triangle uses this point, so it is dropped from the mesh; it only tells where the pen is.
        var point = model.Point(new(x, y, -depth), Vector3.UnitY, Color.White);
        _lamps.Add(new(model.Vertices[point].Position, reach, strength));
    }

    /// <summary>Notes a rectangle of text, by its centre, at <paramref name="depth"/>.</summary>
    public void Lettered(float x, float y, float width, float height, float depth)
    {
        // Like a flame, these points only tell where the pen is.
        var from = model.Point(new(x - width / 2, y - height / 2, -depth - Skin), Vector3.UnitY, Color.White);
        var to = model.Point(new(x + width / 2, y + height / 2, -depth - Skin), Vector3.UnitY, Color.White);
        _lettering.Add(Bounds.At(model.Vertices[from].Position).Including(model.Vertices[to].Position));
    }

    public void Box(float x, float y, float width, float height, float front, Color color, float back = 0) =>
        model.Slab(new(x - width / 2, y, -front), new(x + width / 2, y + height, -back), color);

    /// <summary>A bevelled box, for the main mass of a thing.</summary>
    public void Block(
        float x, float y, float width, float height, float front, Color color, float back = 0, float bevel = 0.03f) =>
        model.Block(new(x - width / 2, y, -front), new(x + width / 2, y + height, -back), color, bevel);

    /// <summary>A rectangle painted on a surface at <paramref name="depth"/>.</summary>
    public void Patch(float x, float y, float width, float height, float depth, Color color, float cell = 0) =>
        model.Panel(new(x - width / 2, y), new(x + width / 2, y + height), -depth - Skin, color, cell);

    /// <summary>An outline painted on a surface.</summary>
    public void Shape(float depth, Color color, params ReadOnlySpan<(float X, float Y)> outline) =>
        model.Polygon(Points(outline), -depth - Skin, color);

    /// <summary>An outline cut from a board.</summary>
    public void Cutout(float back, float front, Color color, params ReadOnlySpan<(float X, float Y)> outline) =>
        model.Extrude(Points(outline), -front, -back, color);

    /// <summary>A stroke painted on a surface.</summary>
    public void Line(float x, float y, float toX, float toY, float width, float depth, Color color)
    {
        var along = new Vector3(toX - x, toY - y, 0);
        var across = new Vector3(-along.Y, along.X, 0).Normalized() * width;
        model.Quad(new Vector3(x, y, -depth - Skin) - across / 2, along, across, color);
    }

    /// <summary>A circle, by its centre, painted on a surface.</summary>
    public void Dot(float x, float y, float radius, float depth, Color color, int sides = 8) =>
        model.Polygon(Star(x, y, radius, radius, sides), -depth - Skin, color);

    /// <summary>A cylinder, by its centre, with its end toward the camera.</summary>
    public void Drum(float x, float y, float radius, float front, Color color, float back = 0, int sides = 10) =>
        model.Cylinder(new(x, y, -back), new(x, y, -front), radius, color, sides);

    public void Ring(float x, float y, float radius, float tube, float depth, Color color, int sides = 10) =>
        model.Torus(new(x, y, -depth), Vector3.UnitZ, radius, tube, color, sides, 3);

    public void Rod(float x, float y, float toX, float toY, float radius, float depth, Color color, int sides = 4) =>
        model.Rod(new(x, y, -depth), new(toX, toY, -depth), radius, color, sides);

    /// <summary>A closed cylinder that lies along x.</summary>
    public void Roller(float x, float y, float length, float radius, float depth, Color color, int sides = 8) =>
        model.Cylinder(new(x - length / 2, y, -depth), new(x + length / 2, y, -depth), radius, color, sides);

    public void Blob(float x, float y, float halfWidth, float halfHeight, float depth, Color color, int sides = 6) =>
        model.Ellipsoid(new(x, y, -depth), new(halfWidth, halfHeight, MathF.Min(halfWidth, 0.3f)), color, sides);

    /// <summary>A low heap on the floor.</summary>
    public void Mound(float x, float halfWidth, float height, float depth, Color color)
    {
        using var place = model.At(new(x, 0, -depth), scale: new(halfWidth, height, 0.35f));
        model.Lathe([new(1, 0), new(0.7f, 0.7f), new(0, 1)], color, 8);
    }

    /// <summary>An upright turned shape.</summary>
    public void Turned(
        float x, float y, float depth, Color color, int sides, params ReadOnlySpan<(float Radius, float Y)> profile)
    {
        using var place = At(x, y, depth);
        model.Lathe(Points(profile), color, sides);
    }

    public void Wheel(float x, float y, float radius, float depth, Color color, int bars = 3)
    {
        Ring(x, y, radius, radius * 0.1f + 0.015f, depth, color, radius > 0.3f ? 14 : 8);
        for (var i = 0; i < bars; i++)
        {
            var (sin, cos) = float.SinCosPi((i + 0.3f) / bars);
            var (u, v) = (cos * radius, sin * radius);
            Line(x - u, y - v, x + u, y + v, radius * 0.1f + 0.015f, depth - Skin, color);
        }

        Dot(x, y, radius * 0.24f, depth, color.Shaded(1.25f), 6);
    }

    public void Cog(float x, float y, float radius, float depth, Color color, int teeth = 8)
    {
        var outline = new Vector2[teeth * 4];
        for (var i = 0; i < outline.Length; i++)
        {
            var (sin, cos) = float.SinCosPi(2f * i / outline.Length);
            outline[i] = new Vector2(x, y) + new Vector2(cos, sin) * radius * (i % 4 < 2 ? 1 : 0.78f);
        }

        model.Polygon(outline, -depth - Skin, color);
        Drum(x, y, radius * 0.3f, depth + 0.05f, color.Shaded(0.6f), depth - 0.05f, 6);
    }

    /// <summary>An outline whose corners take turns at two radii.</summary>
    public static Vector2[] Star(float x, float y, float outer, float inner, int corners) =>
    [
        .. Enumerable.Range(0, corners).Select(i =>
        {
            var (sin, cos) = float.SinCosPi(2f * i / corners);
            return new Vector2(x, y) + new Vector2(sin, cos) * (i % 2 == 0 ? outer : inner);
        }),
    ];

    private static Vector2[] Points(ReadOnlySpan<(float X, float Y)> pairs) =>
        [.. pairs.ToArray().Select(pair => new Vector2(pair.X, pair.Y))];
}
