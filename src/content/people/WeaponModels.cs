/*
 * Models the weapons in code, each as one mesh built at initialisation and then shared. The three
 * guns go through Gun, which makes the walnut handle and then lets a callback add the rest to the
 * same builder. Barrel and Sight place their parts relative to BarrelHeight, which keeps them in
 * line along z. The crowbar has no such handle and is built separately, as a bent rod.
 */
using Whistlestop.Content.Modelling;
using Whistlestop.Platform.Rendering;

namespace Whistlestop.Content.People;

/// <summary>Each is held by a fist at the origin, and points along +z.</summary>
internal static class WeaponModels
{
    public const float BarrelHeight = 0.085f;

    /// <summary>
    /// Both colours must stay above the mesh properties, whose initialisers read them in textual
    /// order.
    /// </summary>
    private static readonly Color Gunmetal = Color.Hex(0x4C5668);
    private static readonly Color Walnut = Color.Hex(0x9A5B32);

    public static Mesh Pistol { get; } = Gun("Pistol", m =>
    {
        Barrel(m, 0.05f, 0.33f, 0.028f, Features.Steel.Shaded(1.2f));
        Barrel(m, 0.03f, 0.14f, 0.052f, Palette.Brass);
        m.Box(new(0, BarrelHeight, 0.05f), new(0.055f, 0.085f, 0.2f), Gunmetal, bevel: 0.015f);
        m.Beam(new(0, 0.11f, -0.03f), new(0, 0.16f, -0.07f), 0.024f, Gunmetal);
        Sight(m, 0.3f);
    });

    public static Mesh Sweeper { get; } = Gun("Sweeper", m =>
    {
        m.Box(new(0, BarrelHeight, 0.08f), new(0.075f, 0.105f, 0.32f), Palette.Teal, bevel: 0.02f);
        Barrel(m, 0.24f, 0.44f, 0.026f, Gunmetal);
        // Makes three cooling rings, at 0.27, 0.315 and 0.36; the next, at 0.405, is past the
        // limit. Each is 0.022 long, which leaves gaps of 0.023.
        for (var z = 0.27f; z < 0.4f; z += 0.045f)
        {
            Barrel(m, z, z + 0.022f, 0.046f, Features.Steel);
        }

        Barrel(m, 0.42f, 0.48f, 0.038f, Palette.Brass);
        m.Cylinder(new(-0.04f, -0.02f, 0.2f), new(0.04f, -0.02f, 0.2f), 0.088f, Palette.Brass);
        // Sticks out 0.006 beyond each face of the brass drum, so it shows as a hub.
        m.Cylinder(new(-0.046f, -0.02f, 0.2f), new(0.046f, -0.02f, 0.2f), 0.035f, Gunmetal, 6);
        Sight(m, 0.2f);
    });

    public static Mesh Rifle { get; } = Gun("Rifle", m =>
    {
        m.Beam(new(0, 0.07f, 0), new(0, 0.02f, -0.22f), 0.085f, Walnut, bevel: 0.02f);
        m.Box(new(0, 0.055f, 0.24f), new(0.065f, 0.075f, 0.42f), Walnut, bevel: 0.02f);
        m.Box(new(0, 0.075f, 0.06f), new(0.075f, 0.095f, 0.16f), Palette.Brass, bevel: 0.015f);
        Barrel(m, 0.1f, 0.68f, 0.025f, Gunmetal);
        Barrel(m, 0.64f, 0.72f, 0.036f, Features.Steel);
        m.Cylinder(new(0, 0.16f, 0.06f), new(0, 0.16f, 0.3f), 0.028f, Gunmetal, 7, endRadius: 0.04f);
        // The post runs from the barrel's height up into the scope, so no gap shows between them.
        m.Beam(new(0, 0.09f, 0.17f), new(0, 0.15f, 0.17f), 0.035f, Palette.Brass);
    });

    public static Mesh Crowbar { get; } = BuildCrowbar();

    private static Mesh Gun(string name, Action<ModelBuilder> shape)
    {
        var m = new ModelBuilder();
        m.Beam(new(0, 0.06f, 0.01f), new(0, -0.1f, -0.035f), 0.058f, Walnut, bevel: 0.015f);
        shape(m);
        return m.Build(name);
    }

    private static void Barrel(ModelBuilder m, float from, float to, float radius, Color color) =>
        m.Cylinder(new(0, BarrelHeight, from), new(0, BarrelHeight, to), radius, color, 7);

    private static void Sight(ModelBuilder m, float z) =>
        m.Box(new(0, BarrelHeight + 0.04f, z), new(0.016f, 0.05f, 0.03f), Palette.Brass, bevel: 0);

    private static Mesh BuildCrowbar()
    {
        const float radius = 0.028f;
        var m = new ModelBuilder();
        m.Cone(new(0, 0, -0.1f), new(0, 0.03f, -0.22f), radius, Features.Steel, 6);
        Vector3[] bends = [new(0, 0, -0.1f), new(0, 0, 0.5f), new(0, -0.03f, 0.58f), new(0, -0.1f, 0.61f)];
        // Starts at 1 because each rod joins a bend to the one before. The balls fill the notches
        // where rods meet at an angle; the first point needs none, as the cone there has the same
        // radius.
        for (var i = 1; i < bends.Length; i++)
        {
            m.Rod(bends[i - 1], bends[i], radius, Palette.Danger, 6);
            m.Ball(bends[i], radius, Palette.Danger, 6);
        }

        // Slightly thicker than the rod, so the claw's base covers the last ball.
        m.Cone(bends[^1], new(0, -0.22f, 0.55f), radius * 1.15f, Features.Steel.Shaded(1.3f), 6);
        return m.Build("Crowbar");
    }
}
