/*
 * Adds faces, hair, eyewear and clothing details to a figure through extension methods that all
 * write into the figure's one model builder. The facial pieces open a placement with OnHead,
 * choose the bone to follow with On, and add shapes in that local frame, where +z points out of
 * the head. A placement lasts until its using scope ends, so the scopes decide which shapes it
 * moves. Scarf and Buttons open none and give model coordinates, so they must be called while no
 * placement is open.
 */
using Whistlestop.Content.Modelling;

namespace Whistlestop.Content.People;

/// <summary>Faces, and the things that several people wear.</summary>
internal static class Features
{
    public static readonly Color Leather = Color.Hex(0x7A4B2E);
    public static readonly Color Steel = Color.Hex(0x9AA5B1);

    /// <summary>
    /// Counted to each side of straight ahead. Lenses takes 3 off, so its rings sit at 20 degrees.
    /// </summary>
    private const float EyeDegrees = 23;
    private const float EyeLevelDegrees = -4;

    private static readonly Color Blush = Color.Hex(0xE8806E);
    private static readonly Color Lips = Color.Hex(0x7A3230);

    /// <param name="browDegrees">Above 0 looks determined, below 0 worried.</param>
    public static void KindFace(this Figure figure, Color brows, float browDegrees)
    {
        foreach (var side in Side.Both)
        {
            // The block ends the eye's placement before Brow opens its own, which is measured from
            // the head's centre and not from the eye.
            using (figure.OnHead(side.Sign * EyeDegrees, EyeLevelDegrees, lift: -0.008f))
            {
                var eyes = figure.On(Bone.Eyes);
                eyes.Ellipsoid(default, new(0.036f, 0.054f, 0.022f), Palette.Ink);
                using var glint = eyes.Glowing();
                // The offset is not multiplied by the side's sign, so both glints sit on the same
                // side of their eyes, as if from one light.
                eyes.Ball(new(0.008f, 0.02f, 0.016f), 0.013f, Color.White, 4);
            }

            figure.Brow(side, brows, browDegrees, upDegrees: 15);
            using var cheek = figure.OnHead(side.Sign * 39, -22, lift: -0.008f);
            var rosy = Color.Lerp(figure.Skin, Blush, 0.6f);
            figure.On(Bone.Head).Ellipsoid(default, new(0.042f, 0.028f, 0.012f), rosy, 6);
        }

        figure.Nose();
        using var mouth = figure.OnHead(0, -31, lift: -0.004f);
        figure.On(Bone.Head).Extrude(
            [new(-0.055f, 0.012f), new(0.055f, 0.012f), new(0.028f, -0.022f), new(-0.028f, -0.022f)],
            -0.02f, 0.005f, Lips);
    }

    /// <summary>Slanted eyes that shine, so that they show in any light.</summary>
    public static void Glare(this Figure figure, Color color, float lift = 0)
    {
        foreach (var side in Side.Both)
        {
            using var place = figure.OnHead(side.Sign * EyeDegrees, EyeLevelDegrees, lift);
            var eyes = figure.On(Bone.Eyes);
            // Flipping x by the side's sign lets one outline and one pupil offset serve both eyes.
            // Without it both eyes would slant the same way.
            using var mirror = eyes.At(default, scale: new Vector3(side.Sign, 1, 1));
            using var glow = eyes.Glowing();
            eyes.Extrude(
                [new(-0.055f, 0), new(0.055f, 0.045f), new(0.05f, -0.012f), new(0.01f, -0.034f), new(-0.04f, -0.03f)],
                -0.02f, 0.004f, color);
            eyes.Ellipsoid(new(-0.006f, -0.004f, 0.004f), new(0.017f, 0.022f, 0.006f), Palette.Ink, 6);
        }
    }

    public static void Brow(this Figure figure, Side side, Color color, float slantDegrees, float upDegrees)
    {
        // The slant is multiplied by the side's sign so that the two brows tilt as mirror images.
        using var place = figure.OnHead(side.Sign * EyeDegrees, upDegrees, roll: side.Sign * slantDegrees);
        figure.On(Bone.Head).Box(default, new(0.095f, 0.026f, 0.024f), color, bevel: 0);
    }

    public static void Nose(this Figure figure)
    {
        using var place = figure.OnHead(0, -16);
        figure.On(Bone.Head).Ellipsoid(default, new(0.036f, 0.03f, 0.04f), Color.Lerp(figure.Skin, Blush, 0.3f), 6);
    }

    public static void Snarl(this Figure figure)
    {
        using var place = figure.OnHead(0, -34, lift: -0.012f);
        var m = figure.On(Bone.Head);
        m.Box(default, new(0.19f, 0.075f, 0.03f), Lips.Shaded(0.6f), bevel: 0);
        // Steps of 1 from -1.5 are exact in floating point, so the loop gives four teeth, centred
        // at -0.063, -0.021, 0.021 and 0.063. At 0.034 wide they leave gaps of 0.008 and stay
        // within the mouth's 0.19.
        for (var tooth = -1.5f; tooth <= 1.5f; tooth++)
        {
            m.Box(new(tooth * 0.042f, 0, 0.004f), new(0.034f, 0.048f, 0.03f), Palette.Cream, bevel: 0);
        }
    }

    /// <summary>Rounded locks of hair, each at degrees to the right and up.</summary>
    public static void Locks(this Figure figure, Color color, float size, params (float Right, float Up)[] spots)
    {
        foreach (var (right, up) in spots)
        {
            // With no lift the centre lies on the head's surface, so the inner part of each lock
            // is buried and no gap shows.
            using var place = figure.OnHead(right, up, roll: -25);
            figure.On(Bone.Head).Ellipsoid(default, new Vector3(1, 0.8f, 0.62f) * size, color, 6);
        }
    }

    /// <summary>A pair of ringed lenses: spectacles, or goggles.</summary>
    public static void Lenses(this Figure figure, Color rim, Color? glass, float upDegrees, float lift, float thickness)
    {
        foreach (var side in Side.Both)
        {
            using var place = figure.OnHead(side.Sign * (EyeDegrees - 3), upDegrees, lift);
            var m = figure.On(Bone.Head);
            m.Torus(default, Vector3.UnitZ, 0.07f, thickness, rim, segments: 9, sides: 4);
            // Without glass the ring stays open and the eyes behind it remain visible.
            if (glass is { } color)
            {
                using var glow = m.Glowing(0.5f);
                m.Ellipsoid(default, new(0.066f, 0.066f, 0.024f), color, 6);
            }
        }
    }

    /// <summary>Turns a profile about the head's own upright, with heights from its centre.</summary>
    public static void Hat(this Figure figure, Color color, float backDegrees, params ReadOnlySpan<Vector2> profile)
    {
        var m = figure.On(Bone.Head);
        // The tilt pivots on the head's centre, so a profile point keeps its distance from that
        // centre at any angle. One closer than the head's radius stays hidden inside the head.
        using var place = m.At(Figure.HeadCenter, Rotations.Euler(-backDegrees, 0, 0));
        m.Lathe(profile, color, segments: 14);
    }

    public static void Scarf(this Figure figure, Color color)
    {
        var m = figure.On(Bone.Chest);
        m.Torus(new(0, 0.94f, 0.01f), Vector3.UnitY, 0.125f, 0.052f, color, segments: 10, sides: 5);
        m.Cone(new(0.02f, 0.93f, 0.15f), new(0.04f, 0.76f, 0.19f), 0.065f, color, 5);
    }

    public static void Buttons(this Figure figure, Color color, float girth = 0.2f)
    {
        // Gives three buttons, at 0.64, 0.72 and 0.80. The limit lies well clear of 0.80 and 0.88,
        // so rounding in the sum cannot change the count.
        for (var y = 0.64f; y < 0.82f; y += 0.08f)
        {
            // Pass the girth that Torso was given: its front at height 0.72 is girth * 1.04 *
            // 0.82, about girth * 0.853, so the buttons sit half sunk in it.
            figure.On(Bone.Chest).Ball(new(0, y, girth * 0.85f), 0.02f, color, 4);
        }
    }
}
