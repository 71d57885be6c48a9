/*
 * Models the survivor's outfits, each as one mesh built when the class is initialised and then
 * shared. Both builders follow the same path: Start makes a figure with the common head and face,
 * the builder adds hair, headgear and clothes, Backpack adds the pack, and Build turns the figure
 * into a mesh. A new outfit should take the same steps, so that it keeps the slim skeleton and the
 * shared face.
 */
using Whistlestop.Content.Modelling;
using Whistlestop.Platform.Rendering;

namespace Whistlestop.Content.People;

/// <summary>The survivor's outfits. Each keeps the amber and the pack, which is how the player finds them.</summary>
internal static class SurvivorModels
{
    /// <summary>
    /// These two colours must stay above the mesh properties: static initialisers run from top to
    /// bottom, and the builders read both.
    /// </summary>
    private static readonly Color Skin = Color.Hex(0xF6C9A0);
    private static readonly Color Hair = Color.Hex(0x6B3A22);

    public static Mesh Drifter { get; } = BuildDrifter();

    public static Mesh Conductor { get; } = BuildConductor();

    private static Mesh BuildDrifter()
    {
        var denim = Color.Hex(0x41597F);
        var figure = Start();
        figure.Dome(Hair, coverDegrees: 97, backDegrees: 42);
        figure.Locks(Hair, 0.1f, (-48, 30), (-16, 36), (18, 35), (50, 28), (72, 10), (-72, 10));
        figure.Locks(Hair.Shaded(1.12f), 0.13f, (30, 76), (150, 58), (-110, 55));
        figure.Hat(Features.Leather.Shaded(0.6f), backDegrees: 38,
            new(0.29f, 0.025f), new(0.3f, 0.03f), new(0.288f, 0.085f), new(0.26f, 0.09f));
        figure.Lenses(Palette.Brass, Color.Hex(0x8FE0E0), upDegrees: 50, lift: 0.06f, thickness: 0.022f);

        figure.Torso(Palette.Amber, denim, Features.Leather);
        figure.Buttons(Features.Leather);
        figure.Scarf(Palette.Cream);
        figure.Arms(Palette.Amber, Palette.Amber, Palette.Cream, Skin);
        figure.Legs(denim, denim, Features.Leather);
        Backpack(figure, Color.Hex(0x6F7F4A), roll: Palette.Teal);
        return figure.Build("Drifter");
    }

    private static Mesh BuildConductor()
    {
        var cloth = Palette.Teal;
        var figure = Start();
        figure.Dome(Hair, coverDegrees: 92, backDegrees: 50);
        figure.Locks(Hair, 0.085f, (60, 20), (-60, 20), (74, 4), (-74, 4));
        figure.Hat(Palette.Amber, 12, new(0.25f, 0.09f), new(0.275f, 0.09f), new(0.275f, 0.16f));
        // Starts at 0.16, where the amber band below it ends, and closes the crown with a last
        // ring of radius 0.
        figure.Hat(cloth, 12, new(0.27f, 0.16f), new(0.32f, 0.25f), new(0.3f, 0.29f), new(0, 0.33f));
        // The heights that follow are measured in the whole figure's space, not from the head
        // bone.
        var m = figure.On(Bone.Head);
        m.Ellipsoid(new(0, 1.335f, 0.22f), new(0.21f, 0.022f, 0.17f), Palette.Ink);
        m.Ellipsoid(new(0, 1.45f, 0.26f), new(0.05f, 0.05f, 0.025f), Palette.Brass, 6);

        figure.Torso(Palette.Amber, cloth, Palette.Ink);
        figure.Buttons(Palette.Ink);
        figure.Scarf(Palette.Danger);
        figure.Arms(Palette.Amber, Palette.Cream, cloth, Color.White);
        figure.Legs(cloth, cloth, Color.Hex(0x343A48));
        Backpack(figure, Features.Leather.Shaded(1.2f), roll: Palette.Amber);
        return figure.Build("Conductor");
    }

    private static Figure Start()
    {
        var figure = new Figure(Skeleton.Slim, Skin);
        figure.Head();
        figure.KindFace(Hair.Shaded(0.7f), browDegrees: 8);
        return figure;
    }

    /// <summary>
    /// The straps belong to the chest and the bag to the pack bone, so the bag can tip in the
    /// animations while the straps stay on the shoulders.
    /// </summary>
    private static void Backpack(Figure figure, Color canvas, Color roll)
    {
        foreach (var side in Side.Both)
        {
            figure.On(Bone.Chest).Torus(
                new(side.Sign * 0.12f, 0.79f, -0.02f), Vector3.UnitX, 0.172f, 0.024f, Features.Leather, 10, sides: 4);
        }

        var m = figure.On(Bone.Pack);
        m.Box(new(0, 0.74f, -0.27f), new(0.34f, 0.38f, 0.24f), canvas, bevel: 0.06f);
        m.Box(new(0, 0.87f, -0.28f), new(0.36f, 0.15f, 0.27f), canvas.Shaded(0.8f), bevel: 0.045f);
        m.Box(new(0, 0.67f, -0.4f), new(0.2f, 0.15f, 0.08f), canvas.Shaded(1.15f), bevel: 0.025f);
        m.Cylinder(new(-0.22f, 0.5f, -0.29f), new(0.22f, 0.5f, -0.29f), 0.08f, roll, 8);
        // Half as thick as the bedroll but 0.005 longer at each end, so it shows only as a pale
        // disc on either side.
        m.Cylinder(new(-0.225f, 0.5f, -0.29f), new(0.225f, 0.5f, -0.29f), 0.04f, Palette.Cream, 6);
        m.Cylinder(new(0.2f, 0.64f, -0.28f), new(0.2f, 0.77f, -0.28f), 0.045f, Features.Steel, 6);
    }
}
