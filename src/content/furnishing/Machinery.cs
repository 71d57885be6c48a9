/*
 * Recipes for heavy railway and workshop furniture: a field pairs a width with a delegate that
 * draws on a Sketch. Setting the fields draws nothing; the delegate runs when Piece.Stand or
 * Room.Furnish calls it. In a drawing x runs from the piece's middle, y up from the floor and
 * depth out from the wall, so a part with a larger depth lies nearer the viewer. Boiler, Tank and
 * Risers share Pipe, which climbs to s.Ceiling; Room sets that from its site, while Stand leaves
 * the Sketch's own value. IsTall makes Room keep hangings off the wall behind a piece.
 */
using Whistlestop.Content.Modelling;
using static Whistlestop.Content.Furnishing.Details;
using static Whistlestop.Content.Furnishing.Paints;
using static Whistlestop.Content.Furnishing.Sketch;

namespace Whistlestop.Content.Furnishing;

/// <summary>The railway's heavy plant.</summary>
internal static class Machinery
{
    public static readonly Piece Boiler = new(2, IsTall: true, Draw: s =>
    {
        s.Block(0, 0, 1.6f, 0.5f, 0.85f, Clay.Shaded(0.8f));
        s.Drum(0, 1.1f, 0.82f, 0.8f, Iron, sides: 16);
        s.Ring(0, 1.1f, 0.78f, 0.05f, 0.81f, Copper, 16);
        // Equal outer and inner radii flatten the star into a plain circle, here inside the copper
        // ring of radius 0.78.
        foreach (var rivet in Star(0, 1.1f, 0.66f, 0.66f, 12))
        {
            s.Dot(rivet.X, rivet.Y, 0.035f, 0.8f, Tin, 4);
        }

        s.Block(0, 0.6f, 0.68f, 0.52f, 0.9f, Slate, 0.7f);
        s.Fire(0, 0.66f, 0.54f, 0.4f, 0.9f);
        s.Gauge(-0.2f, 1.42f, 0.16f, 0.8f);
        s.Gauge(0.22f, 1.38f, 0.11f, 0.8f);
        Household.Flue(s, 0, 1.85f, 0.2f);
        Pipe(s, 0.92f, 0);
        s.Wheel(0.9f, 1.7f, 0.13f, 0.36f, Wine, 2);
    });

    public static readonly Piece Pump = new(2, s =>
    {
        s.Block(0, 0, 2, 0.18f, 0.8f, Stone);
        s.Cutout(0.2f, 0.45f, Iron, (0.1f, 0.18f), (0.75f, 0.18f), (0.48f, 0.8f), (0.36f, 0.8f));
        s.Wheel(0.42f, 0.76f, 0.5f, 0.56f, Wine);
        s.Block(-0.6f, 0.18f, 0.5f, 0.24f, 0.65f, Iron, 0.2f);
        s.Roller(-0.6f, 0.62f, 0.62f, 0.24f, 0.45f, Moss, 10);
        s.Roller(-0.28f, 0.62f, 0.06f, 0.28f, 0.45f, Gilt, 10);
        // The far end lies 0.14 right of and 0.16 above the wheel's hub at (0.42, 0.76), so about
        // 0.21 out, like a crank pin. If the wheel moves, this end must move with it.
        s.Rod(-0.28f, 0.62f, 0.56f, 0.92f, 0.04f, 0.66f, Tin);
        s.Turned(-0.65f, 0.82f, 0.45f, Copper, 8, (0.07f, 0), (0.07f, 0.1f), (0.17f, 0.26f), (0.13f, 0.4f), (0, 0.46f));
    });

    public static readonly Piece Tank = new(1.05f, IsTall: true, Draw: s =>
    {
        s.Legs(0.6f, 0.35f, 0.7f, Iron);
        s.Turned(0, 0.25f, 0.48f, s.Pick(Slate, Moss), 10,
            (0.25f, 0), (0.46f, 0.15f), (0.46f, 1.45f), (0.3f, 1.66f), (0, 1.72f));
        // The bands' radius of 0.475 against the shell's 0.46 keeps them from sinking into it.
        s.Turned(0, 0.6f, 0.48f, Iron, 10, (0.475f, 0), (0.475f, 0.07f));
        s.Turned(0, 1.55f, 0.48f, Iron, 10, (0.475f, 0), (0.475f, 0.07f));
        s.Gauge(0, 1.2f, 0.15f, 0.93f);
        // The pipe starts inside the dome, whose top is at 0.25 + 1.72 = 1.97, so no gap shows
        // between them.
        Pipe(s, 0, 1.85f);
    });

    public static readonly Piece Risers = new(0.7f, IsTall: true, Draw: s =>
    {
        Pipe(s, -0.2f, 0);
        Pipe(s, 0.2f, 0);
        s.Rod(-0.2f, 0.8f, 0.2f, 0.8f, 0.06f, 0.22f, Copper, 6);
        s.Wheel(-0.2f, 1.25f, 0.15f, 0.36f, Wine, 2);
        s.Gauge(0.2f, 1.7f, 0.13f, 0.3f);
    });

    public static readonly Piece SawBench = new(2.2f, s =>
    {
        s.Table(2.2f, 0.85f, 0.6f);
        // Calls on the model take z, which runs opposite to the sketch's depth: -0.55 puts the
        // blade just behind its hub at 0.56. The unequal radii, 0.56 and 0.47, make the teeth.
        s.Model.Polygon(Star(0.3f, 0.68f, 0.56f, 0.47f, 36), -0.55f, Tin.Shaded(1.1f));
        s.Dot(0.3f, 0.72f, 0.11f, 0.56f, Iron);
        s.Roller(-0.6f, 0.81f, 1, 0.22f, 0.5f, Walnut);
        // This pale core is 0.03 longer and 0.05 thinner than the bark around it, so it shows only
        // at the sawn ends.
        s.Roller(-0.6f, 0.81f, 1.03f, 0.17f, 0.5f, Sand);
        s.Mound(0.3f, 0.45f, 0.2f, 0.65f, Sand);
    });

    public static readonly Piece Sawhorse = new(1.2f, s =>
    {
        foreach (var x in Pair(0.36f))
        {
            s.Rod(x - 0.15f, 0, x, 0.55f, 0.04f, 0.5f, s.Wood);
            s.Rod(x + 0.15f, 0, x, 0.55f, 0.04f, 0.5f, s.Wood);
        }

        s.Block(0, 0.52f, 1.2f, 0.14f, 0.65f, Pine.Shaded(1.1f), 0.3f);
        s.Shape(0.66f, Tin, (-0.1f, 0.45f), (-0.02f, 0.42f), (0.3f, 0.85f), (0.14f, 0.94f));
        s.Ring(0.26f, 0.97f, 0.08f, 0.03f, 0.66f, Mahogany, 5);
    });

    public static readonly Piece Grindstone = new(0.85f, s =>
    {
        s.Drum(0, 0.58f, 0.33f, 0.52f, Stone.Shaded(1.15f), 0.36f, 12);
        s.Rod(-0.34f, 0, 0, 0.6f, 0.045f, 0.57f, s.Wood);
        s.Rod(0.34f, 0, 0, 0.6f, 0.045f, 0.57f, s.Wood);
        s.Rod(0, 0.58f, 0.2f, 0.74f, 0.025f, 0.64f, Iron);
        s.Dot(0, 0.58f, 0.07f, 0.64f, Iron);
    });

    public static readonly Piece Hopper = new(1.4f, IsTall: true, Draw: s =>
    {
        s.Legs(1.2f, 1.9f, 0.66f, s.Wood.Shaded(0.8f), 0.06f);
        // The height is whatever remains above 1.9, so the chute meets the ceiling of any room
        // higher than that.
        s.Box(0, 1.9f, 0.34f, s.Ceiling - 1.9f, 0.5f, s.Wood, 0.2f);
        s.Cutout(0.1f, 0.62f, Pine, (-0.12f, 1), (0.12f, 1), (0.62f, 1.8f), (-0.62f, 1.8f));
        s.Block(0, 1.76f, 1.4f, 0.16f, 0.72f, s.Wood);
        s.Rod(0, 0.5f, 0, 1, 0.045f, 0.4f, Straw);
        s.Turned(0, 0, 0.42f, Stone, 10, (0.54f, 0), (0.54f, 0.22f), (0, 0.22f));
        s.Turned(0, 0.24f, 0.42f, Stone.Shaded(1.2f), 10, (0.48f, 0), (0.48f, 0.2f), (0, 0.2f));
        s.Turned(0, 0.44f, 0.42f, Straw, 8, (0.3f, 0), (0, 0.18f));
    });

    public static readonly Piece Forge = new(1.6f, IsTall: true, Draw: s =>
    {
        s.Box(0, 0, 1.45f, 1.5f, 0.55f, Clay);
        // The bricks go a Skin in front of the box's face at 0.55, since two surfaces at one depth
        // would flicker. The block ends the shift before the hearth is drawn, whose depths count
        // from the wall again.
        using (s.At(0, 0, 0.55f + Skin))
        {
            Facings.Bricks(Clay)(s, 1.45f, 0, 1.5f);
        }

        s.Block(0, 0.52f, 1.55f, 0.12f, 0.85f, Stone, 0.5f);
        s.Fire(0, 0.64f, 0.95f, 0.7f, 0.58f);
        s.Cutout(0, 0.8f, Iron, (-0.8f, 1.45f), (0.8f, 1.45f), (0.8f, 1.58f), (0.28f, 2.15f), (-0.28f, 2.15f),
            (-0.8f, 1.58f));
        Household.Flue(s, 0, 2.15f, 0.22f);
    });

    public static readonly Piece Anvil = new(0.9f, s =>
    {
        s.Turned(0, 0, 0.55f, Walnut, 8, (0.33f, 0), (0.27f, 0.12f), (0.27f, 0.36f), (0, 0.36f));
        s.Cutout(0.43f, 0.67f, Slate, (-0.22f, 0.36f), (0.22f, 0.36f), (0.1f, 0.48f), (0.16f, 0.57f), (0.32f, 0.6f),
            (0.32f, 0.72f), (-0.45f, 0.72f), (-0.28f, 0.6f), (-0.13f, 0.56f), (-0.1f, 0.48f));
    });

    public static readonly Piece BlockInstruments = new(1.7f, s =>
    {
        s.Table(1.7f, 0.6f);
        foreach (var x in Row(3, 1.5f))
        {
            s.Block(x, TableY, 0.38f, 0.46f, 0.42f, Mahogany, 0.08f);
            s.Gauge(x, 0.95f, 0.13f, 0.42f);
            s.Turned(x, 1.14f, 0.25f, Gilt, 6, (0.12f, 0), (0.09f, 0.09f), (0, 0.13f));
            // The glow lasts to the end of this pass of the loop, so it covers the small lamp but
            // not the next instrument's case.
            using var glow = s.Glowing(0.8f);
            s.Dot(x, 0.75f, 0.04f, 0.42f, s.Pick(Ember, Leaf), 6);
        }
    });

    public static readonly Piece SpareSignal = new(1.1f, IsTall: true, Draw: s =>
    {
        s.Block(0.3f, 0, 0.4f, 0.15f, 0.5f, Iron, 0.1f);
        s.Box(0.3f, 0.15f, 0.14f, 1.85f, 0.36f, Linen, 0.22f);
        s.Turned(0.3f, 2, 0.29f, Iron, 4, (0.12f, 0), (0, 0.25f));
        // From here on the origin is the arm's pivot, and what follows turns with it. The arm is 1
        // long about x = -0.35, so it reaches from -0.85 to 0.15 and most of it hangs to one side.
        // Anything that should stay upright belongs above this line.
        using var arm = s.At(0.3f, 1.7f, 0.37f, roll: 22);
        s.Box(-0.35f, -0.1f, 1, 0.2f, 0.04f, Wine);
        s.Patch(-0.65f, -0.1f, 0.12f, 0.2f, 0.04f, Linen);
        s.Dot(0, 0, 0.06f, 0.04f, Gilt);
    });

    public static readonly Piece Clockwork = new(1.9f, IsTall: true, Draw: s =>
    {
        s.Legs(1.7f, 1.9f, 0.4f, s.Wood, 0.08f);
        s.Block(0, 1.86f, 1.9f, 0.14f, 0.5f, s.Wood);
        s.Box(0, 0.95f, 1.7f, 0.1f, 0.3f, Iron, 0.2f);
        // The cogs overlap so that their teeth seem to mesh: this one and the copper one have
        // centres 0.82 apart but radii adding up to 0.91. Their depths of 0.36, 0.4 and 0.42
        // differ so that the overlapping teeth don't share a plane.
        s.Cog(-0.25f, 1, 0.55f, 0.36f, Gilt, 14);
        s.Cog(0.45f, 1.42f, 0.36f, 0.4f, Copper, 10);
        s.Cog(0.42f, 0.62f, 0.3f, 0.42f, Slate);
        s.Rod(0.1f, 1.9f, -0.05f, 0.3f, 0.025f, 0.55f, Iron);
        s.Drum(-0.05f, 0.3f, 0.18f, 0.6f, Gilt, 0.52f);
    });

    public static readonly Piece Bell = new(1.3f, s =>
    {
        s.Legs(1.12f, 1.2f, 0.5f, s.Wood, 0.07f);
        s.Block(0, 1.14f, 1.3f, 0.15f, 0.6f, s.Wood, 0.05f);
        s.Turned(0, 0.4f, 0.45f, Gilt, 10, (0.42f, 0), (0.3f, 0.16f), (0.23f, 0.52f), (0.13f, 0.66f), (0.04f, 0.75f));
        // The clapper is centred 0.06 below the bell's rim at 0.4, or it would be hidden inside.
        s.Blob(0.04f, 0.34f, 0.08f, 0.09f, 0.45f, Iron, 5);
    });

    public static readonly Piece DrivingWheels = new(1.7f, s =>
    {
        s.Wheel(-0.2f, 0.68f, 0.6f, 0.25f, Wine, 5);
        s.Ring(-0.2f, 0.68f, 0.64f, 0.045f, 0.29f, Slate, 14);
        s.Wheel(0.45f, 0.4f, 0.35f, 0.5f, Slate, 4);
    });

    public static readonly Piece Hoist = new(1.6f, IsTall: true, Draw: s =>
    {
        s.Legs(1.4f, 2.15f, 0.55f, Ochre, 0.06f);
        s.Block(0, 2.12f, 1.6f, 0.16f, 0.64f, Ochre, 0.05f);
        s.Wheel(0, 1.92f, 0.16f, 0.5f, Iron, 2);
        s.Rod(0, 1.8f, 0, 1.3f, 0.02f, 0.5f, Soot, 3);
        // The slings end at 0.95, below the load's top at 0.74 + 0.27 = 1.01, so they seem to grip
        // it.
        s.Rod(-0.3f, 0.95f, 0, 1.3f, 0.02f, 0.5f, Soot, 3);
        s.Rod(0.3f, 0.95f, 0, 1.3f, 0.02f, 0.5f, Soot, 3);
        s.Roller(0, 0.74f, 0.9f, 0.27f, 0.5f, s.Cloth, 10);
        s.Roller(-0.3f, 0.74f, 0.07f, 0.29f, 0.5f, Gilt, 10);
        s.Roller(0.3f, 0.74f, 0.07f, 0.29f, 0.5f, Gilt, 10);
    });

    /// <summary>
    /// Runs a copper pipe from a height up to the ceiling, with two iron joints on it. The start
    /// must be below s.Ceiling.
    /// </summary>
    private static void Pipe(Sketch s, float x, float y)
    {
        s.Rod(x, y, x, s.Ceiling, 0.075f, 0.22f, Copper.Shaded(0.9f), 6);
        foreach (var share in Row(2, 1, 0.45f))
        {
            // The share is of the pipe's own length, not of the room's height: from 1.85 to a
            // ceiling at 2.85, a share of 0.5 gives 2.35. Joints thus stay on the pipe however
            // high it starts.
            var joint = float.Lerp(y, s.Ceiling, share);
            s.Rod(x, joint, x, joint + 0.07f, 0.105f, 0.22f, Iron, 6);
        }
    }
}
