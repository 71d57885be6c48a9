/*
 * Gathers the coloured shapes of one person in a single model builder and turns them into a
 * skinned mesh. On chooses the bone that later shapes follow, and that choice stays until the next
 * call, so several methods add shapes to the bone that a helper chose last. Placements opened with
 * OnHead or At move whatever is added until they are disposed. Joint positions come from the
 * skeleton, whose bind poses also go into the mesh, so the parts are modelled in that pose.
 * Callers add the parts they want and finish with Build.
 */
using Whistlestop.Content.Modelling;
using Whistlestop.Platform.Rendering;

namespace Whistlestop.Content.People;

/// <summary>Models a person over a skeleton, part by part.</summary>
internal sealed class Figure(Skeleton skeleton, Color skin)
{
    /// <summary>
    /// In model units above the floor; with the radius of 0.26 the bare head reaches up to 1.45.
    /// </summary>
    public static readonly Vector3 HeadCenter = new(0, 1.19f, 0.01f);

    private const float HeadRadius = 0.26f;
    private const float TorsoDepth = 0.82f;
    private const int LimbSegments = 7;

    private static readonly Shading Shade = new()
    {
        FloorDarkness = 0.18f,
        FloorReach = 0.6f,
        CornerDarkness = 0.22f,
        CornerReach = 0.08f,
    };

    private readonly ModelBuilder _m = new();

    public Color Skin => skin;

    /// <summary>The builder, with whatever is added next following this bone.</summary>
    public ModelBuilder On(Bone bone)
    {
        // The same builder is returned each time, so a variable kept from an earlier call also
        // follows the newest bone.
        _m.Bone = (int)bone;
        return _m;
    }

    public Mesh Build(string name) => _m.Build(name, Shade, skeleton.BindPoses);

    /// <summary>Places +z outward from a spot on the head: so many degrees to its right, and so many up.</summary>
    public ModelBuilder.Scope OnHead(float right, float up, float lift = 0, float roll = 0)
    {
        // Pitch is negated because a positive one would turn +z downward. With every argument 0
        // the spot is (0, 1.19, 0.27). A negative lift sinks the spot into the head. The bone is
        // left as it was, so the caller must choose it.
        var outward = Rotations.Euler(-up, right, roll);
        return _m.At(HeadCenter + Vector3.Transform(Vector3.UnitZ, outward) * (HeadRadius + lift), outward);
    }

    public void Head(bool hasEars = true)
    {
        On(Bone.Head).Ball(HeadCenter, HeadRadius, skin, segments: 14);
        foreach (var side in hasEars ? Side.Both : [])
        {
            using var ear = OnHead(side.Sign * 88, -10);
            _m.Ellipsoid(default, new(0.04f, 0.055f, 0.04f), skin.Shaded(0.95f), 6);
        }
    }

    /// <summary>A shell over the head, as hair or a hat.</summary>
    /// <param name="coverDegrees">How far from its crown it reaches; 90 is half the head.</param>
    /// <param name="backDegrees">How far the crown is tipped toward the nape.</param>
    public void Dome(Color color, float coverDegrees, float backDegrees, float thickness = 0.025f)
    {
        const int rings = 5;
        var profile = new Vector2[rings + 2];
        // The first point is an inner rim at 0.9 of the head's radius, which closes the gap
        // between shell and head. For a cover of 90 and the default thickness the profile starts
        // (0.234, 0), (0.285, 0) and ends at the crown, (0, 0.285).
        profile[0] = Meridian(coverDegrees) * HeadRadius * 0.9f;
        for (var i = 0; i <= rings; i++)
        {
            // The product is taken first and is a float, so the division does not truncate. The
            // angle falls from the full cover at i = 0 to 0 at the crown.
            profile[i + 1] = Meridian(coverDegrees * (rings - i) / rings) * (HeadRadius + thickness);
        }

        using var place = On(Bone.Head).At(HeadCenter, Rotations.Euler(-backDegrees, 0, 0));
        _m.Lathe(profile, color, segments: 14);

        static Vector2 Meridian(float degrees) => new(float.SinPi(degrees / 180), float.CosPi(degrees / 180));
    }

    /// <summary>Turns a profile of (radius, height) about the spine, flatter from front to back.</summary>
    public void Trunk(Bone bone, Color color, params ReadOnlySpan<Vector2> profile)
    {
        using var place = On(bone).At(default, scale: new Vector3(1, 1, TorsoDepth));
        _m.Lathe(profile, color, segments: 12);
    }

    public void Torso(Color top, Color trousers, Color belt, float girth = 0.2f)
    {
        Trunk(Bone.Chest, top, new(0, 0.55f), new(girth, 0.57f), new(girth * 1.04f, 0.72f), new(girth, 0.87f),
            new(girth * 0.62f, 0.95f), new(0, 0.97f));
        Trunk(Bone.Hips, trousers, new(0, 0.41f), new(girth * 0.85f, 0.44f), new(girth * 0.97f, 0.54f));
        // The trousers end at 0.54 and the top starts at 0.55, so the belt, slightly wider than
        // both, spans the join from 0.52 to 0.58.
        Trunk(Bone.Hips, belt, new(girth * 0.9f, 0.52f), new(girth * 1.03f, 0.52f), new(girth * 1.03f, 0.58f),
            new(0, 0.62f));
        // This still follows the hips, chosen by the last Trunk. Trunk's flattening has ended by
        // now, so the depth is multiplied in by hand.
        _m.Box(new(0, 0.55f, girth * TorsoDepth + 0.005f), new(0.08f, 0.06f, 0.03f), Palette.Brass, bevel: 0);
    }

    public void Arms(Color upper, Color lower, Color cuff, Color hand, float radius = 0.062f)
    {
        foreach (var side in Side.Both)
        {
            var (shoulder, elbow, fist) = (skeleton[side.Arm], skeleton[side.Forearm], skeleton[side.Hand]);
            Limb(side.Arm, shoulder, elbow, radius * 1.15f, radius, upper);
            Limb(side.Forearm, elbow, fist, radius, radius * 0.85f, lower);
            // Limb left the forearm chosen, so the cuff follows it and not the hand.
            _m.Cylinder(fist + Vector3.UnitY * 0.05f, fist + Vector3.UnitY * 0.1f, radius * 1.14f, cuff, LimbSegments);
            On(side.Hand).Ball(fist, radius * 1.16f, hand, LimbSegments);
            _m.Ball(fist + new Vector3(-side.Sign * 0.5f, 0.4f, 0.8f) * radius, radius * 0.5f, hand, 5);
        }
    }

    public void Legs(Color upper, Color lower, Color boot, float radius = 0.078f)
    {
        foreach (var side in Side.Both)
        {
            var (hip, knee, ankle) = (skeleton[side.Thigh], skeleton[side.Shin], skeleton[side.Foot]);
            Limb(side.Thigh, hip, knee, radius * 1.15f, radius * 1.04f, upper);
            Limb(side.Shin, knee, ankle, radius * 0.94f, radius * 0.85f, lower);
            // The boot's shaft follows the shin, and only the shapes after the next call to On
            // bend with the foot.
            _m.Cylinder(ankle, ankle + Vector3.UnitY * 0.11f, radius, boot, LimbSegments, endRadius: radius * 1.16f);
            On(side.Foot).Ellipsoid(ankle + new Vector3(0, -0.02f, 0.04f), new(radius * 1.1f, 0.068f, 0.135f), boot);
            // Only x comes from the ankle. The sole spans heights 0 to 0.04, which takes the floor
            // to be at 0.
            _m.Box(new(ankle.X, 0.02f, 0.04f), new(radius * 2.05f, 0.04f, 0.25f), boot.Shaded(0.55f), bevel: 0.018f);
        }
    }

    /// <summary>Rounded at the top, where it turns in its joint.</summary>
    private void Limb(Bone bone, Vector3 top, Vector3 bottom, float topRadius, float bottomRadius, Color color)
    {
        // The placement moves but does not turn, and only the joints' difference in height is
        // used, so a limb hangs straight down. It fits only where the skeleton has the lower joint
        // right below the upper one. The lower end is left open for the next part to cover.
        using var place = On(bone).At(top);
        _m.Lathe(
            [
                new(bottomRadius, bottom.Y - top.Y), new(topRadius, 0), new(topRadius * 0.72f, topRadius * 0.7f),
                new(0, topRadius),
            ],
            color,
            LimbSegments);
    }
}
