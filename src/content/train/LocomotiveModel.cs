/*
 * Models the locomotive for a given upgrade stage. The static Build makes an instance that holds
 * the stage, and the private one has each method add its part to one shared ModelBuilder before
 * the mesh is built with its shading. Parts are placed in train coordinates from the constants
 * below, with x growing toward the nose and negative z toward the camera. The stage picks colours
 * and sizes and decides which parts are added. Places and glows are opened with using and end with
 * their block, so the order of lines within a method matters.
 */
using Whistlestop.Content.Modelling;
using Whistlestop.Platform.Rendering;
using static Whistlestop.Content.Train.TrainColors;
using static Whistlestop.Content.Train.TrainLayout;

namespace Whistlestop.Content.Train;

/// <summary>The engine, from a patched-up wreck to the pride of the line. Each stage keeps what came before.</summary>
internal sealed class LocomotiveModel(int stage)
{
    /// <summary>
    /// These thresholds rise and are tested with &gt;=, so a higher stage passes all the lower
    /// tests. Where several are tested in a chain, the highest must come first, or a lower one
    /// would catch it.
    /// </summary>
    private const int PaintedStage = 1;
    private const int BrassStage = 2;
    private const int BalloonStackStage = 3;
    private const int PloughStage = 4;
    private const int LiveryStage = 5;

    private const float FootplateY = 1.56f;
    private const float SideZ = 1.3f;
    private const float CabRearX = 2.3f;
    private const float CabFrontX = 4.25f;
    private const float CabSillY = 2.65f;
    private const float CabMiddleX = (CabRearX + CabFrontX) / 2;
    private const float LintelY = 3.62f;
    private const float BoilerY = 2.42f;
    private const float BoilerRadius = 0.9f;
    /// <summary>
    /// The crown of the boiler, at 3.32. The mountings, the stack and the lamp bracket are measured
    /// from it.
    /// </summary>
    private const float BoilerTopY = BoilerY + BoilerRadius;
    private const float SmokeboxX = 7.2f;
    private const float NoseX = 8.4f;
    private const float BufferBeamX = 8.6f;
    private const int BoilerSegments = 18;

    /// <summary>
    /// Before the paint stage the teal is mixed with 30 percent slate, and so looks dull.
    /// </summary>
    private Color Paint => stage >= PaintedStage ? Teal : Color.Lerp(Teal, Slate, 0.3f);

    private Color Trim => stage >= BrassStage ? Brass : Slate;

    private Color CabPaint => stage >= LiveryStage ? Ivory : Paint;

    public static Mesh Build(int stage) => new LocomotiveModel(stage).Build();

    private Mesh Build()
    {
        var m = new ModelBuilder { Hidden = Faces.Back | Faces.Bottom };
        AddFrame(m);
        AddCab(m);
        AddCabInterior(m);
        AddCabRoof(m);
        AddCabPlate(m);
        AddBoiler(m);
        AddBoilerMountings(m);
        AddStack(m);
        AddHeadlamp(m);
        AddCowcatcher(m);
        AddSideGear(m);
        return m.Build($"Locomotive {stage}", new Shading
        {
            Floors = [GroundY],
            CornerDarkness = 0.35f,
            Lamps = [new(new(3.4f, 3, -0.3f), Reach: 2), new(Headlamp + new Vector3(0.4f, -0.4f, -0.4f), Reach: 1.8f)],
        });
    }

    /// <summary>Turns a profile of (radius, x) points about the boiler's axis.</summary>
    private static void AroundBoiler(ModelBuilder m, ReadOnlySpan<Vector2> profile, Color color)
    {
        // The lathe turns about y, and the roll of -90 degrees lays that axis along x. A profile's
        // second number is therefore a position along the engine.
        using var place = m.At(0, BoilerY, 0, roll: -90);
        m.Lathe(profile, color, BoilerSegments);
    }

    private void AddFrame(ModelBuilder m)
    {
        m.Slab(new(CabRearX, 0.4f, -0.85f), new(BufferBeamX - 0.1f, FootplateY - 0.1f, 0.85f), Soot);
        foreach (var wheel in Wheels.OfLocomotive)
        {
            // Only the far wheels become part of this mesh.
            Wheels.AddFarWheel(m, wheel.Position.X, wheel.Radius);
        }

        m.Block(new(2.14f, FootplateY - 0.13f, -SideZ - 0.12f), new(NoseX + 0.1f, FootplateY, SideZ), Iron, 0.03f);
        // Stands 0.012 in front of the footplate's edge, enough to be seen over it.
        m.Panel(new(2.2f, FootplateY - 0.1f), new(NoseX + 0.05f, FootplateY - 0.04f), -SideZ - 0.132f,
            stage >= PaintedStage ? Oxblood : Rust);
        m.Block(new(BufferBeamX - 0.22f, 0.8f, -SideZ), new(BufferBeamX + 0.04f, FootplateY - 0.1f, SideZ), Oxblood);
        m.Slab(new(1.9f, 0.95f, -0.9f), new(CabRearX + 0.05f, DeckY - 0.1f, 0.9f), Iron);

        // Laid along x in the same way as the boiler, so the heights in these profiles run from
        // 7.26 to 8.34 along the engine. The two trim caps overlap the barrel's ends.
        using var steamCylinder = m.At(0, 1.03f, -RailZ, roll: -90);
        m.Lathe([new(0.35f, 7.4f), new(0.35f, 8.2f)], Paint, 12);
        m.Lathe([new(0, 7.26f), new(0.3f, 7.28f), new(0.38f, 7.33f), new(0.38f, 7.44f), new(0.35f, 7.44f)], Trim, 12);
        m.Lathe([new(0.35f, 8.16f), new(0.38f, 8.16f), new(0.38f, 8.27f), new(0.3f, 8.32f), new(0, 8.34f)], Trim, 12);
    }

    /// <summary>
    /// The walls stop at the sill and start again at the lintel, which leaves an opening 0.97 high.
    /// The end walls, corner brackets and middle post stand in it.
    /// </summary>
    private void AddCab(ModelBuilder m)
    {
        m.Block(new(CabRearX, FootplateY - 0.03f, -SideZ), new(CabFrontX, CabSillY, SideZ), Paint, 0.05f);
        m.Block(new(CabRearX, LintelY, -SideZ), new(CabFrontX, EavesY, SideZ), CabPaint, 0.04f);
        m.Block(
            new(CabRearX - 0.04f, CabSillY - 0.05f, -SideZ - 0.07f),
            new(CabFrontX + 0.04f, CabSillY + 0.06f, -SideZ + 0.16f),
            Trim);
        // Handles both ends with one body: inward is 1 at the rear and -1 at the front, so offsets
        // multiplied by it point to the middle of the cab.
        foreach (var (x, inward) in (ReadOnlySpan<(float, float)>)[(CabRearX + 0.01f, 1), (CabFrontX - 0.01f, -1)])
        {
            m.Box(new(x + inward * 0.08f, 3.15f, 0), new(0.1f, 1.1f, 2.3f), CabPaint, 0);
            using (m.Glowing(0.9f))
            {
                m.Cylinder(new(x, 3.25f, -0.7f), new(x + inward * 0.06f, 3.25f, -0.7f), 0.22f, Palette.Amber);
            }

            foreach (var z in (ReadOnlySpan<float>)[-SideZ + 0.015f, SideZ - 0.2f])
            {
                // Mirrors the bracket for the front end. It hangs from just above the lintel to
                // 0.05 below the sill, so that it sinks into both walls.
                using var pillar = m.At(new(x, LintelY + 0.04f, z), scale: new(inward, 1, 1));
                m.Extrude(
                    [new(0, 0), new(0, -1.06f), new(0.26f, -1.06f), new(0.26f, -0.34f), new(0.33f, -0.14f),
                        new(0.55f, 0)],
                    0, 0.18f, CabPaint);
            }
        }

        m.Box(new(CabMiddleX, 3.15f, -SideZ + 0.08f), new(0.08f, 1, 0.08f), Trim, 0);
    }

    private static void AddCabInterior(ModelBuilder m)
    {
        const float backZ = -0.7f;
        using (m.Glowing(0.9f))
        {
            // Firelight, brightest by the firebox.
            m.Face(
                Corner(CabRearX + 0.1f, CabSillY, Palette.Amber),
                Corner(CabFrontX - 0.1f, CabSillY, Flame),
                Corner(CabFrontX - 0.1f, LintelY + 0.05f, Palette.Amber.Shaded(0.85f)),
                Corner(CabRearX + 0.1f, LintelY + 0.05f, Rust.Shaded(0.8f)));
        }

        // Puts the controls 0.15 in front of the glowing face. Further negative z comes nearer the
        // camera.
        using var controls = m.At(0, 0, backZ - 0.15f);
        m.Torus(new(3.6f, 2.82f, 0), Vector3.UnitZ, 0.16f, 0.03f, Oxblood, 10, 3);
        m.Rod(new(3.6f, CabSillY, 0.06f), new(3.6f, 3.2f, 0.06f), 0.03f, Iron);
        m.Cylinder(new(3.6f, 3.27f, 0.1f), new(3.6f, 3.27f, 0), 0.16f, Iron);
        m.Beam(new(3.58f, 3.25f, -0.04f), new(3.67f, 3.34f, -0.04f), 0.025f, Palette.Danger);
        m.Beam(new(2.85f, CabSillY, 0), new(3, 3.08f, 0), 0.05f, Iron);
        m.Ball(new(3, 3.08f, 0), 0.07f, Oxblood, 6);
        // Begins after the needle, which therefore doesn't glow. The dial's face is at -0.02,
        // between the case at 0 and the needle at -0.04.
        using var dial = m.Glowing(0.7f);
        m.Cylinder(new(3.6f, 3.27f, 0.05f), new(3.6f, 3.27f, -0.02f), 0.125f, Palette.Cream);

        int Corner(float x, float y, Color color) => m.Point(new(x, y, backZ), -Vector3.UnitZ, color);
    }

    private void AddCabRoof(ModelBuilder m)
    {
        var roof = stage >= LiveryStage ? Oxblood : stage >= PaintedStage ? Slate : Rust;
        // Turns the lathe's axis to point backward, so the 2.45 of the profile runs from x = 4.53
        // to 2.08. The scale flattens the half circle into an arch 0.42 high and 3 wide.
        using (m.At(new(CabFrontX + 0.28f, EavesY - 0.02f, 0), Rotations.Euler(0, 0, 90), new(0.42f, 1, SideZ + 0.2f)))
        {
            // Turns the half sweep so that it starts and ends at the eaves.
            using var fromEaves = m.At(0, 0, 0, yaw: 90);
            m.Lathe([new(0, 0), new(1, 0), new(1, 2.45f), new(0, 2.45f)], roof, 8, degrees: 180);
        }

        m.Block(new(2.05f, EavesY - 0.1f, -SideZ - 0.24f), new(4.56f, EavesY + 0.02f, SideZ + 0.24f), Trim, 0.04f);
        m.Box(new(CabMiddleX, EavesY + 0.42f, 0), new(0.8f, 0.16f, 0.9f), roof.Shaded(0.85f), 0.05f);
    }

    /// <summary>It carries a star for each upgrade.</summary>
    private void AddCabPlate(ModelBuilder m)
    {
        // A little below the middle of the lower wall, at 2.075.
        const float plateY = (FootplateY + CabSillY) / 2 - 0.03f;
        const float faceZ = -SideZ - 0.012f;
        m.Box(new(CabMiddleX, plateY, -SideZ), new(1.6f, 0.66f, 0.05f), Trim, 0.02f);
        m.Box(new(CabMiddleX, plateY, faceZ), new(1.48f, 0.54f, 0.06f), DeepTeal, 0);
        if (stage < PaintedStage)
        {
            // A crooked plank over the plate, nailed at both ends, until the engine is painted.
            using var boarded = m.At(CabMiddleX, plateY, faceZ - 0.06f, roll: 9);
            m.Box(Vector3.Zero, new(1.75f, 0.26f, 0.06f), Timber);
            m.Stud(new(-0.72f, 0, -0.03f), Iron);
            m.Stud(new(0.72f, 0, -0.03f), Iron);
        }

        // Keeps the row within the plate, which is 1.48 wide. Up to three stars have the full
        // 0.22; four get 0.1725 and five 0.138, so that the row is never wider than 1.38.
        var starRadius = MathF.Min(0.22f, 0.69f / Math.Max(stage, 1));
        for (var star = 0; star < stage; star++)
        {
            // Centres the row, with neighbours two radii apart: at stage 3 the offsets are -0.44,
            // 0 and 0.44. Stage 0 draws none.
            m.Star(new(CabMiddleX + (2 * star + 1 - stage) * starRadius, plateY, faceZ - 0.045f), starRadius, Brass);
        }
    }

    private void AddBoiler(ModelBuilder m)
    {
        const float r = BoilerRadius;
        // Starts 0.1 inside the cab's front, so that no gap shows between them.
        AroundBoiler(m, [new(r, CabFrontX - 0.1f), new(r, 4.8f), new(r, 6.6f), new(r, SmokeboxX)], Paint);
        AroundBoiler(
            m,
            [new(r, SmokeboxX), new(r + 0.05f, SmokeboxX), new(r + 0.05f, NoseX - 0.08f), new(r - 0.04f, NoseX)],
            Iron);
        // Each piece of the nose begins at the radius and x where the last one ended. Change a
        // shared point in both profiles, or a slit opens.
        AroundBoiler(m, [new(r - 0.04f, NoseX), new(r - 0.14f, NoseX + 0.07f)], Trim);
        AroundBoiler(m, [new(r - 0.14f, NoseX + 0.07f), new(0.45f, NoseX + 0.25f), new(0, NoseX + 0.31f)], Iron);
        m.Ball(new(NoseX + 0.33f, BoilerY, 0), 0.13f, Trim, 6);
        m.Slab(new(7.35f, FootplateY - 0.02f, -0.7f), new(8.25f, BoilerY - 0.4f, 0.7f), Iron);
        foreach (var x in (ReadOnlySpan<float>)[4.4f, 5.3f, 6.2f, 7.1f])
        {
            const float band = r + 0.04f;
            // A band rises 0.04 from the boiler with bevelled edges, and its profile ends on the
            // surface at both sides.
            AroundBoiler(m, [new(r, x - 0.07f), new(band, x - 0.04f), new(band, x + 0.04f), new(r, x + 0.07f)], Trim);
        }

        for (var rivet = -2; rivet <= 4; rivet++)
        {
            // Rotates about the boiler's axis, so one offset serves the whole ring. The seven
            // steps of 18 degrees go from 36 below level to 72 above it, on the side toward the
            // camera.
            using var around = m.At(0, BoilerY, 0, pitch: rivet * 18);
            m.Stud(new(SmokeboxX + 0.14f, 0, -r - 0.04f), Slate.Shaded(1.3f), 0.05f);
            m.Stud(new(NoseX - 0.2f, 0, -r - 0.04f), Slate.Shaded(1.3f), 0.05f);
        }

        if (stage < PaintedStage)
        {
            AddPatch(m, 5.75f, 8, Rust);
            AddPatch(m, 6.62f, 32, Slate.Shaded(1.2f));
            AddPatch(m, 4.85f, -12, Rust.Shaded(0.8f));
        }
    }

    /// <summary>
    /// The first place turns about the boiler's axis; the second moves out to its surface and tilts
    /// the patch by a third of the angle, so that patches at different heights hang differently.
    /// Swapping the two would take the patch off the surface.
    /// </summary>
    private static void AddPatch(ModelBuilder m, float x, float degreesUp, Color color)
    {
        using var around = m.At(x, BoilerY, 0, pitch: degreesUp);
        using var askew = m.At(0, 0, -BoilerRadius, roll: degreesUp / 3);
        m.Box(Vector3.Zero, new(0.52f, 0.38f, 0.07f), color);
        for (var corner = 0; corner < 4; corner++)
        {
            // Corner 0 to 3 gives the four corners: the remainder chooses left or right and the
            // whole-number division below or above. With a fractional division the rivets would
            // leave their rows.
            m.Stud(new(corner % 2 * 0.38f - 0.19f, corner / 2 * 0.24f - 0.12f, -0.035f), Steel, 0.03f);
        }
    }

    private void AddBoilerMountings(ModelBuilder m)
    {
        // This dome is there at all stages and turns to brass; the smaller one further back comes
        // with the balloon stack.
        AddDome(m, 5.75f, 1, stage >= BrassStage ? Brass : Paint);
        using (m.At(4.72f, BoilerTopY - 0.05f, -0.25f))
        {
            m.Lathe([new(0.04f, 0), new(0.04f, 0.35f), new(0.09f, 0.38f), new(0.09f, 0.66f), new(0, 0.76f)], Brass, 6);
        }

        if (stage >= PaintedStage)
        {
            AddBell(m, 6.68f);
        }

        if (stage >= BalloonStackStage)
        {
            AddDome(m, 5.05f, 0.62f, Paint);
        }
    }

    private void AddDome(ModelBuilder m, float x, float scale, Color color)
    {
        // Sinks the dome a little into the crown. At full size the skirt reaches 0.18 below it,
        // while the boiler falls away by 0.15 at the skirt's radius, so no gap shows at the sides.
        using var place = m.At(x, BoilerTopY - 0.1f * scale, 0, scale: scale);
        m.Lathe([new(0.5f, -0.08f), new(0.39f, 0.14f), new(0.37f, 0.24f)], Trim, 12);
        m.Lathe([new(0.37f, 0.24f), new(0.37f, 0.55f), new(0.3f, 0.74f), new(0.15f, 0.85f), new(0, 0.87f)], color, 12);
        m.Ball(new(0, 0.92f, 0), 0.08f, Trim, 6);
    }

    private static void AddBell(ModelBuilder m, float x)
    {
        using var place = m.At(x, BoilerTopY, 0);
        m.Lathe([new(0.22f, 0.14f), new(0.15f, 0.24f), new(0.12f, 0.44f), new(0, 0.53f)], Brass, 10);
        m.Rod(new(-0.29f, -0.05f, 0), new(-0.29f, 0.32f, 0), 0.035f, Iron);
        m.Rod(new(0.29f, -0.05f, 0), new(0.29f, 0.32f, 0), 0.035f, Iron);
        using var upright = m.At(0, 0.3f, 0, roll: 180);
        // Half a ring with the radius at which the posts stand, so that its ends meet them near
        // their tops.
        m.Torus(Vector3.Zero, Vector3.UnitZ, 0.29f, 0.035f, Iron, 6, 4, degrees: 180);
    }

    private void AddStack(ModelBuilder m)
    {
        const int segments = 14;
        // The height from boiler to rim. The upper parts are measured down from it, so the rim
        // stays at StackTop while the shape below changes.
        var top = StackTop.Y - BoilerTopY;
        using var place = m.At(StackTop with { Y = BoilerTopY });
        m.Lathe([new(0.46f, -0.12f), new(0.33f, 0.12f), new(0.22f, 0.24f)], Trim, segments);
        float mouth;
        if (stage >= BalloonStackStage)
        {
            var belly = stage >= PloughStage ? 0.74f : 0.62f;
            // The mouth follows the belly: 0.4 for the first balloon and 0.52 for the larger one.
            // The rim, the soot and the crown below all use it.
            mouth = belly - 0.22f;
            m.Lathe([new(0.24f, 0.2f), new(0.26f, 0.55f), new(belly, top - 0.44f)], Iron, segments);
            m.Lathe([new(belly, top - 0.44f), new(belly + 0.03f, top - 0.37f), new(belly, top - 0.3f)], Trim, segments);
            m.Lathe([new(belly, top - 0.3f), new(mouth, top - 0.1f)], stage >= LiveryStage ? Oxblood : Iron, segments);
        }
        else
        {
            // A plain pipe that widens by stage, from 0.22 to 0.31 and 0.4, the last being also
            // the mouth of the first balloon stack.
            mouth = 0.22f + 0.09f * stage;
            m.Lathe([new(0.22f, 0.2f), new(mouth, top - 0.1f)], stage >= PaintedStage ? Iron : Rust, segments);
        }

        m.Lathe([new(mouth, top - 0.14f), new(mouth + 0.08f, top - 0.08f), new(mouth + 0.08f, top)], Trim, segments);
        // Closes the pipe with a shallow dark dish, 0.05 lower in the middle than at the rim.
        m.Lathe([new(mouth + 0.08f, top), new(0, top - 0.05f)], Soot, segments);
        // The stage is part of the condition, so the loop adds nothing before the last stage. Then
        // it sets one spike on each of the 14 segments.
        for (var point = 0; stage >= LiveryStage && point < segments; point++)
        {
            using var around = m.At(0, top - 0.02f, 0, yaw: 360f * point / segments);
            m.Cone(new(mouth, 0, 0), new(mouth + 0.13f, 0.24f, 0), 0.09f, Brass, 4);
        }
    }

    private void AddHeadlamp(ModelBuilder m)
    {
        var size = stage >= PloughStage ? 1.15f : stage >= PaintedStage ? 1 : 0.62f;
        // Drawn before the scaled place opens, so it works out the lamp's underside itself. It
        // uses 0.24 of the size where the case reaches down 0.27, and so ends inside it.
        m.Slab(new(8.15f, BoilerTopY - 0.1f, -0.2f), new(8.8f, Headlamp.Y - 0.24f * size, 0.2f), Iron);
        // The origin is 0.4 behind Headlamp, which puts the lens near that point at full size. The
        // lamp grows about this origin.
        using var place = m.At(Headlamp - new Vector3(0.4f, 0, 0), scale: new(size));
        m.Box(Vector3.Zero, new(0.56f, 0.54f, 0.54f), stage >= PaintedStage ? Oxblood : Slate, 0.06f);
        m.Cone(new(0, 0.26f, 0), new(0, 0.46f, 0), 0.2f, Trim);
        m.Cylinder(new(0.24f, 0, 0), new(0.42f, 0, 0), 0.22f, Trim, 10, endRadius: 0.3f);
        using var glow = m.Glowing();
        m.Ellipsoid(new(0.42f, 0, 0), new(0.14f, 0.25f, 0.25f), Flame);
        // A side light that stands out 0.015 from the case.
        m.Cylinder(new(0, 0, -0.2f), new(0, 0, -0.285f), 0.15f, Flame, 8);
    }

    private void AddCowcatcher(ModelBuilder m)
    {
        const int bars = 6;
        const float footY = 0.06f;
        var color = stage >= PaintedStage ? Oxblood : Rust;
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            // The half is described once, on the near side, and mirrored for the far side by a z
            // scale of -1. Toe and brow lie at z = 0, where the halves meet.
            using var half = m.At(Vector3.Zero, scale: new(1, 1, side));
            var (heel, toe) = (new Vector3(BufferBeamX - 0.1f, footY, -SideZ), new Vector3(9.5f, footY, 0));
            var (shoulder, brow) = (new Vector3(BufferBeamX - 0.1f, 0.95f, -1.2f), new Vector3(8.7f, 1.2f, 0));
            m.Beam(heel, toe, 0.13f, stage >= BrassStage ? Brass : Iron);
            if (stage >= PloughStage)
            {
                AddPloughShare(m, heel, toe);
                // The plough takes the place of the bars but keeps the beam along the foot.
                continue;
            }

            for (var bar = 0; bar < bars; bar++)
            {
                // Spreads six bars from 0.037 to 0.963 of the way, so that none stands right at
                // either end.
                var share = (bar + 0.2f) / (bars - 0.6f);
                m.Beam(Vector3.Lerp(heel, toe, share), Vector3.Lerp(shoulder, brow, share), 0.09f, color);
            }
        }
    }

    /// <summary>
    /// Expects to be called inside the mirrored place of AddCowcatcher, with that method's heel and
    /// toe. Its own brow is also at z = 0.
    /// </summary>
    private void AddPloughShare(ModelBuilder m, Vector3 heel, Vector3 toe)
    {
        const int stripes = 5;
        var (shoulder, brow) = (new Vector3(heel.X - 0.08f, 1.3f, heel.Z - 0.1f), new Vector3(9.05f, 1.6f, 0));

        // Bent toward the camera and the sky: the true normal would leave the stripes in shade.
        var normal = new Vector3(0.35f, 0.45f, -0.8f).Normalized();
        for (var stripe = 0; stripe < stripes; stripe++)
        {
            // Fractions of the way from heel to toe; the cast keeps the division from dropping to
            // zero. Stripe 2 runs from 0.4 to 0.6.
            var (from, to) = ((float)stripe / stripes, (stripe + 1f) / stripes);
            var color = stripe % 2 == 0 ? Oxblood : stage >= LiveryStage ? Ivory : Steel;
            // Each stripe adds four points of its own instead of sharing its neighbour's, which
            // keeps the edges between colours sharp.
            m.Face(
                m.Point(Vector3.Lerp(heel, toe, from), normal, color),
                m.Point(Vector3.Lerp(heel, toe, to), normal, color),
                m.Point(Vector3.Lerp(shoulder, brow, to), normal, color),
                m.Point(Vector3.Lerp(shoulder, brow, from), normal, color));
        }

        m.Beam(shoulder, brow, 0.11f, Brass);
        m.Rod(toe, brow, 0.06f, Brass);
    }

    private void AddSideGear(ModelBuilder m)
    {
        if (stage >= BrassStage)
        {
            m.Rod(new(CabFrontX, 2.85f, -0.92f), new(8.1f, 2.85f, -0.95f), 0.03f, Brass);
            m.Ball(new(8.1f, 2.85f, -0.95f), 0.06f, Brass, 6);
        }

        // The tank, the cylinder and the suitcase share one spot on the footplate, so exactly one
        // is drawn. The highest stage has to be tested first.
        if (stage >= PloughStage)
        {
            var tank = stage >= LiveryStage ? Ivory : Teal;
            m.Block(new(CabFrontX - 0.05f, FootplateY - 0.02f, -1.24f), new(6.5f, 2.3f, -0.6f), tank, 0.08f);
            m.Panel(new(4.4f, 1.84f), new(6.36f, 1.98f), -1.252f, stage >= LiveryStage ? Oxblood : Brass);
            m.Cylinder(new(6.1f, 2.28f, -1.05f), new(6.1f, 2.4f, -1.05f), 0.13f, Brass, 8);
        }
        else if (stage >= BalloonStackStage)
        {
            m.Cylinder(new(4.6f, 1.78f, -1.08f), new(6, 1.78f, -1.08f), 0.22f, Oxblood);
            m.Rod(new(4.8f, 1.78f, -1.08f), new(4.9f, 1.78f, -1.08f), 0.24f, Brass, 10);
            m.Rod(new(5.7f, 1.78f, -1.08f), new(5.8f, 1.78f, -1.08f), 0.24f, Brass, 10);
        }
        else
        {
            m.Suitcase(new(4.85f, FootplateY, -1.1f), new(0.7f, 0.3f, 0.34f), DarkTimber);
        }

        if (stage >= BalloonStackStage)
        {
            // At 0.19 above the footplate the lantern's foot, 0.2 below its centre, sinks in
            // slightly and doesn't float.
            m.Lantern(new(6.9f, FootplateY + 0.19f, -1.2f));
        }

        if (stage >= LiveryStage)
        {
            // An upright plate between z = -1.22 and -1.15. The star is 0.015 in front of it.
            m.Extrude(
                [new(7.2f, FootplateY), new(8.45f, FootplateY), new(8.45f, 2.4f), new(8.2f, 2.7f), new(7.2f, 2.7f)],
                -1.22f, -1.15f, Teal);
            m.Star(new(7.8f, 2.12f, -1.235f), 0.4f, Brass);
            m.Stanchion(new(2.5f, EavesY + 0.2f, -0.6f), 1.05f);
            // The pennant lies in the pole's plane, with its straight edge inside the pole's
            // thickness and its tip toward the rear. Its heights are absolute, so it has to be
            // moved by hand if EavesY changes.
            m.Polygon([new(2.48f, 5.17f), new(2.48f, 4.75f), new(1.5f, 4.92f)], -0.6f, Palette.Amber);
        }
    }
}
