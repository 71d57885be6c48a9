/*
 * Models the sliding door's leaf, the gangway with its steps, and the railing at the end of a car.
 * Each public mesh method fills a builder of its own and builds it, while AddRailing only adds to
 * a builder it is given, so that another model can include it. The gangway is in the train's
 * coordinates, the leaf is modelled about the middle of its foot, and the railing takes y from the
 * deck and x from the car's end.
 */
using Whistlestop.Content.Modelling;
using Whistlestop.Platform.Rendering;
using static Whistlestop.Content.Train.TrainColors;
using static Whistlestop.Content.Train.TrainLayout;

namespace Whistlestop.Content.Train;

/// <summary>The way onto the deck, and what keeps people from falling off it.</summary>
internal static class BoardingModels
{
    private const float HandrailHeight = 0.7f;

    public static Mesh DoorLeaf()
    {
        const float half = DoorWidth / 2;
        var m = new ModelBuilder { Hidden = Faces.Back | Faces.Bottom };
        m.Block(new(-half, 0.01f, -0.03f), new(half, 0.3f, 0.03f), Teal);
        m.Block(new(-half, 0.52f, -0.04f), new(half, 0.6f, 0.04f), Brass);
        m.Panel(new(-half + 0.1f, 0.13f), new(half - 0.1f, 0.17f), -0.04f, Brass);
        m.Star(new(0, 0.15f, -0.05f), 0.13f, Ivory);
        for (var bar = 0; bar <= 6; bar++)
        {
            // Spreads seven bars evenly: bar 0 is at the left end, bar 3 at 0 and bar 6 at the
            // right end. The division is by 3f, since whole numbers would bunch the bars at three
            // places.
            var x = (bar / 3f - 1) * (half - 0.05f);
            // The bars run from 0.28 to 0.54 and so sink 0.02 into both the panel below, which
            // ends at 0.3, and the rail above, which starts at 0.52.
            m.Rod(new(x, 0.28f, 0), new(x, 0.54f, 0), 0.024f, Ivory, 4);
        }

        return m.Build("Door leaf");
    }

    public static Mesh Gangway()
    {
        const int steps = 5;
        const int boards = 4;
        const float half = DoorWidth / 2;
        const float rise = DeckY / steps;
        // The boards end 0.05 short of NearZ, which is where the near face of the car's side
        // stands.
        const float boardDepth = (NearZ - 0.05f - StepsTopZ) / boards;
        var m = new ModelBuilder { Hidden = Faces.Back | Faces.Bottom };
        using (m.At(DoorX, 0, 0))
        {
            for (var board = 0; board < boards; board++)
            {
                var z = StepsTopZ + board * boardDepth;
                m.Block(new(-half, DeckY - 0.1f, z), new(half, DeckY, z + boardDepth), Timber.Varied(board, 0.1f));
            }

            for (var step = 1; step <= steps; step++)
            {
                // Every step goes down and out by the same amount, a slope of 45 degrees like that
                // of the unseen ramp in Boarding. Change one without the other and the survivor's
                // feet leave the steps.
                var (y, z) = (DeckY - step * rise, StepsTopZ - step * rise);
                // The riser stands 0.06 behind the front edge of the tread above and ends inside
                // that tread's thickness, so no slit shows.
                m.Panel(new(-half, y), new(half, y + rise - 0.05f), z + rise + 0.06f, DeepTeal);
                // The last step comes down to y 0, where the landing lies, so it gets a riser but
                // no tread.
                if (step < steps)
                {
                    m.Block(new(-half, y - 0.08f, z), new(half, y, z + rise + 0.08f), Timber.Varied(step));
                }
            }

            AddLanding(m);
            AddGangwaySide(m, -half - 0.03f);
            AddGangwaySide(m, half + 0.03f);
        }

        return m.Build("Gangway", new Shading { CornerDarkness = 0.25f, CornerReach = 0.25f });
    }

    public static Mesh EndRailing()
    {
        var m = new ModelBuilder { Hidden = Faces.Back | Faces.Bottom };
        AddRailing(m);
        // Carries the lamp out past the end of the car, from the railing at x 0.24 to -0.1.
        m.Rod(new(0.24f, 0.7f, NearZ + 0.2f), new(-0.1f, 0.7f, NearZ + 0.2f), 0.025f, Iron);
        using (m.At(TailLamp))
        {
            m.Lathe([new(0.15f, 0.08f), new(0.02f, 0.22f)], Iron, 6);
            // Begins after the iron cap is added, so only the ball glows.
            using var glow = m.Glowing();
            m.Ball(Vector3.Zero, 0.13f, Palette.Danger.Shaded(1.15f));
        }

        return m.Build("End railing");
    }

    /// <summary>Across the deck, just inside a car whose end is at x = 0 and whose body lies toward +x.</summary>
    public static void AddRailing(ModelBuilder m)
    {
        const int posts = 5;
        const float x = 0.24f;
        const float height = 0.85f;
        var (near, far) = (new Vector3(x, 0, NearZ + 0.2f), new Vector3(x, 0, FarZ - 0.1f));
        for (var post = 0; post < posts; post++)
        {
            // Dividing by the number of posts puts them at 0, 0.2, 0.4, 0.6 and 0.8 of the way.
            // None stands at the far end, though the rail and the panel run on to it.
            m.Stanchion(Vector3.Lerp(near, far, (float)post / posts), height);
        }

        m.Rod(near with { Y = height }, far with { Y = height }, 0.04f, Brass);
        m.Slab(near + new Vector3(-0.05f, 0.08f, 0.05f), far + new Vector3(0.05f, 0.48f, 0), Teal);
    }

    /// <summary>What the steps stand on while the platform, which covers it, is faded out.</summary>
    private static void AddLanding(ModelBuilder m)
    {
        const int boards = 4;
        const float half = DoorWidth / 2 + 0.3f;
        const float boardDepth = 0.26f;
        // The landing begins 0.3 behind the foot of the steps, so the lowest of them have boards
        // beneath them, and goes out toward the platform by 4 times 0.26, or 1.04.
        const float farZ = StepsFootZ + 0.3f;
        for (var board = 0; board < boards; board++)
        {
            var z = farZ - board * boardDepth;
            m.Block(new(-half, -0.1f, z - boardDepth), new(half, 0, z), Timber.Varied(board + 2, 0.1f));
        }

        const float nearZ = farZ - boards * boardDepth;
        m.Slab(new(0.08f - half, GroundY, nearZ + 0.05f), new(half - 0.08f, -0.1f, farZ), DeepTeal);
    }

    private static void AddGangwaySide(ModelBuilder m, float x)
    {
        // It starts clear of the sliding door.
        var start = new Vector3(x, DeckY, NearZ - 0.32f);
        var top = new Vector3(x, DeckY, StepsTopZ);
        var foot = new Vector3(x, 0.2f, StepsFootZ + 0.2f);
        // The beams run 0.1 below the line of the deck and steps, the handrail 0.7 above it. Both
        // offsets apply to the same three points, which keeps rail and beam parallel.
        var (below, above) = (new Vector3(0, -0.1f, 0), new Vector3(0, HandrailHeight, 0));
        m.Beam(start with { Z = NearZ } + below, top + below, 0.16f, Teal, 0.03f);
        m.Beam(top + below, foot + below, 0.18f, Teal, 0.03f);
        m.Rod(start + above, top + above, 0.035f, Brass);
        m.Rod(top + above, foot + above, 0.035f, Brass);
        foreach (var post in (ReadOnlySpan<Vector3>)[start, top, foot])
        {
            // The post starts at the beam, 0.1 down, so it is 0.7 + 0.1 = 0.8 high to end at the
            // handrail.
            m.Stanchion(post + below, HandrailHeight - below.Y);
        }
    }
}
