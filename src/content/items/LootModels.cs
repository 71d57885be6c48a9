/*
 * Builds the meshes for loot, each when it is first read and then kept by its Lazy field. Model
 * wraps every shape: it makes a builder, sets the glow, lets one of the Add methods draw and then
 * builds the mesh. Those methods place their parts through scopes, which nest and are undone in
 * reverse order.
 */
using Whistlestop.Content.Modelling;
using Whistlestop.Platform.Rendering;

namespace Whistlestop.Content.Items;

/// <summary>The items as they lie about: centred, about 0.45 across and whole on every side, since they spin.</summary>
public static class LootModels
{
    /// <summary>Enough for loot to keep its colour in a dark room.</summary>
    private const float Glow = 0.35f;

    private static readonly Lazy<Mesh> LazyScrap = Model("Scrap", AddScrap);
    private static readonly Lazy<Mesh> LazyPlanks = Model("Planks", AddPlanks);
    private static readonly Lazy<Mesh> LazyGears = Model("Gears", AddCog);
    private static readonly Lazy<Mesh> LazyKey = Model("Key", AddKey);

    public static Mesh Scrap => LazyScrap.Value;

    public static Mesh Planks => LazyPlanks.Value;

    public static Mesh Gears => LazyGears.Value;

    public static Mesh Key => LazyKey.Value;

    private static Lazy<Mesh> Model(string name, Action<ModelBuilder> add) => new(() =>
    {
        // Set before drawing, because the builder stamps emission on each vertex as it is placed:
        // 0.35 becomes 89 out of 255.
        var m = new ModelBuilder { Emission = Glow };
        add(m);
        return m.Build(name);
    });

    private static void AddScrap(ModelBuilder m)
    {
        const float half = 0.02f;
        using var tilt = m.At(0.03f, -0.1f, 0, pitch: 12, roll: -12);
        m.Extrude(
            [new(0.05f, -0.1f), new(0.05f, 0.1f), new(-0.27f, 0.1f), new(-0.27f, -0.04f), new(-0.21f, -0.1f)],
            -half, half, Palette.Scrap);
        AddBolt(-0.18f, 0.01f);
        AddBolt(-0.04f, 0);

        // Nested in the tilt, so the second plate turns with the first. It starts 0.01 inside the
        // first one's end and is slightly narrower there, and the bolt added after this follows
        // the bend.
        using var bend = m.At(0.04f, 0, 0, yaw: 28);
        m.Extrude(
            [new(0, -0.098f), new(0.17f, -0.05f), new(0.21f, 0.3f), new(0.14f, 0.25f), new(0.1f, 0.34f),
                new(0.02f, 0.27f), new(0, 0.098f)],
            -half, half, Palette.Scrap.Shaded(0.8f));
        AddBolt(0.1f, 0.14f);

        void AddBolt(float x, float y) =>
            m.Cylinder(new(x, y, -0.05f), new(x, y, 0.05f), 0.036f, Palette.Scrap.Shaded(0.45f), 6);
    }

    private static void AddPlanks(ModelBuilder m)
    {
        using var tilt = m.At(0, 0, 0, roll: 20);
        m.Box(new(-0.02f, -0.095f, 0), new(0.46f, 0.085f, 0.18f), Palette.Planks.Shaded(0.8f), 0);
        m.Box(new(0.03f, 0, 0), new(0.46f, 0.085f, 0.19f), Palette.Planks, 0);
        m.Box(new(-0.01f, 0.095f, 0), new(0.44f, 0.085f, 0.18f), Palette.Planks.Shaded(1.12f), 0);
        // The straps stand 0.015 proud: the boards stack to 2 × 0.095 + 0.085 = 0.275 against
        // 0.305, and the deepest is 0.19 against 0.22.
        m.Box(new(-0.1f, 0, 0), new(0.04f, 0.305f, 0.22f), Palette.Cream, 0);
        m.Box(new(0.11f, 0, 0), new(0.04f, 0.305f, 0.22f), Palette.Cream, 0);
    }

    private static void AddCog(ModelBuilder m)
    {
        const int teeth = 8;
        for (var tooth = 0; tooth < teeth; tooth++)
        {
            // Ends with each pass, so the turns of 45° don't add up. A tooth starts at 0.14,
            // inside the rim's 0.17, which leaves no gap.
            using var turn = m.At(0, 0, 0, roll: 360f * tooth / teeth);
            m.Extrude(
                [new(0.14f, -0.05f), new(0.23f, -0.032f), new(0.23f, 0.032f), new(0.14f, 0.05f)],
                -0.04f, 0.04f, Palette.Gears.Shaded(0.9f));
        }

        using var upright = m.At(0, 0, 0, pitch: 90);
        // The profile ends where it began, which closes the wall of the hole at radius 0.06.
        m.Lathe(
            [new(0.06f, -0.07f), new(0.17f, -0.05f), new(0.17f, 0.05f), new(0.06f, 0.07f), new(0.06f, -0.07f)],
            Palette.Gears,
            12);
    }

    private static void AddKey(ModelBuilder m)
    {
        using var tilt = m.At(0, 0, 0, roll: -35);
        m.Torus(new(-0.15f, 0, 0), Vector3.UnitZ, 0.095f, 0.038f, Palette.Key, 10);
        // Starts inside the ring, whose tube is centred at −0.15 + 0.095 = −0.055 here. The two
        // bits likewise begin inside the shaft, so their upper ends are hidden.
        m.Cylinder(new(-0.06f, 0, 0), new(0.28f, 0, 0), 0.034f, Palette.Key, 6);
        m.Cylinder(new(-0.01f, 0, 0), new(0.025f, 0, 0), 0.055f, Palette.Key.Shaded(0.85f), 6);
        m.Box(new(0.235f, -0.07f, 0), new(0.055f, 0.13f, 0.045f), Palette.Key, 0);
        m.Box(new(0.145f, -0.055f, 0), new(0.055f, 0.1f, 0.045f), Palette.Key, 0);
    }
}
