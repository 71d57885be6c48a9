/*
 * Models the parts that cars have in common, between two x positions along the train and in given
 * colors. Build runs the Add methods over Model, which is public so that a car can add parts of
 * its own to the same mesh. The ribs' positions are worked out once and divide the far wall, the
 * lanterns and the roof alike. AddRib also collects a lamp for each lantern, and Build hands these
 * to the shading, so the walls must come before the final build. Smaller z is nearer the viewer,
 * where the car is left open.
 */
using Whistlestop.Content.Modelling;
using Whistlestop.Platform.Rendering;
using static Whistlestop.Content.Train.TrainColors;
using static Whistlestop.Content.Train.TrainLayout;

namespace Whistlestop.Content.Train;

/// <summary>What every car has: running gear, a deck, a far wall of open windows, a half roof.</summary>
internal sealed class CarBody(float rearX, float frontX, Color wall, Color frame, Color roof)
{
    public const float RidgeY = EavesY + 0.42f;
    public const float RidgeZ = 1.25f;

    /// <summary>
    /// The body stops this far short of either end of its stretch, so cars placed end to end are
    /// 0.32 apart. The plate in AddDeck bridges that and lies 0.1 over the next deck.
    /// </summary>
    private const float EndGap = 0.16f;
    private const float BayWidth = 2;
    private const float UnderframeY = 0.92f;
    private const float KerbY = DeckY + 0.14f;
    private const float LintelY = 3.68f;
    /// <summary>
    /// The near edge of the roof. Nothing covers the deck in front of it, which leaves the inside
    /// open to view.
    /// </summary>
    private const float FasciaZ = 0.55f;

    /// <summary>
    /// Filled by AddRib while the far wall is built, and empty until then.
    /// </summary>
    private readonly List<Lamp> _lamps = [];
    private readonly float[] _ribXs = RibXs(new(rearX, frontX));

    public ModelBuilder Model { get; } = new() { Hidden = Faces.Back | Faces.Bottom };

    public bool HasDoor { get; init; }

    public Color? Curtains { get; init; }

    public float Left => rearX + EndGap;

    public float Right => frontX - EndGap;

    /// <summary>
    /// One less than the number of ribs, so it is also the index of the last rib; loops over ribs
    /// run up to and including it.
    /// </summary>
    private int Bays => _ribXs.Length - 1;

    /// <summary>One hangs from every rib but the two at the ends.</summary>
    public static IEnumerable<Vector3> Lanterns(Stretch car) => RibXs(car)[1..^1].Select(LanternOnRib);

    /// <summary>
    /// Meant to run once for each CarBody: a second run would add the same parts to Model, and the
    /// same lamps to the list, again.
    /// </summary>
    public Mesh Build(string name)
    {
        AddRunningGear(Model);
        AddDeck(Model);
        AddNearSide(Model);
        AddFarWall(Model);
        AddRoof(Model);
        return Model.Build(name, new Shading
        {
            Floors = [GroundY, DeckY],
            FloorDarkness = 0.1f,
            CornerDarkness = 0.28f,
            Lamps = _lamps,
        });
    }

    /// <summary>
    /// Draws the stretch in by 0.16 + 0.11 = 0.27 at each end, to keep the end ribs on the body. It
    /// is static so that Lanterns can find the same places without building a car.
    /// </summary>
    private static float[] RibXs(Stretch car) => [.. car.Widened(-EndGap - 0.11f).Posts(BayWidth)];

    /// <summary>
    /// Shared by Lanterns and AddRib, so that whatever is placed by the former agrees with the
    /// lanterns in the mesh.
    /// </summary>
    private static Vector3 LanternOnRib(float x) => new(x, 3.42f, FasciaZ + 0.05f);

    private void AddRunningGear(ModelBuilder m)
    {
        // The radius above the rail's top, so the wheels stand on the rail.
        const float axleY = RailTopY + Wheels.CarRadius;
        const float frameZ = -RailZ - 0.2f;
        m.Panel(new(Left + 0.3f, 0.42f), new(Right - 0.3f, UnderframeY + 0.1f), -0.7f, Soot);
        foreach (var x in Wheels.BogieXs(rearX, frontX))
        {
            const float span = Wheels.BogieHalfSpan;
            Wheels.AddFarWheel(m, x - span, Wheels.CarRadius);
            Wheels.AddFarWheel(m, x + span, Wheels.CarRadius);
            // From here on positions count from the middle of the bogie at axle height. The wheels
            // above are added before this, as they take an x along the train.
            using var place = m.At(x, axleY, frameZ);
            m.Extrude(
                [new(-span, 0.04f), new(-span, -0.06f), new(0, -0.14f), new(span, -0.06f), new(span, 0.04f),
                    new(0.1f, 0.1f), new(0.16f, 0.6f), new(-0.16f, 0.6f), new(-0.1f, 0.1f)],
                -0.02f, 0.04f, Iron);
            // The same offsets as the two wheels have, which puts an axle box in front of each.
            foreach (var axle in (ReadOnlySpan<float>)[-span, span])
            {
                m.Box(new(axle, 0, 0.02f), new(0.2f, 0.22f, 0.14f), Slate, 0);
                m.Stud(new(axle, 0, -0.05f), Brass, 0.07f);
            }
        }

        var middle = (rearX + frontX) / 2;
        m.Cylinder(new(middle - 0.36f, 0.6f, -1), new(middle + 0.36f, 0.6f, -1), 0.22f, Slate, 8);
        // The band's radius is 0.02 more than the tank's, so it shows around it.
        m.Rod(new(middle - 0.05f, 0.6f, -1), new(middle + 0.05f, 0.6f, -1), 0.24f, Brass, 8);
        foreach (var (x, outward) in (ReadOnlySpan<(float, float)>)[(Left, -1), (Right, 1)])
        {
            // A lathed shape stands along y. The roll lays it down pointing away from the car: -90
            // at the right end turns up into +x, and 90 at the left end turns it into -x.
            using var buffer = m.At(x, 1.06f, -1.05f, roll: -90 * outward);
            m.Lathe([new(0.06f, 0), new(0.06f, 0.09f), new(0.15f, 0.1f), new(0.15f, 0.15f), new(0, 0.155f)], Iron, 6);
        }
    }

    private void AddDeck(ModelBuilder m)
    {
        const float boardWidth = 0.42f;
        // Rounds down, then stretches the boards to fill the length exactly. A deck 10 long gives
        // 23 boards of about 0.435 rather than 23.8 of 0.42. AddFarWall does the same with its own
        // width.
        var boards = (int)((Right - Left) / boardWidth);
        var width = (Right - Left) / boards;
        for (var board = 0; board < boards; board++)
        {
            // In three lengths, so that the shade under the wall and the lamplight have vertices to fall on.
            m.Quad(
                new(Left + board * width, DeckY, NearZ), new(width, 0, 0), new(0, 0, FarZ - NearZ),
                Timber.Shaded(board % 2 == 0 ? 0.76f : 0.68f).Varied(board, 0.05f), cell: 1);
        }

        // The boards already cover the top at DeckY; a second face there would lie in the same
        // plane.
        using (m.Hiding(Faces.Top))
        {
            m.Slab(new(Left, UnderframeY + 0.03f, NearZ + 0.05f), new(Right, DeckY, FarZ), DeepTeal);
        }

        // The plate that carries the lane over to the car in front.
        m.Slab(new(Right - 0.1f, DeckY - 0.08f, -0.8f), new(frontX + EndGap + 0.1f, DeckY + 0.015f, 0.8f), Slate);
    }

    private void AddNearSide(ModelBuilder m)
    {
        const float faceZ = NearZ - 0.05f;
        m.Block(new(Left - 0.02f, UnderframeY, faceZ), new(Right + 0.02f, DeckY - 0.01f, NearZ + 0.1f), Teal, 0.04f);
        // Set 0.012 in front of the side, as in the same plane the two would fight.
        m.Panel(new(Left + 0.05f, 1.02f), new(Right - 0.05f, 1.06f), faceZ - 0.012f, Brass);
        for (var x = Left + 0.3f; x < Right - 0.1f; x += 0.5f)
        {
            m.Stud(new(x, 1.18f, faceZ), Brass);
        }

        // DoorX is a position along the train, so HasDoor suits only a car whose stretch contains
        // the whole doorway. The gap matches the one that Boarding leaves in its fences.
        if (HasDoor)
        {
            AddKerb(m, Left, DoorX - DoorWidth / 2);
            AddKerb(m, DoorX + DoorWidth / 2, Right);
        }
        else
        {
            AddKerb(m, Left, Right);
        }
    }

    private void AddKerb(ModelBuilder m, float from, float to)
    {
        m.Block(new(from, DeckY - 0.03f, NearZ - 0.03f), new(to, KerbY, NearZ + 0.11f), frame, 0.035f);
        // The end blocks are 0.18 wide and centered 0.07 in, so they stick out 0.02 beyond the
        // kerb and cover its ends.
        foreach (var x in (ReadOnlySpan<float>)[from + 0.07f, to - 0.07f])
        {
            m.Box(new(x, DeckY + 0.12f, NearZ + 0.04f), new(0.18f, 0.32f, 0.2f), Teal, 0);
        }
    }

    private void AddFarWall(ModelBuilder m)
    {
        const float boardWidth = 0.32f;
        var boards = (int)((Right - Left) / boardWidth);
        var width = (Right - Left) / boards;
        for (var board = 0; board < boards; board++)
        {
            var x = Left + board * width;
            // The boards stop at the sill and the wall resumes at LintelY. What lies between is
            // left open as the windows, with the ribs as their posts.
            m.Panel(new(x, DeckY), new(x + width, SillY), FarZ, wall.Shaded(board % 2 == 0 ? 1 : 0.9f));
        }

        m.Panel(new(Left, LintelY), new(Right, EavesY + 0.1f), FarZ, wall, cell: 0.6f);
        m.Block(new(Left, SillY - 0.09f, FarZ - 0.11f), new(Right, SillY + 0.02f, FarZ + 0.14f), frame);
        for (var rib = 0; rib <= Bays; rib++)
        {
            AddRib(m, rib);
        }
    }

    private void AddRib(ModelBuilder m, int rib)
    {
        var x = _ribXs[rib];
        var isEnd = rib == 0 || rib == Bays;
        m.Slab(new(x - 0.12f, DeckY, FarZ - 0.14f), new(x + 0.12f, EavesY, FarZ + 0.1f), frame, cell: 0.7f);
        m.Slab(new(x - 0.14f, SillY + 0.1f, FarZ - 0.16f), new(x + 0.14f, SillY + 0.16f, FarZ + 0.11f), Brass);
        m.Beam(new(x, 3.3f, FarZ - 0.1f), new(x, EavesY - 0.05f, FasciaZ + 0.1f), 0.1f, frame.Shaded(0.85f));
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            // Leaves out the side of an end rib where there is no bay. Rib 0 skips -1 and gets
            // only the corner to its right; the last rib gets only the one to its left.
            if (rib + side >= 0 && rib + side <= Bays)
            {
                // The corner is modelled once, for the right side of a rib, and a scale of -1 in x
                // mirrors it for the left. The shift of 0.12 is half the rib's width, so it starts
                // at the rib's edge.
                using var corner = m.At(new(x + side * 0.12f, LintelY, FarZ), scale: new(side, 1, 1));
                AddWindowCorner(m);
            }
        }

        if (!isEnd)
        {
            var lantern = LanternOnRib(x);
            m.Rod(lantern, lantern with { Y = EavesY }, 0.018f, Iron, 3);
            m.Lantern(lantern);
            // The light is put 0.5 below the lantern and 0.2 nearer the viewer, so it falls on the
            // deck and the wall and not mainly on the roof's timbers.
            _lamps.Add(new(lantern - new Vector3(0, 0.5f, 0.2f), Reach: 2.9f, Strength: 0.75f));
        }
    }

    private void AddWindowCorner(ModelBuilder m)
    {
        // The origin is where rib and lintel meet, with x going into the window and y down from
        // the lintel in negative numbers.
        m.Polygon([new(0, 0), new(0, -0.42f), new(0.07f, -0.22f), new(0.22f, -0.07f), new(0.42f, 0)], -0.06f, frame);
        if (Curtains is { } cloth)
        {
            // The point where the curtain is gathered. The cloth above and below both meet here,
            // and the brass band, from -0.98 to -0.91, covers the joint. Depths rise from the
            // frame at -0.06 through band and fold to the cloth at 0.05, so each shows in front of
            // the next.
            var tie = new Vector2(0, -0.95f);
            m.Polygon([new(0, 0), tie, new(0.06f, -0.93f), new(0.28f, -0.52f), new(0.44f, 0)], 0.05f, cloth);
            m.Polygon([new(0.13f, 0), tie, new(0.16f, -0.5f), new(0.24f, 0)], 0.03f, cloth.Shaded(0.8f));
            m.Polygon([new(0, -1.3f), new(0.15f, -1.26f), new(0.06f, -0.95f), tie], 0.05f, cloth);
            m.Panel(new(0, -0.98f), new(0.09f, -0.91f), 0.01f, Brass);
        }
    }

    private void AddRoof(ModelBuilder m)
    {
        const float overhang = 0.1f;
        m.Block(
            new(Left - overhang, EavesY - 0.18f, FasciaZ - 0.04f),
            new(Right + overhang, EavesY + 0.06f, FasciaZ + 0.08f),
            Teal,
            0.04f);
        // The fascia's face is at FasciaZ - 0.04, and the brass lies 0.012 before it.
        m.Panel(new(Left, EavesY - 0.08f), new(Right, EavesY - 0.04f), FasciaZ - 0.052f, Brass);

        AddArch(m, Left - overhang + 0.03f, Right + overhang - 0.03f, 0, roof);
        for (var rib = 0; rib <= Bays; rib++)
        {
            // The same arch again, 0.12 wide and standing 0.035 out from the roof, so that a rib
            // shows outside wherever there is one inside.
            AddArch(m, _ribXs[rib] - 0.06f, _ribXs[rib] + 0.06f, 0.035f, roof.Shaded(0.72f));
        }
    }

    private static void AddArch(ModelBuilder m, float from, float to, float proud, Color color)
    {
        // Half the height and half the depth of the arch, 0.42 and 0.7 before proud is added. The
        // middle value stays 1 because it scales the length, which the lathe's profile already
        // gives in full.
        var radii = new Vector3(RidgeY - EavesY + proud, 1, RidgeZ - FasciaZ + proud);
        // The turn about z lays the lathe's axis along the car, pointing to -x, which is why the
        // origin is at the far end, to, and the shape runs back to from. It also makes the lathe's
        // x the height.
        using var place = m.At(new(to, EavesY, RidgeZ), Rotations.Euler(0, 0, 90), radii);
        // Turns the unit circle before the stretch applies, so that the half circle starts at the
        // fascia and goes up over the ridge. The order of these two scopes matters: turned after
        // the stretch, height and depth would no longer fit the radii.
        using var fromFascia = m.At(0, 0, 0, yaw: 90);
        m.Lathe([new(0, 0), new(1, 0), new(1, to - from), new(0, to - from)], color, 6, degrees: 180);
    }
}
