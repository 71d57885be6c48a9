/*
 * Models the three passengers, a guard, a traveller and a mechanic, as meshes on the slim
 * skeleton. Each builder calls Start for the head and a worried face, then layers hair, headgear,
 * clothes and limbs on the figure, and ends with Build. The static properties keep the results, so
 * each mesh is built once and then shared by its users.
 */
using Whistlestop.Content.Modelling;
using Whistlestop.Platform.Rendering;

namespace Whistlestop.Content.People;

internal static class PassengerModels
{
    /// <summary>
    /// Below 0, so Brow tilts the brows the worried way.
    /// </summary>
    private const float WorriedDegrees = -16;

    public static Mesh Guard { get; } = BuildGuard();

    public static Mesh Traveller { get; } = BuildTraveller();

    public static Mesh Mechanic { get; } = BuildMechanic();

    private static Mesh BuildGuard()
    {
        var (skin, hair, coat) = (Color.Hex(0xEFBF9E), Color.Hex(0xEDEAE4), Color.Hex(0x3F5F9A));
        var figure = Start(skin, hair);
        // The hair's front edge lies at cover minus tilt from the upright: 84 - 66 = 18 degrees
        // here, which leaves the face clear. The other two come down to 54 and 52.
        figure.Dome(hair, coverDegrees: 84, backDegrees: 66);
        figure.Locks(hair, 0.075f, (13, -26), (-13, -26), (70, 8), (-70, 8));
        figure.Lenses(Palette.Brass, glass: null, upDegrees: -4, lift: 0.015f, thickness: 0.01f);
        // The profile starts 0.2 out and 0.13 up, about 0.239 from the head's centre and so inside
        // its radius of 0.26. That hides the hat's open lower edge.
        figure.Hat(coat.Shaded(0.7f), 14, new(0.2f, 0.13f), new(0.33f, 0.14f), new(0.33f, 0.165f), new(0.235f, 0.17f),
            new(0.225f, 0.28f), new(0.15f, 0.36f), new(0, 0.385f));
        figure.Torso(coat, coat.Shaded(0.6f), Palette.Ink, girth: 0.225f);
        figure.Buttons(Palette.Brass, girth: 0.225f);
        figure.Scarf(Palette.Cream);
        figure.Arms(coat, coat, Palette.Brass, skin);
        figure.Legs(coat.Shaded(0.6f), coat.Shaded(0.6f), Palette.Ink.Shaded(1.6f));
        return figure.Build("Guard");
    }

    private static Mesh BuildTraveller()
    {
        var (skin, hair, dress) = (Color.Hex(0xB87A52), Color.Hex(0x33232A), Color.Hex(0xC77BA6));
        var straw = Color.Hex(0xEAD49A);
        var figure = Start(skin, hair);
        figure.Dome(hair, coverDegrees: 100, backDegrees: 46);
        figure.Locks(hair, 0.12f, (105, -32), (-105, -32), (40, 32), (-40, 32));
        figure.Hat(straw, 22, new(0.2f, 0.13f), new(0.42f, 0.11f), new(0.42f, 0.135f), new(0.25f, 0.17f),
            new(0.22f, 0.29f), new(0, 0.33f));
        // A band round the straw hat. It needs the same tilt of 22 and stays about 0.01 outside
        // the crown, or the straw would show through.
        figure.Hat(dress, 22, new(0.26f, 0.165f), new(0.245f, 0.23f), new(0.22f, 0.235f));
        figure.Torso(dress, dress, Palette.Cream, girth: 0.18f);
        // The skirt follows the hips and not the legs. Its first point is on the axis, which
        // closes it from below.
        figure.Trunk(Bone.Hips, dress, new(0, 0.33f), new(0.3f, 0.31f), new(0.26f, 0.43f), new(0.17f, 0.54f));
        figure.Scarf(Palette.Cream);
        figure.Arms(dress, skin, Palette.Cream, skin, radius: 0.055f);
        figure.Legs(Palette.Cream, Palette.Cream, Features.Leather, radius: 0.066f);
        return figure.Build("Traveller");
    }

    private static Mesh BuildMechanic()
    {
        var (skin, hair, overalls) = (Color.Hex(0xF8D2B0), Color.Hex(0xC9622E), Color.Hex(0x5C93B8));
        var figure = Start(skin, hair);
        figure.Dome(hair, coverDegrees: 98, backDegrees: 46);
        figure.Locks(hair, 0.1f, (-34, 30), (2, 33), (38, 29), (112, -24), (-112, -24));
        figure.Dome(Palette.Health.Shaded(0.7f), coverDegrees: 66, backDegrees: 24, thickness: 0.07f);
        // Given in model coordinates, outside the cap's placement. It lies about 24 degrees back
        // from the upright and 0.37 from the head's centre, on the crown of the cap, so a new tilt
        // or thickness there means moving it too.
        figure.On(Bone.Head).Ball(new(0, 1.53f, -0.14f), 0.07f, Palette.Cream, 6);
        figure.Torso(Palette.Cream, overalls, overalls);
        // Just wider than the shirt, whose girth is the default 0.2, and turned in at the top so
        // that the edge ends beneath the shirt's surface.
        figure.Trunk(Bone.Chest, overalls, new(0.205f, 0.56f), new(0.215f, 0.72f), new(0.19f, 0.73f));
        figure.On(Bone.Chest).Box(new(0, 0.77f, 0.15f), new(0.2f, 0.18f, 0.06f), overalls);
        figure.Arms(Palette.Cream, skin, Features.Leather, Features.Leather.Shaded(1.4f));
        figure.Legs(overalls, overalls, Features.Leather);
        return figure.Build("Mechanic");
    }

    private static Figure Start(Color skin, Color hair)
    {
        var figure = new Figure(Skeleton.Slim, skin);
        figure.Head();
        figure.KindFace(hair, WorriedDegrees);
        return figure;
    }
}
