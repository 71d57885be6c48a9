/*
 * Defines wall pieces as static fields, each pairing a width with a function that draws nothing
 * until it is called with a Sketch. Framed, Rail and Shelf do the shared work: they move the
 * origin, draw the support and leave the rest to be placed from there, while pieces drawn without
 * them give their heights directly. Sign makes a new Piece for each text, since its width depends
 * on the lettering. Cobweb and Chart draw straight into the caller's Sketch, which lets Chart
 * serve both the wall map and the chart table.
 */
using Whistlestop.Content.Modelling;
using static Whistlestop.Content.Furnishing.Details;
using static Whistlestop.Content.Furnishing.Paints;
using static Whistlestop.Content.Furnishing.Sketch;

namespace Whistlestop.Content.Furnishing;

/// <summary>What hangs on a wall above the furniture.</summary>
internal static class Decorations
{
    private const float FrameDepth = 0.05f;

    /// <summary>The lowest middle of a picture on the wall.</summary>
    private const float PictureMiddle = 1.8f;

    /// <summary>
    /// The foot of a sign. Lettering hangs lower than the pictures, since higher up the beam along the floor above
    /// hides it from someone upstairs, and a doorway's lintel hides it from the side.
    /// </summary>
    public const float SignFoot = 1.3f;

    /// <summary>The lowest middle of the timetable, whose lettering is at its top: lower than a picture, like a sign.</summary>
    private const float TimetableMiddle = 1.2f;

    public static readonly Piece Landscape = new(0.9f, s =>
    {
        using var place = Framed(s, 0.88f, 0.62f, Gilt, s.Pick(Mist, Rose, Sand));
        s.Dot(s.Between(-0.2f, 0.25f), 0.42f, 0.07f, 0, Linen);
        // The disc, the ridge and the green lie at 0, Skin and 2 * Skin, so that each covers the
        // one behind instead of sharing its plane. The outermost x of 0.38 is half the canvas:
        // (0.88 - 0.12) / 2.
        s.Shape(Skin, Slate, (-0.38f, 0.06f), (-0.38f, 0.25f), (-0.18f, 0.44f), (0.04f, 0.24f), (0.2f, 0.34f),
            (0.38f, 0.2f), (0.38f, 0.06f));
        s.Shape(2 * Skin, Moss, (-0.38f, 0.06f), (-0.38f, 0.14f), (0.1f, 0.21f), (0.38f, 0.13f), (0.38f, 0.06f));
    });

    public static readonly Piece Portrait = new(0.55f, s =>
    {
        using var place = Framed(s, 0.54f, 0.7f, Gilt, s.Dye().Shaded(0.75f));
        s.Shape(0, Soot, (-0.19f, 0.06f), (-0.15f, 0.24f), (0, 0.3f), (0.15f, 0.24f), (0.19f, 0.06f));
        s.Dot(0, 0.38f, 0.105f, Skin, Sand);
        s.Patch(0, 0.44f, 0.3f, 0.03f, 2 * Skin, Soot);
        s.Patch(0, 0.47f, 0.17f, 0.11f, 2 * Skin, Soot);
    });

    public static readonly Piece Poster = new(0.62f, s =>
    {
        using var place = Framed(s, 0.6f, 0.82f, Linen, s.Pick(Ochre, Clay, Mist));
        s.Dot(0.06f, 0.52f, 0.16f, 0, Linen, 10);
        s.Shape(Skin, Iron, (-0.2f, 0.26f), (-0.2f, 0.5f), (-0.06f, 0.5f), (-0.06f, 0.41f), (0.08f, 0.41f),
            (0.07f, 0.52f), (0.15f, 0.52f), (0.14f, 0.41f), (0.21f, 0.26f));
        s.Dot(-0.11f, 0.26f, 0.065f, 2 * Skin, Soot, 6);
        s.Dot(0.08f, 0.25f, 0.05f, 2 * Skin, Soot, 6);
        s.Patch(0, 0.1f, 0.36f, 0.05f, 0, Linen);
    });

    public static readonly Piece Mirror = new(0.6f, s =>
    {
        using var place = Framed(s, 0.58f, 0.8f, Gilt, Mist);
        s.Line(-0.15f, 0.3f, 0.12f, 0.66f, 0.07f, 0, Mist.Shaded(1.2f));
        s.Line(-0.08f, 0.2f, 0.16f, 0.52f, 0.025f, 0, Mist.Shaded(1.2f));
    });

    public static readonly Piece Timetable = new(1, IsLettered: true, Draw: s =>
    {
        using var place = Framed(s, 1, 0.88f, s.Wood, Soot.Shaded(1.3f), TimetableMiddle);
        // With the frame's middle at 1.2 to 1.35 and half its height 0.44, this lettering starts
        // at 1.41 to 1.56 before any tilt.
        s.Write("TRAINS", 0.65f, 0.11f, 0, Linen);
        foreach (var y in Row(4, 0.48f, 0.34f))
        {
            // The left stroke varies in length but ends at 0.12 at the latest, which keeps it 0.1
            // clear of the right column at 0.22.
            s.Line(-0.36f, y, s.Between(-0.1f, 0.12f), y, 0.035f, 0, Tin);
            s.Line(0.22f, y, 0.36f, y, 0.035f, 0, Ochre);
        }
    });

    public static readonly Piece Notices = new(0.95f, s =>
    {
        using var place = Framed(s, 0.95f, 0.7f, s.Wood, Rust);
        foreach (var x in Row(3, 0.8f))
        {
            s.Paper(x, s.Between(0.1f, 0.3f), 0.22f, 0.3f, 0);
        }
    });

    public static readonly Piece Calendar = new(0.36f, s =>
    {
        s.Paper(0, 1.6f, 0.32f, 0.36f, 0);
        s.Box(0, 1.93f, 0.34f, 0.13f, 0.04f, Wine);
    });

    public static readonly Piece Map = new(1.35f, s =>
    {
        // The chart runs from 1.45 to 2.3, and the rollers at 1.44 and 2.31 sit just past its
        // edges; move all three together.
        Chart(s, 1.45f, 1.25f, 0.85f, 0.01f);
        s.Roller(0, 2.31f, 1.35f, 0.035f, 0.04f, s.Wood, 5);
        s.Roller(0, 1.44f, 1.35f, 0.035f, 0.04f, s.Wood, 5);
    });

    public static readonly Piece TrackDiagram = new(1.5f, s =>
    {
        using var place = Framed(s, 1.5f, 0.65f, s.Wood, Moss.Shaded(0.6f));
        s.Line(-0.65f, 0.24f, 0.65f, 0.24f, 0.03f, 0, Linen);
        s.Line(-0.45f, 0.25f, -0.22f, 0.44f, 0.03f, Skin, Linen);
        s.Line(-0.22f, 0.44f, 0.5f, 0.44f, 0.03f, 0, Linen);
        using var glow = s.Glowing();
        foreach (var x in Row(4, 1, 0.15f))
        {
            // Picking 0.24 or 0.44 puts a lamp at the height of the lower or the upper track, so
            // these numbers must follow the lines above.
            s.Dot(x, s.Pick(0.24f, 0.44f), 0.04f, 2 * Skin, s.Pick(Ember, Flame, Leaf), 6);
        }
    });

    public static readonly Piece StarChart = new(1.1f, s =>
    {
        using var place = Framed(s, 1.1f, 0.8f, Gilt, Denim.Shaded(0.45f));
        Vector2[] stars = [new(-0.4f, 0.55f), new(-0.2f, 0.6f), new(0, 0.45f), new(0.08f, 0.22f), new(0.38f, 0.3f)];
        using var glow = s.Glowing(0.8f);
        // Zipping the list with itself less its first star pairs neighbours, so five stars give
        // four lines. The stars come a Skin in front and cover the line ends.
        foreach (var (from, to) in stars.Zip(stars.Skip(1)))
        {
            s.Line(from.X, from.Y, to.X, to.Y, 0.02f, 0, Mist);
        }

        foreach (var star in stars)
        {
            s.Dot(star.X, star.Y, 0.055f, Skin, Flame, 4);
        }
    });

    public static readonly Piece WallClock = new(0.6f, s => Timepiece(s, 2, 0.29f));

    public static readonly Piece GreatClock = new(1.4f, s => Timepiece(s, 1.95f, 0.68f));

    public static readonly Piece Gauges = new(0.8f, s =>
    {
        using var place = Framed(s, 0.8f, 0.46f, Iron, Slate);
        s.Gauge(-0.17f, 0.23f, 0.15f, 0);
        s.Gauge(0.18f, 0.23f, 0.12f, 0);
    });

    public static readonly Piece Telephone = new(0.45f, s =>
    {
        s.Block(0, 1.4f, 0.32f, 0.56f, 0.16f, Mahogany);
        s.Dot(-0.07f, 1.84f, 0.06f, 0.16f, Gilt);
        s.Dot(0.07f, 1.84f, 0.06f, 0.16f, Gilt);
        s.Drum(0, 1.62f, 0.06f, 0.26f, Soot, sides: 6);
        s.Rod(-0.2f, 1.5f, -0.2f, 1.76f, 0.035f, 0.1f, Soot);
    });

    public static readonly Piece Tools = new(1.15f, s =>
    {
        using var place = Framed(s, 1.15f, 0.75f, s.Wood, s.Wood.Shaded(0.6f));
        s.Patch(-0.38f, 0.14f, 0.05f, 0.42f, 0, Pine);
        s.Patch(-0.38f, 0.52f, 0.22f, 0.1f, Skin, Tin);
        s.Shape(0, Tin, (-0.16f, 0.1f), (-0.09f, 0.1f), (0, 0.5f), (-0.16f, 0.5f));
        s.Patch(-0.08f, 0.5f, 0.15f, 0.13f, 0, Clay);
        foreach (var (x, y) in new[] { (0.17f, 0.16f), (0.39f, 0.28f) })
        {
            // Taking y from 0.55 makes both shanks end just under the heads at 0.56, though one
            // starts at 0.16 and the other at 0.28.
            s.Patch(x, y, 0.05f, 0.55f - y, 0, Tin);
            s.Dot(x, 0.56f, 0.08f, Skin, Tin, 6);
            // The board's own colour, laid over the head, makes it look notched. It has to stay
            // the same shade as the canvas given to Framed.
            s.Patch(x, 0.56f, 0.055f, 0.09f, 2 * Skin, s.Wood.Shaded(0.6f));
        }
    });

    public static readonly Piece Pans = Rail(1, 3, (s, x) =>
    {
        var radius = s.Between(0.1f, 0.16f);
        s.Patch(x, -0.25f, 0.04f, 0.25f, 0.04f, Soot);
        s.Drum(x, -0.22f - radius, radius, 0.09f, s.Pick(Copper, Copper, Iron), sides: 8);
    });

    public static readonly Piece Herbs = Rail(0.9f, 4, (s, x) =>
    {
        var drop = s.Between(0.1f, 0.25f);
        s.Patch(x, -drop, 0.015f, drop, 0.05f, Sand);
        s.Blob(x, -drop - 0.17f, 0.08f, 0.2f, 0.1f, s.Pick(Leaf, Ochre, Wine, Moss), 5);
    });

    public static readonly Piece Coats = Rail(0.95f, 2, (s, x) => s.Coat(x, 0.03f, 0.04f));

    /// <summary>
    /// s.Model takes plain coordinates in which depth runs toward negative z, so -0.07 stands out
    /// from the rail's origin rather than behind it.
    /// </summary>
    public static readonly Piece Horseshoes = Rail(0.9f, 3, (s, x) =>
        s.Model.Torus(new(x, -0.1f, -0.07f), Vector3.UnitZ, 0.1f, 0.028f, Tin, 6, 3, 250));

    public static readonly Piece Rope = new(0.55f, s =>
    {
        s.Ring(0, 1.8f, 0.22f, 0.035f, 0.04f, Burlap);
        s.Ring(0.02f, 1.75f, 0.24f, 0.035f, 0.09f, Sand);
        s.Rod(0.18f, 1.62f, 0.2f, 1.25f, 0.03f, 0.05f, Burlap);
        s.Drum(0, 2, 0.035f, 0.16f, Iron, sides: 4);
    });

    public static readonly Piece Washing = new(1.6f, s =>
    {
        s.Rod(-0.8f, 2.2f, 0.8f, 2.2f, 0.012f, 0.2f, Sand, 3);
        // The clothes reach 2.21, just over the line at 2.2, and hang at depth 0.22 in front of
        // its 0.2, so they hide the line where they cross it.
        s.Shape(0.22f, Linen, (-0.72f, 2.21f), (-0.08f, 2.21f), (-0.04f, 1.95f), (-0.18f, 1.93f), (-0.21f, 2.02f),
            (-0.21f, 1.6f), (-0.59f, 1.6f), (-0.59f, 2.02f), (-0.62f, 1.93f), (-0.76f, 1.95f));
        s.Shape(0.22f, Denim, (0.05f, 2.21f), (0.4f, 2.21f), (0.45f, 1.5f), (0.28f, 1.5f), (0.22f, 1.95f),
            (0.17f, 1.5f), (0, 1.5f));
        s.Shape(0.22f, Wine, (0.55f, 2.21f), (0.66f, 2.21f), (0.66f, 1.98f), (0.76f, 1.9f), (0.7f, 1.83f),
            (0.55f, 1.93f));
    });

    public static readonly Piece Antlers = new(0.8f, s =>
    {
        s.Cutout(0, 0.05f, s.Wood, (0, 1.6f), (0.18f, 1.75f), (0.18f, 2), (-0.18f, 2), (-0.18f, 1.75f));
        s.Blob(0, 1.84f, 0.09f, 0.16f, 0.1f, Linen);
        foreach (var side in Pair(1))
        {
            s.Line(0, 1.92f, side * 0.3f, 2.08f, 0.05f, 0.1f, Linen);
            s.Line(side * 0.29f, 2.06f, side * 0.38f, 2.36f, 0.04f, 0.11f, Linen);
            s.Line(side * 0.17f, 2, side * 0.17f, 2.26f, 0.035f, 0.11f, Linen);
        }
    });

    public static readonly Piece Banner = new(0.55f, s =>
    {
        s.Shape(0.01f, s.Cloth, (-0.22f, 2.45f), (0.22f, 2.45f), (0.22f, 1.4f), (0, 1.58f), (-0.22f, 1.4f));
        s.Dot(0, 2.05f, 0.15f, 0.01f + Skin, Gilt, 4);
        s.Rod(-0.28f, 2.45f, 0.28f, 2.45f, 0.025f, 0.04f, Gilt);
    });

    public static readonly Piece BookShelf = Shelf(Books);

    public static readonly Piece JarShelf = Shelf(Jars);

    public static readonly Piece BottleShelf = Shelf(Bottles);

    public static readonly Piece PlateShelf = Shelf(Plates);

    public static readonly Piece ParcelShelf = Shelf(Parcels);

    public static Piece Sign(string text)
    {
        const float height = 0.17f;
        // Worked out before the Piece is made, because the Piece needs its width up front; the
        // drawing function then reuses the same value. The extra 0.3 leaves 0.15 at each end of
        // the text.
        var width = SignWriting.Width(text, height) + 0.3f;
        return new(width, IsLettered: true, Draw: s =>
        {
            s.Block(0, SignFoot, width, 0.41f, FrameDepth, Sand, bevel: 0.02f);
            // The panel spans 0.04 to 0.37 above the foot and the lettering 0.12 to 0.29, which
            // leaves 0.08 above and below it.
            s.Patch(0, SignFoot + 0.04f, width - 0.08f, 0.33f, FrameDepth, s.Cloth.Shaded(0.62f));
            s.Write(text, SignFoot + 0.12f, height, FrameDepth + Skin, Linen);
        });
    }

    /// <summary>A web that spreads down and toward +x from a top corner.</summary>
    public static void Cobweb(Sketch s)
    {
        const float thread = 0.014f;
        const float depth = 0.02f;
        Vector2[] spokes = [new(-0.1f, -0.85f), new(0.25f, -0.68f), new(0.52f, -0.45f), new(0.8f, -0.18f)];
        foreach (var spoke in spokes)
        {
            s.Line(0, 0, spoke.X, spoke.Y, thread, depth, Tin);
        }

        foreach (var share in Row(3, 0.6f, 0.65f))
        {
            // Scaling each spoke's end by the same share gives a point on that spoke, so joining
            // neighbours makes one cross thread. Each share makes one such thread.
            var knots = spokes.Select(spoke => spoke * share);
            foreach (var (from, to) in knots.Zip(knots.Skip(1)))
            {
                s.Line(from.X, from.Y, to.X, to.Y, thread, depth, Tin);
            }
        }
    }

    /// <summary>A map of the line.</summary>
    public static void Chart(Sketch s, float y, float width, float height, float depth)
    {
        s.Patch(0, y, width, height, depth, Sand.Shaded(1.08f));
        // Within this scope x runs from -0.5 to 0.5 and y from 0 to 1, so one drawing fits any
        // size of sheet. Line widths and dots are stretched with it.
        using var place = s.Model.At(new(0, y, -depth - Skin), scale: new(width, height, 1));
        s.Shape(0, Mist, (-0.46f, 0.06f), (-0.46f, 0.6f), (-0.3f, 0.48f), (-0.26f, 0.26f), (-0.05f, 0.06f));
        s.Shape(0, Sage, (0, 0.7f), (0.12f, 0.92f), (0.44f, 0.88f), (0.4f, 0.55f), (0.2f, 0.6f));
        // ToArray fixes the heights. The loop below reads the stops twice, once shifted by one,
        // and without the array each reading would call Between again, so one stretch would not
        // start where the last one ended.
        var stops = Row(5, 0.95f).Select(x => new Vector2(x, s.Between(0.25f, 0.8f))).ToArray();
        foreach (var (from, to) in stops.Zip(stops.Skip(1)))
        {
            s.Line(from.X, from.Y, to.X, to.Y, 0.025f, Skin, Wine);
            s.Dot(to.X, to.Y, 0.035f, 2 * Skin, Soot, 4);
        }
    }

    /// <summary>Hangs a frame and moves the pen to the middle of its canvas's lower edge.</summary>
    private static ModelBuilder.Scope Framed(
        Sketch s, float width, float height, Color frame, Color canvas, float middle = PictureMiddle)
    {
        // The middle lies up to 0.15 above the given lowest one, and half the height is taken off
        // to get the foot: a portrait 0.7 high starts at 1.45 to 1.6.
        var y = s.Between(middle, middle + 0.15f) - height / 2;
        // Dividing by the width tilts wide frames less, so their ends shift by about as much as
        // those of narrow ones: -2 gives about -3.7 degrees at 0.54 and -1.7 at 1.15. Half of the
        // choices are level.
        var place = s.At(0, y, FrameDepth + Skin, roll: s.Pick(0, 0, -2, 1) / width);
        // The origin is a Skin in front of the canvas, so a caller's depth 0 already clears it.
        // The frame reaches back to depth 0 of the outer scope. Its border takes up the first 0.06
        // of height, so the canvas starts at y = 0.06.
        s.Box(0, 0, width, height, -Skin, frame, -FrameDepth - Skin);
        s.Patch(0, 0.06f, width - 0.12f, height - 0.12f, -Skin, canvas);
        // The caller must hold this scope while it draws on the canvas and dispose of it
        // afterwards, or later parts would stay in the frame's coordinates.
        return place;
    }

    private static void Timepiece(Sketch s, float y, float radius)
    {
        s.Drum(0, y, radius, 0.08f, s.Wood.Shaded(0.8f), sides: 16);
        s.Dial(0, y, radius * 0.82f, 0.08f);
    }

    /// <summary>
    /// The hang function runs once for each hook with only an x. Its y = 0 is the rail's lower
    /// edge, at 2.05, so what hangs there is drawn at negative heights.
    /// </summary>
    private static Piece Rail(float width, int hooks, Action<Sketch, float> hang) => new(width, s =>
    {
        using var place = s.At(0, 2.05f);
        s.Box(0, 0, width, 0.09f, 0.04f, s.Wood);
        foreach (var x in Row(hooks, width))
        {
            hang(s, x);
        }
    });

    private static Piece Shelf(Action<Sketch, float> stock) => new(0.95f, s =>
    {
        // The origin is the top of the board, 0.12 out from the back, so stock can stand on y = 0.
        // The stock functions are the ones that Details.Shelves takes, and they are given 0.85 of
        // the 0.95 width to keep clear of the ends.
        using var place = s.At(0, s.Between(1.6f, 1.85f), 0.12f);
        s.Box(0, -0.05f, 0.95f, 0.05f, 0.14f, s.Wood, -0.12f);
        s.Box(-0.34f, -0.2f, 0.05f, 0.15f, 0.04f, Iron, -0.12f);
        s.Box(0.34f, -0.2f, 0.05f, 0.15f, 0.04f, Iron, -0.12f);
        stock(s, 0.85f);
    });
}
