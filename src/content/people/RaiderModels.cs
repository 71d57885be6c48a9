/*
 * Builds the three raider meshes from simple solids, each fixed to a bone of a Figure. A mesh is
 * made once, when the class is first used, and then shared by the templates that show it. Points
 * are given for the rest pose and counted from the figure's origin, so a weapon needs its
 * placement moved to the hand first. The skeleton used here must be the one the Raider recipe
 * names for the same mesh, or the parts would not sit on their joints.
 */
using Whistlestop.Content.Modelling;
using Whistlestop.Platform.Rendering;

namespace Whistlestop.Content.People;

/// <summary>Each has an outline of its own: a pointed hood, a crest, and horns over a wall of shoulders.</summary>
internal static class RaiderModels
{
    /// <summary>
    /// The colours must stay above the mesh properties. Static initialisers run from top to bottom,
    /// and a mesh built earlier would be painted with the default Color.
    /// </summary>
    private static readonly Color Soot = Color.Hex(0x33303C);
    private static readonly Color Rust = Color.Hex(0x9C4A2C);
    private static readonly Color Ember = Color.Hex(0xFFE066);

    public static Mesh Prowler { get; } = BuildProwler();

    public static Mesh Runner { get; } = BuildRunner();

    public static Mesh Brute { get; } = BuildBrute();

    private static Mesh BuildProwler()
    {
        var (cloak, rags) = (Palette.Danger, Color.Hex(0x5A4A52));
        var figure = new Figure(Skeleton.Slim, skin: Soot);
        figure.Head(hasEars: false);
        figure.Glare(Ember);
        figure.Dome(cloak, coverDegrees: 122, backDegrees: 82, thickness: 0.05f);
        var m = figure.On(Bone.Head);
        m.Cone(new(0, 1.33f, -0.1f), new(0, 1.6f, -0.42f), 0.2f, cloak, 8);
        m.Cone(new(0, 1.07f, 0.13f), new(0, 0.86f, 0.29f), 0.165f, Palette.Cream.Shaded(0.85f), 7);

        figure.Torso(rags, Soot, Features.Leather);
        figure.Trunk(
            Bone.Chest, cloak.Shaded(0.85f), new(0.2f, 0.77f), new(0.31f, 0.75f), new(0.28f, 0.9f), new(0.1f, 1));
        // The tail of the cloak, with a ragged hem between 0.35 and 0.49. It is on Bone.Pack so
        // that a stance's PackPitch swings it out behind, as the chop does with 25 degrees.
        figure.On(Bone.Pack).Extrude(
            [
                new(-0.16f, 0.9f), new(0.16f, 0.9f), new(0.23f, 0.4f), new(0.11f, 0.49f), new(0.02f, 0.35f),
                new(-0.09f, 0.48f), new(-0.23f, 0.38f),
            ],
            -0.24f, -0.19f, cloak.Shaded(0.75f));
        figure.Arms(rags, rags, Palette.Cream.Shaded(0.8f), Soot);
        figure.Legs(Soot, rags, Features.Leather.Shaded(0.75f));

        m = figure.On(Bone.RightHand);
        // Makes the hand the zero point until the block ends. The club runs along +z, which is
        // where a weapon points when Stance.Tool is zero.
        using (m.At(Skeleton.Slim[Bone.RightHand]))
        {
            m.Cylinder(new(0, 0, -0.12f), new(0, 0, 0.58f), 0.026f, Color.Hex(0xB98A5A), 7, endRadius: 0.07f);
            // The nails climb the thick end from 0.38 to 0.54, each turned 140 degrees further: 0,
            // 140, 280, 60 and 200, so no two stand in a row.
            for (var nail = 0; nail < 5; nail++)
            {
                using var around = m.At(0, 0, 0.38f + nail * 0.04f, roll: nail * 140);
                m.Cone(default, new(0, 0.14f, 0), 0.028f, Features.Steel, 4);
            }
        }

        return figure.Build("Prowler");
    }

    private static Mesh BuildRunner()
    {
        var (skin, acid) = (Color.Hex(0xD9CDBE), Color.Hex(0xA6D93B));
        var figure = new Figure(Skeleton.Slim, skin);
        figure.Head();
        figure.Hat(Soot, 0, new(0.25f, -0.075f), new(0.266f, -0.02f), new(0.262f, 0.05f), new(0.24f, 0.065f));
        figure.Glare(Color.White, lift: 0.012f);
        figure.Snarl();
        for (var spike = 0; spike < 6; spike++)
        {
            // Both placements are undone at the end of each pass, the flattening first, so spikes
            // do not build on one another. The angles run from 42 to 162 in steps of 24.
            using var place = figure.OnHead(0, 42 + spike * 24, lift: -0.03f);
            using var flat = figure.On(Bone.Head).At(default, scale: new Vector3(0.55f, 1, 1));
            // The scale of 0.55 across makes a blade of the round cone. The tips reach 0.27, 0.3,
            // 0.33, 0.3, 0.27 and 0.24, so the crest is highest at the third spike.
            figure.On(Bone.Head).Cone(default, new(0, 0.04f, 0.33f - MathF.Abs(spike - 2) * 0.03f), 0.1f, acid, 6);
        }

        figure.Torso(acid.Shaded(0.85f), Soot, Palette.Danger, girth: 0.165f);
        figure.Scarf(Palette.Danger);
        // The loose end of the scarf is on Bone.Pack, so PackPitch moves it too.
        figure.On(Bone.Pack).Cone(new(0, 0.92f, -0.12f), new(0.05f, 0.66f, -0.42f), 0.065f, Palette.Danger, 5);
        figure.Arms(skin, skin, Palette.Danger, Soot, radius: 0.05f);
        figure.Legs(Soot, skin, acid.Shaded(0.7f), radius: 0.062f);

        var m = figure.On(Bone.RightHand);
        // The blade is outlined in x and y, and the turn of -90 degrees brings its +x round to +z,
        // in line with the other weapons.
        using (m.At(Skeleton.Slim[Bone.RightHand], Rotations.Euler(0, -90, 0)))
        {
            m.Rod(new(-0.08f, 0, 0), new(0.1f, 0, 0), 0.025f, Features.Leather);
            m.Extrude(
                [new(0.08f, 0.035f), new(0.36f, 0.04f), new(0.52f, 0.09f), new(0.43f, -0.07f), new(0.08f, -0.04f)],
                -0.012f, 0.012f, Features.Steel.Shaded(1.3f));
        }

        return figure.Build("Runner");
    }

    private static Mesh BuildBrute()
    {
        var (skin, iron) = (Color.Hex(0xC98B6B), Color.Hex(0x66707F));
        var figure = new Figure(Skeleton.Broad, skin);
        figure.Head(hasEars: false);
        figure.Hat(iron, 0, new(0.24f, -0.1f), new(0.29f, -0.1f), new(0.285f, 0.1f), new(0.22f, 0.23f), new(0, 0.29f));
        // A band around the helmet. At its widest, 0.295, it stands just outside the iron, which
        // is about 0.289 there, while both its edges sink below the surface.
        figure.Hat(Soot, 0, new(0.288f, -0.065f), new(0.295f, -0.06f), new(0.293f, 0.04f), new(0.28f, 0.045f));
        figure.Glare(Color.Hex(0xFF7A45), lift: 0.04f);
        figure.Snarl();
        foreach (var side in Side.Both)
        {
            var m = figure.On(Bone.Head);
            // The horn is written for the +x side, and a negative Sign mirrors it onto the other.
            using var mirror = m.At(default, scale: new Vector3(side.Sign, 1, 1));
            m.Cylinder(new(0.22f, 1.32f, 0), new(0.39f, 1.39f, 0.03f), 0.075f, Palette.Cream, 7, endRadius: 0.058f);
            m.Cone(new(0.37f, 1.36f, 0.03f), new(0.43f, 1.62f, 0.08f), 0.062f, Palette.Cream, 7);

            figure.On(side.Arm).Ellipsoid(new(0.39f, 0.91f, 0), new(0.17f, 0.125f, 0.17f), Palette.Danger);
            m.Cone(new(0.44f, 0.98f, 0), new(0.56f, 1.15f, 0), 0.05f, Features.Steel, 5);
        }

        figure.Torso(skin, Soot, Features.Leather, girth: 0.32f);
        var chest = figure.On(Bone.Chest);
        chest.Box(new(0, 0.76f, 0.23f), new(0.38f, 0.28f, 0.12f), iron, bevel: 0.045f);
        chest.Ball(new(0, 0.76f, 0.28f), 0.06f, Palette.Danger, 6);
        figure.Trunk(Bone.Chest, Soot, new(0.32f, 0.7f), new(0.342f, 0.71f), new(0.337f, 0.79f), new(0.31f, 0.8f));
        figure.Arms(skin, skin, iron, skin, radius: 0.098f);
        figure.Legs(Soot, Soot, Rust.Shaded(0.7f), radius: 0.105f);

        var hand = figure.On(Bone.RightHand);
        using (hand.At(Skeleton.Broad[Bone.RightHand]))
        {
            hand.Cylinder(new(0, 0, -0.16f), new(0, 0, 0.62f), 0.032f, Features.Leather, 6);
            hand.Box(new(0, 0, 0.62f), new(0.19f, 0.36f, 0.19f), iron, bevel: 0.035f);
            // Wider than the hammer's head by 0.02 in x and z but much shorter in y, so it shows
            // as a band around the middle.
            hand.Box(new(0, 0, 0.62f), new(0.21f, 0.1f, 0.21f), Rust, bevel: 0);
        }

        return figure.Build("Brute");
    }
}
