using Whistlestop.Content.Modelling;
using Whistlestop.Content.Shaders;
using Whistlestop.Content.Stops.Building;
using Whistlestop.Content.Vfx;
using Whistlestop.Platform.Rendering;
using static Whistlestop.Content.Train.TrainLayout;

namespace Whistlestop.Content.Train;

/// <summary>The glow round the train's lamps, and the shade under it.</summary>
internal static class TrainLight
{
    private static readonly Color Lamplight = Color.Hex(0xFFB85C);
    private static readonly Color Shade = Color.Hex(0x0E1020) with { A = 0.6f };

    public static void AddCar(SceneObject car, Stretch x)
    {
        var m = new ModelBuilder();
        foreach (var lantern in CarBody.Lanterns(x))
        {
            Halo(m, lantern, radius: 0.85f, Lamplight with { A = 0.45f });
        }

        Add(car, m, x);
    }

    public static void AddLocomotive(SceneObject locomotive)
    {
        var m = new ModelBuilder();
        Halo(m, Headlamp - Vector3.UnitZ * 0.2f, radius: 1.2f, Lamplight with { A = 0.65f });
        Beam(m, Headlamp, new(6, -0.7f, 0), TrainColors.Flame with { A = 0.32f });
        Add(locomotive, m, new Stretch(CoachFrontX, Headlamp.X + 0.5f));
    }

    public static void AddTailLamp(SceneObject railing)
    {
        var m = new ModelBuilder();
        Halo(m, TailLamp, radius: 0.6f, Palette.Danger with { A = 0.7f });
        railing.AddChild("Glow").AddMesh(m.Build("Glow"), Emitters.Glow);
    }

    private static void Add(SceneObject parent, ModelBuilder glows, Stretch x)
    {
        parent.AddChild("Glow").AddMesh(glows.Build("Glow"), Emitters.Glow);

        // Each end fades across the gap to the next car's shade. It floats just over the sleepers.
        var shade = new GroundStains();
        shade.Band(x.Widened(-0.5f), _ => -0.6f, nearWidth: 2.1f, farWidth: 4, Shade);
        parent.AddChild("Shade", Vector3.UnitY * (RailTopY - 0.09f - GroundY))
            .AddMesh(shade.Build("Shade"), Materials.Shade);
    }

    /// <summary>A little in front of the lamp, which would otherwise hide the brightest part.</summary>
    private static void Halo(ModelBuilder m, Vector3 lamp, float radius, Color color) =>
        m.Panel(lamp.AsVector2() - new Vector2(radius), lamp.AsVector2() + new Vector2(radius), lamp.Z - 0.2f, color);

    /// <summary>A wedge of the glow picture, from its middle to its rim.</summary>
    private static void Beam(ModelBuilder m, Vector3 lamp, Vector3 reach, Color color)
    {
        var (spread, clear) = (Vector3.UnitY * 1.7f, color with { A = 0 });
        var source = m.Point(lamp, -Vector3.UnitZ, color, new(0.5f));
        var middle = m.Point(lamp + reach, -Vector3.UnitZ, color, new(0.9f, 0.5f));
        foreach (var edge in (ReadOnlySpan<Vector3>)[spread, -spread])
        {
            m.Triangle(source, middle, m.Point(lamp + reach + edge, -Vector3.UnitZ, clear, new(1, 0.5f)));
        }
    }
}
