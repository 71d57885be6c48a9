/*
 * Builds the meshes of the coach and of three kinds of wagon. Each builder makes a CarBody, adds
 * furniture to the body's Model, and returns what Build makes of it, so additions have to come
 * before that call. Coach works in train coordinates, while the wagons open a place at their rear
 * end and measure from there. The private helpers draw into whatever place is open when they are
 * called, so where a call stands decides where its shapes land.
 */
using Whistlestop.Content.Modelling;
using Whistlestop.Platform.Rendering;
using static Whistlestop.Content.Train.TrainColors;
using static Whistlestop.Content.Train.TrainLayout;

namespace Whistlestop.Content.Train;

/// <summary>The coach and the wagons. Furniture keeps to the far wall and mostly below the sills.</summary>
internal static class CarModels
{
    /// <summary>
    /// Smaller z is nearer the camera, so the small negative z offsets below bring a piece forward
    /// from this line.
    /// </summary>
    private const float FurnitureZ = 1.2f;

    /// <summary>How far in front of the furniture line the stove stands, clear of the wall behind.</summary>
    private const float StoveInset = 0.15f;

    private static readonly Color Plush = Color.Hex(0x8A4B52);
    private static readonly Color Driftwood = Color.Hex(0x8C8578);
    private static readonly Color Denim = Color.Hex(0x62799C);

    public static Mesh Coach()
    {
        var body = new CarBody(CoachRearX, CoachFrontX, Teal, Ivory, Slate) { HasDoor = true, Curtains = Plush };
        var m = body.Model;
        m.Seat(new(-2.9f, DeckY, FurnitureZ), 1.4f, Plush);
        m.Seat(new(-1.05f, DeckY, FurnitureZ), 1.4f, Plush);
        m.Suitcase(new(-5.5f, DeckY, FurnitureZ), new(0.42f, 0.5f, 0.3f), DarkTimber);
        AddRunner(m, body.Left + 0.35f, body.Right - 0.45f, Plush.Shaded(0.7f));
        AddClerestory(m, body.Left + 0.9f, body.Right - 0.9f);
        // The x scale of -1 mirrors the railing about the coach's front end: a point 0.3 along it
        // lands at CoachFrontX - 0.3.
        using (m.At(new(CoachFrontX, DeckY, 0), scale: new(-1, 1, 1)))
        {
            BoardingModels.AddRailing(m);
        }

        return body.Build("Coach");
    }

    /// <summary>
    /// Indices 0 and 1 have wagons of their own and any other index gives a garden van. The index
    /// also sets the rear end, so two garden vans differ in place only.
    /// </summary>
    public static Mesh Wagon(int index) => index switch
    {
        0 => GoodsWagon(WagonRearX(index)),
        1 => Sleeper(WagonRearX(index)),
        _ => GardenVan(WagonRearX(index)),
    };

    private static Mesh GoodsWagon(float rearX)
    {
        var body = new CarBody(rearX, rearX + WagonLength, Slate, Driftwood, Canvas);
        var m = body.Model;
        // Until this place closes, x = 0 is the wagon's rear end, y = 0 the deck and z = 0 the
        // furniture line.
        using (m.At(rearX, DeckY, FurnitureZ))
        {
            m.Crate(new(0.8f, 0, -0.05f), 0.66f, yaw: 6);
            m.Crate(new(1.5f, 0, -0.1f), 0.5f, yaw: -14);
            // Its foot is at 0.66, the size of the first crate, because Crate makes a box exactly
            // as high as its size.
            m.Crate(new(0.72f, 0.66f, -0.03f), 0.42f, yaw: -10);
            m.Ellipsoid(new(2.7f, 0.15f, -0.1f), new(0.38f, 0.17f, 0.26f), Canvas);
            m.Ellipsoid(new(3.35f, 0.15f, -0.1f), new(0.38f, 0.17f, 0.26f), Canvas.Shaded(0.9f));
            // Lies in the dip between the two sacks below: midway between them in x, with its
            // underside at 0.24 while their tops reach 0.32.
            m.Ellipsoid(new(3.02f, 0.4f, -0.05f), new(0.38f, 0.16f, 0.25f), Canvas.Shaded(1.05f));
            m.Barrel(new(4.55f, 0, -0.05f), Rust);
            m.Barrel(new(5.2f, 0, -0.1f), Denim);
        }

        // The load on the roof is measured from the ridge, so it follows if the body's height
        // changes.
        using (m.At(rearX, CarBody.RidgeY, CarBody.RidgeZ))
        {
            m.Cylinder(new(1.3f, 0.1f, -0.2f), new(3.5f, 0.1f, -0.2f), 0.15f, DarkTimber, 6);
            m.Cylinder(new(1.6f, 0.33f, -0.05f), new(3.7f, 0.33f, -0.05f), 0.14f, Timber, 6);
            m.Suitcase(new(4.6f, -0.04f, 0), new(0.8f, 0.42f, 0.5f), Teal);
        }

        return body.Build("Goods wagon");
    }

    private static Mesh Sleeper(float rearX)
    {
        var body = new CarBody(rearX, rearX + WagonLength, Denim.Shaded(0.85f), Ivory, Rust) { Curtains = Denim };
        var m = body.Model;
        // Stays outside the place opened next, because AddRunner adds DeckY itself and takes train
        // coordinates; inside it, the runner would be raised and shifted twice.
        AddRunner(m, rearX + 1.4f, rearX + 4.6f, Denim.Shaded(0.75f));
        using (m.At(rearX, DeckY, FurnitureZ))
        {
            m.Slab(new(0.45f, 0, -0.36f), new(2, 0.2f, 0.28f), DarkTimber);
            m.Block(new(0.48f, 0.18f, -0.38f), new(1.97f, 0.38f, 0.26f), Ivory, 0.06f);
            // The blanket is a little larger than the mattress at the front, top and foot, so that
            // their surfaces don't coincide. It starts at x = 0.95, just past the pillow, which
            // ends at 0.92.
            m.Block(new(0.95f, 0.12f, -0.41f), new(1.99f, 0.42f, 0.27f), Plush, 0.06f);
            m.Ellipsoid(new(0.72f, 0.44f, -0.05f), new(0.2f, 0.1f, 0.26f), Palette.Cream, 6);
            m.Suitcase(new(2.85f, 0, -0.05f), new(0.8f, 0.42f, 0.45f), Leaf.Shaded(0.8f));
            m.Seat(new(5.05f, 0, 0), 1, Denim.Shaded(1.15f));
            // Places nest, so the stove's origin is at rearX + 3.91 and FurnitureZ - StoveInset.
            // This one closes at the end of the block, before the one around it.
            using var stove = m.At(3.91f, 0, -StoveInset);
            AddStove(m);
        }

        return body.Build("Sleeper");
    }

    private static Mesh GardenVan(float rearX)
    {
        var body = new CarBody(rearX, rearX + WagonLength, Leaf.Shaded(0.7f), Canvas, Oxblood.Shaded(0.85f));
        var m = body.Model;
        using (m.At(rearX, DeckY, FurnitureZ))
        {
            AddPlanter(m, 1.2f, Palette.Cream);
            m.Seat(new(3, 0, 0), 1.3f, Timber.Shaded(1.1f));
            AddPlanter(m, 4.8f, Palette.Danger);
        }

        // The guard's lookout.
        using (m.At(rearX + WagonLength / 2, CarBody.RidgeY, CarBody.RidgeZ))
        {
            // Starts 0.3 below the ridge, so that the roof's slope leaves no gap under the walls.
            m.Block(new(-0.8f, -0.3f, -0.48f), new(0.8f, 0.6f, 0.45f), Teal, 0.04f);
            m.Block(new(-0.98f, 0.57f, -0.62f), new(0.98f, 0.72f, 0.6f), Oxblood.Shaded(0.85f), 0.06f);
            // Lasts to the end of the block, so whatever must not glow has to be drawn before it.
            // The panes stand 0.015 in front of the wall at -0.48.
            using var glow = m.Glowing();
            m.Panel(new(-0.6f, 0.08f), new(-0.08f, 0.44f), -0.495f, Flame);
            m.Panel(new(0.08f, 0.08f), new(0.6f, 0.44f), -0.495f, Flame);
        }

        return body.Build("Garden van");
    }

    /// <summary>
    /// Takes train coordinates and needs a stretch longer than 0.16, twice the inset of the upper
    /// strip. The two strips lie 0.01 and 0.02 above the deck, which keeps them from flickering
    /// against it or each other.
    /// </summary>
    private static void AddRunner(ModelBuilder m, float from, float to, Color color)
    {
        m.Quad(new(from, DeckY + 0.01f, -0.62f), new(to - from, 0, 0), new(0, 0, 1.24f), Canvas.Shaded(0.8f), 1.3f);
        m.Quad(new(from + 0.08f, DeckY + 0.02f, -0.5f), new(to - from - 0.16f, 0, 0), new(0, 0, 1), color, 0.7f);
    }

    private static void AddClerestory(ModelBuilder m, float from, float to)
    {
        const int lights = 9;
        // Shifts y and z only, so from and to remain train coordinates.
        using var place = m.At(0, CarBody.RidgeY, CarBody.RidgeZ);
        m.Slab(new(from, -0.15f, -0.3f), new(to, 0.26f, 0.3f), Teal);
        m.Block(new(from - 0.15f, 0.24f, -0.42f), new(to + 0.15f, 0.38f, 0.42f), Slate, 0.06f);
        using var glow = m.Glowing();
        for (var light = 0; light < lights; light++)
        {
            // Centres each light in its own ninth of the length: over a stretch of 9 they stand at
            // 0.5, 1.5 and so on to 8.5. Each is 0.4 wide, so a stretch under 3.6 would make them
            // overlap.
            var x = float.Lerp(from, to, (light + 0.5f) / lights);
            m.Panel(new(x - 0.2f, 0.04f), new(x + 0.2f, 0.18f), -0.315f, Flame);
        }
    }

    /// <summary>
    /// The flue bends back from the stove and climbs flat against the rib behind it, so that it frames the windows
    /// beside it rather than cutting across whoever hangs at them.
    /// </summary>
    private static void AddStove(ModelBuilder m)
    {
        // Heights here count from the deck, hence the subtraction; the cowl ends up 0.45 above the
        // ridge.
        const float cowlY = CarBody.RidgeY - DeckY + 0.45f;
        const float elbowY = 1.02f;
        // Undoes the offsets of the caller's place: adding FurnitureZ - StoveInset leaves FarZ -
        // 0.23, so the flue keeps its distance from the wall when either constant changes.
        var rib = new Vector3(0, elbowY, FarZ - FurnitureZ + StoveInset - 0.23f);
        m.Lathe(
            [new(0.26f, 0), new(0.2f, 0.12f), new(0.31f, 0.3f), new(0.31f, 0.55f), new(0.2f, 0.78f), new(0.08f, 0.82f),
                new(0.08f, elbowY), new(0, elbowY)],
            Iron,
            8);
        // The balls have the flue's own radius and close the open corners where two straight pipes
        // meet.
        m.Ball(new(0, elbowY, 0), 0.08f, Iron, 6);
        m.Cylinder(new(0, elbowY, 0), rib, 0.08f, Iron, 8);
        m.Ball(rib, 0.08f, Iron, 6);
        m.Cylinder(rib, rib with { Y = cowlY }, 0.08f, Iron, 8);
        m.Cone(rib with { Y = cowlY }, rib with { Y = cowlY + 0.2f }, 0.22f, Iron, 8);
        using var glow = m.Glowing();
        // Reaches to z = -0.33, just beyond the belly's radius of 0.31; any shallower and the iron
        // would hide it.
        m.Box(new(0, 0.42f, -0.27f), new(0.24f, 0.18f, 0.12f), Palette.Amber, 0);
    }

    private static void AddPlanter(ModelBuilder m, float x, Color fruit)
    {
        m.Box(new(x, 0.16f, -0.05f), new(1.4f, 0.32f, 0.5f), Rust, 0.04f);
        for (var plant = 0; plant < 3; plant++)
        {
            // The three plants stand at x - 0.43, x and x + 0.43, and Scatter gives each its own
            // height.
            var center = new Vector3(x + (plant - 1) * 0.43f, 0.46f + 0.06f * Scatter(plant + 1), -0.05f);
            m.Ellipsoid(center, new(0.27f, 0.26f, 0.24f), Leaf.Shaded(1.2f).Varied(plant, 0.12f));
            // The fruit sits on the side toward the camera, the one way that Stud faces.
            m.Stud(center + new Vector3(0.08f, 0.09f, -0.22f), fruit, 0.06f);
            m.Stud(center + new Vector3(-0.1f, -0.02f, -0.22f), fruit, 0.05f);
        }
    }
}
