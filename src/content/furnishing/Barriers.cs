/*
 * Models the gate, the key door and the sliding door in separate parts, so that what moves can be
 * placed apart from what stands still. Most methods draw into the caller's sketch, while GateArm
 * makes its own and returns a finished mesh. The key door's frame and padlock are drawn about the
 * middle of the doorway and already turned by ShutYaw. Its leaf is drawn straight and from the
 * hinge outward, and Hinge gives the offset between the two origins.
 */
using Whistlestop.Content.Modelling;
using Whistlestop.Platform.Rendering;
using static Whistlestop.Content.Furnishing.Paints;
using static Whistlestop.Content.Furnishing.Sketch;

namespace Whistlestop.Content.Furnishing;

/// <summary>The gate and the doors.</summary>
internal static class Barriers
{
    public const float PivotY = 1.15f;
    /// <summary>
    /// In degrees. With half a leaf of 0.85, Hinge comes to about (0.59, 0.61), so a new angle
    /// moves the hinge as well as turning the frame and the padlock.
    /// </summary>
    public const float ShutYaw = 46;

    private const float LeafWidth = 1.7f;
    /// <summary>
    /// Leaves 0.05 below the lintel, which starts at 2.1.
    /// </summary>
    private const float LeafHeight = 2.05f;

    /// <summary>How far the key door's hinge is to the left of its middle, and how far behind it.</summary>
    public static readonly Vector2 Hinge =
        new Vector2(float.CosPi(ShutYaw / 180), float.SinPi(ShutYaw / 180)) * LeafWidth / 2;

    /// <summary>
    /// The lamp comes last so that it alone glows. It fills the space from the top of the collar,
    /// 1.45 + 0.14 = 1.59, up to the cap at 1.82.
    /// </summary>
    public static void GatePost(Sketch s)
    {
        s.Block(0, 0, 0.7f, 0.22f, 0.35f, Stone, -0.35f, 0.05f);
        s.Block(0, 0.2f, 0.42f, 1.25f, 0.21f, Palette.Key.Shaded(0.92f), -0.21f, 0.04f);
        foreach (var y in Row(3, 0.66f, 0.52f))
        {
            s.Shape(0.21f, Soot, (-0.17f, y - 0.12f), (0.17f, y + 0.02f), (0.17f, y + 0.13f), (-0.17f, y - 0.01f));
        }

        s.Turned(0, 1.45f, 0, Iron, 8, (0.2f, 0), (0.1f, 0.08f), (0.15f, 0.14f));
        s.Turned(0, 1.82f, 0, Iron, 8, (0.2f, 0), (0, 0.14f));
        using var glow = s.Glowing();
        s.Turned(0, 1.59f, 0, Palette.Amber, 8, (0.13f, 0), (0.15f, 0.23f));
    }

    /// <summary>
    /// The origin is at the brass drum, so turning the mesh swings the arm about it. Eight stripes
    /// of 0.4 reach 3.2 to the left, and the short iron end lies to the right.
    /// </summary>
    public static Mesh GateArm()
    {
        const float stripe = 0.4f;
        var s = new Sketch(new ModelBuilder());
        for (var i = 0; i < 8; i++)
        {
            s.Block(-stripe * (i + 0.5f), -0.11f, stripe, 0.22f, 0.06f, i % 2 == 0 ? Palette.Cream : Palette.Danger,
                -0.06f, 0.015f);
        }

        s.Block(0.3f, -0.08f, 0.6f, 0.16f, 0.05f, Iron, -0.05f);
        s.Block(0.6f, -0.2f, 0.36f, 0.4f, 0.085f, Iron, -0.085f, 0.05f);
        s.Drum(0, 0, 0.17f, 0.11f, Palette.Brass, -0.1f);
        // The disc's layers grow thicker from 0.08 to 0.095 to 0.11, on both faces, so that each
        // shows over the one before.
        s.Drum(-0.8f, 0, 0.36f, 0.08f, Palette.Cream, -0.08f, 14);
        s.Drum(-0.8f, 0, 0.3f, 0.095f, Palette.Danger, -0.095f, 14);
        s.Box(-0.8f, -0.06f, 0.42f, 0.12f, 0.11f, Palette.Cream, -0.11f);
        return s.Model.Build("Gate arm");
    }

    public static void KeyDoorFrame(Sketch s)
    {
        using var aslant = s.At(0, 0, yaw: ShutYaw);
        // The posts are centred 0.93 from the middle and are 0.15 wide, so their inner edges are
        // at 0.855, just clear of the leaf's 0.85.
        var (hinge, latch) = (-LeafWidth / 2 - 0.08f, LeafWidth / 2 + 0.08f);
        s.Block(hinge, 0, 0.15f, 2.12f, 0.09f, Iron, -0.09f);
        s.Block(hinge, 0, 0.22f, 0.22f, 0.13f, Slate, -0.13f);

        // The latch side stands in front of the lane, so it has only a stop under the lintel, above everyone's
        // heads: a post there would hide whoever goes through the open door.
        s.Block(latch, 1.9f, 0.15f, 0.3f, 0.09f, Iron, -0.09f);
        s.Rod(hinge + 0.1f, 1.7f, hinge + 0.5f, 2.1f, 0.04f, 0, Iron);

        s.Block(0, 2.1f, LeafWidth + 0.4f, 0.2f, 0.13f, Iron, -0.13f);
        s.Patch(0, 2.17f, LeafWidth, 0.06f, 0.13f, Palette.Brass);
    }

    /// <summary>
    /// Spans x from 0 at the hinge to LeafWidth, unlike the centred sliding door, so that a turn
    /// about its origin opens it.
    /// </summary>
    public static void KeyDoorLeaf(Sketch s)
    {
        const float middle = LeafWidth / 2;
        // The planks end at 1.34 and bars carry on above them, which leaves the upper part open to
        // view. The middle rail, from 1.26 to 1.4, covers the joint.
        foreach (var x in Row(5, LeafWidth, middle))
        {
            s.Block(x, 0.04f, LeafWidth / 5, 1.3f, 0.05f, s.Worn(Color.Hex(0xB5503C)), -0.05f, 0.02f);
            s.Rod(x, 1.34f, x, LeafHeight - 0.05f, 0.04f, 0, Slate, 6);
        }

        foreach (var y in new[] { 0.2f, 1.26f, LeafHeight - 0.14f })
        {
            s.Block(middle, y, LeafWidth, 0.14f, 0.075f, Iron, -0.075f, 0.02f);
            foreach (var x in Row(5, LeafWidth, middle))
            {
                s.Dot(x, y + 0.07f, 0.035f, 0.075f, Palette.Brass, 6);
            }
        }
    }

    /// <summary>On the shut leaf, about the middle of the frame.</summary>
    public static void Padlock(Sketch s)
    {
        // The outer turn comes first, so the padlock's offset is measured along the shut leaf. The
        // inner one takes back 0.7 × 46 = 32.2 degrees, leaving 13.8.
        using var aslant = s.At(0, 0, yaw: ShutYaw);

        // Turned back toward the camera, which sees the shut leaf from the side.
        using var padlock = s.At(0.05f, 0.6f, 0.27f, yaw: -ShutYaw * 0.7f);
        using var glow = s.Glowing(0.45f);
        s.Model.Torus(new(0, 0.5f, 0), Vector3.UnitZ, 0.18f, 0.055f, Tin.Shaded(1.3f));
        s.Block(0, 0, 0.58f, 0.48f, 0.09f, Palette.Key, -0.09f, 0.07f);
        s.Dot(0, 0.29f, 0.07f, 0.09f, Soot);
        s.Shape(0.09f + Skin, Soot, (0, 0.32f), (0.06f, 0.1f), (-0.06f, 0.1f));
    }

    public static void SlidingDoor(Sketch s)
    {
        var paint = Color.Hex(0x3E9A8E);
        // Five planks of 0.27 make up the full 1.35; change both numbers together.
        foreach (var x in Row(5, 1.35f))
        {
            s.Block(x, 0.03f, 0.27f, 2.1f, 0.04f, s.Worn(paint), -0.04f, 0.015f);
        }

        s.Line(-0.58f, 0.2f, 0.58f, 1.05f, 0.11f, 0.04f, Linen);
        // Lies a Skin in front of the other diagonal, because two faces at one depth would flicker
        // where they cross.
        s.Line(-0.58f, 1.05f, 0.58f, 0.2f, 0.11f, 0.04f + Skin, Linen);
        foreach (var y in new[] { 0.1f, 1.03f, 1.98f })
        {
            s.Block(0, y, 1.33f, 0.13f, 0.08f, Linen, bevel: 0.015f);
        }

        s.Drum(0, 1.56f, 0.26f, 0.08f, Palette.Brass, sides: 12);
        s.Dot(0, 1.56f, 0.2f, 0.08f, Mist, 12);
        s.Block(-0.54f, 1.2f, 0.06f, 0.3f, 0.11f, Palette.Brass);
        // Hangers and wheels, at the height of the rail in SlidingDoorFrame, whose top is at 2.24.
        foreach (var x in Pair(0.45f))
        {
            s.Box(x, 2.02f, 0.08f, 0.28f, 0.1f, Iron, 0.05f);
            s.Drum(x, 2.33f, 0.1f, 0.12f, Slate, -0.03f, 8);
        }
    }

    /// <summary>
    /// Wide enough for the door both shut and open: the posts at -0.72, 0.72 and 2.08 mark two
    /// bays, and the door slides to the right from the first to the second. The timber begins 0.08
    /// behind the origin, while the door's planks reach back 0.04, so the door passes in front of
    /// the posts.
    /// </summary>
    public static void SlidingDoorFrame(Sketch s)
    {
        s.Block(0.68f, 2.16f, 2.9f, 0.08f, 0.03f, Iron, -0.08f);
        s.Block(0.68f, 2.1f, 3.05f, 0.26f, -0.08f, Walnut, -0.26f);
        foreach (var x in new[] { -0.72f, 0.72f, 2.08f })
        {
            s.Block(x, 0, 0.16f, 2.1f, -0.09f, Walnut, -0.25f);
        }
    }
}
