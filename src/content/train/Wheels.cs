/*
 * Builds the near-side wheels and says where they stand. Build makes one mesh for each kind of
 * wheel, OnRail raises its axle by the radius so that the tread meets the rail top, and the Of
 * members return the results for the locomotive, coach or a wagon. Static initialisers run in
 * textual order, so DriverXs and the meshes must stay above the lists made from them.
 */
using Whistlestop.Content.Modelling;
using Whistlestop.Platform.Rendering;
using static Whistlestop.Content.Train.TrainColors;
using static Whistlestop.Content.Train.TrainLayout;

namespace Whistlestop.Content.Train;

/// <summary>The wheels on the camera's side. The far ones are only dark shapes in the bodies' meshes.</summary>
public static class Wheels
{
    internal const float CarRadius = 0.48f;
    internal const float BogieHalfSpan = 0.56f;

    private const float BogieInset = 1.45f;
    private const float DriverRadius = 0.76f;
    private const float LeadingRadius = 0.36f;
    private const float LeadingX = 7.95f;
    private const float RodZ = -RailZ - 0.2f;

    /// <summary>
    /// The axles are 1.62 apart and the wheels 1.52 across, which leaves 0.1 between neighbours.
    /// </summary>
    private static readonly float[] DriverXs = [3.1f, 4.72f, 6.34f];

    // With more spokes, one would pass half the gap to the next in a frame, and the wheel seem to turn backwards.
    private static readonly Mesh Driver = Build("Driving wheel", DriverRadius, spokes: 9, segments: 26);
    private static readonly Mesh Leading = Build("Leading wheel", LeadingRadius, spokes: 5, segments: 14);
    private static readonly Mesh Car = Build("Car wheel", CarRadius, spokes: 6, segments: 18);

    public static IReadOnlyList<Wheel> OfLocomotive { get; } =
        [.. DriverXs.Select(x => OnRail(Driver, x, DriverRadius)), OnRail(Leading, LeadingX, LeadingRadius)];

    public static IReadOnlyList<Wheel> OfCoach { get; } = OfCar(CoachRearX, CoachFrontX);

    /// <summary>
    /// Builds a new list on each call, though its wheels share the one car mesh.
    /// </summary>
    public static IReadOnlyList<Wheel> OfWagon(int index) => OfCar(WagonRearX(index), WagonRearX(index) + WagonLength);

    internal static float[] BogieXs(float rearX, float frontX) => [rearX + BogieInset, frontX - BogieInset];

    internal static void AddFarWheel(ModelBuilder m, float x, float radius)
    {
        // The pitch turns the lathe's axis from y to z, so the flat disc faces along z.
        using var place = m.At(x, RailTopY + radius, RailZ, pitch: -90);
        m.Lathe([new(radius, 0), new(0, 0)], Soot, 12);
    }

    internal static Mesh CouplingRod()
    {
        var m = new ModelBuilder { Hidden = Faces.Back | Faces.Bottom };
        // The rod is modelled with its crank pins at +x of the axles, the position for angle zero.
        // A quarter turn then moves it by (−CrankRadius, CrankRadius).
        using (m.At(CrankRadius, RailTopY + DriverRadius, RodZ))
        {
            m.Block(new(DriverXs[0], -0.06f, -0.03f), new(DriverXs[^1], 0.06f, 0.03f), Steel);
            foreach (var x in DriverXs)
            {
                // Each pin runs through the rod, which is 0.03 thick either way, and stands 0.03
                // proud on the camera's side.
                m.Cylinder(new(x, 0, 0.1f), new(x, 0, -0.06f), 0.12f, Brass, 8);
            }
        }

        return m.Build("Coupling rod");
    }

    /// <summary>
    /// Gives four wheels, rear to front: for a car from 0 to 10 the bogies are at 1.45 and 8.55,
    /// and the wheels at 0.89, 2.01, 7.99 and 9.11.
    /// </summary>
    private static Wheel[] OfCar(float rearX, float frontX) =>
    [
        .. BogieXs(rearX, frontX)
            .SelectMany(x => new[] { x - BogieHalfSpan, x + BogieHalfSpan })
            .Select(x => OnRail(Car, x, CarRadius)),
    ];

    private static Wheel OnRail(Mesh mesh, float x, float radius) =>
        new(mesh, new(x, RailTopY + radius, -RailZ), radius);

    private static Mesh Build(string name, float radius, int spokes, int segments)
    {
        var m = new ModelBuilder { Hidden = Faces.Back };
        var (tyre, rim) = (radius - 0.06f, radius * 0.87f - 0.06f);
        using (m.At(0, 0, 0, pitch: -90))
        {
            m.Lathe([new(radius, -0.06f), new(radius, 0.07f), new(tyre, 0.09f)], Steel.Shaded(0.85f), segments);
            m.Lathe([new(tyre, 0.09f), new(rim, 0.05f)], Oxblood, segments);
            m.Lathe([new(radius * 0.26f, 0.06f), new(0, 0.13f)], Brass, 10);
        }

        for (var spoke = 0; spoke < spokes; spoke++)
        {
            using var turn = m.At(0, 0, 0, roll: 360f * spoke / spokes);
            // Spokes start at the centre, under the hub, and end between rim and tyre, so no gap
            // shows: for a driver, 0.68 lies between 0.60 and 0.70.
            m.Panel(new(0, -0.035f), new(tyre - 0.02f, 0.035f), -0.03f, Oxblood);
        }

        // Only the driving wheels are larger than a car's.
        if (radius > CarRadius)
        {
            // A counterweight opposite the crank.
            using var weight = m.At(0, 0, 0, pitch: -90);
            // 126 is 180 less half of the 108-degree arc, which centres the weight; change the two
            // together.
            using var opposite = m.At(0, 0, 0, yaw: -126);
            m.Lathe([new(rim + 0.02f, 0.045f), new(rim - 0.2f, 0.045f)], Oxblood.Shaded(0.8f), 6, degrees: 108);
        }

        return m.Build(name);
    }
}
