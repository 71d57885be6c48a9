using Whistlestop.Content.Pictures;
using Whistlestop.Platform.Rendering;
using Whistlestop.Platform.UI;

namespace Whistlestop.Content.UI;

/// <summary>The pieces that every screen and widget is put together from. Each adds a child to a rectangle.</summary>
internal static class UiKit
{
    /// <summary>
    /// Round the words of a readout that is seen through while someone stands under it, so that they still read over
    /// a pale wall. On the solid plate, which is as dark as the outline, it does not show.
    /// </summary>
    public const float SeeThroughOutline = 3;

    /// <summary>Between the edge of the screen and what stands along it.</summary>
    public const float Margin = 24;

    /// <summary>Darker than a panel: the bed of a bar or of an icon.</summary>
    public static readonly Color Well = Color.Hex(0x10151F);

    /// <summary>What is yet to fill of a bar or a ring that floats over the world, where a well would be a hole.</summary>
    public static readonly Color Track = Color.Hex(0x46526B);

    /// <summary>From nothing to a little past its size, and back.</summary>
    public static readonly Curve Rise = new((0, 0), (0.7f, 1.06f), (1, 1));

    /// <summary>A quick swell and back. It starts at rest, as a pause can hold it on its first frame.</summary>
    public static Curve Pop(float peak) => new((0, 1), (0.35f, peak), (0.9f, 1), (1, 1));

    /// <summary>Gives the root of a template its rectangle.</summary>
    public static RectTransform Occupy(this SceneObject root, Place place) => root.Add(place.ToRect());

    public static RectTransform Box(this RectTransform parent, string name, Place place) =>
        parent.SceneObject.AddChild(name).Occupy(place);

    public static T With<T>(this RectTransform rect, T component) where T : Component =>
        rect.SceneObject.Add(component);

    /// <summary>A sprite with a border is sliced. Until it has a sprite, an image is a patch of colour.</summary>
    public static Image Image(this RectTransform parent, Sprite? sprite, Place place, Color? color = null) =>
        parent.Box(sprite?.Name ?? "Image", place).With(new Image
        {
            Sprite = sprite,
            Kind = sprite?.Border > 0 ? ImageKind.Sliced : ImageKind.Plain,
            Color = color ?? Color.White,
        });

    /// <summary>An image to put more things on.</summary>
    public static RectTransform Plate(this RectTransform parent, Sprite? sprite, Place place, Color? color = null) =>
        parent.Image(sprite, place, color).RectTransform;

    /// <summary>Keeps presses from reaching what is behind it.</summary>
    public static RectTransform Solid(this RectTransform plate)
    {
        plate.SceneObject.Get<Graphic>()!.TakesPresses = true;
        return plate;
    }

    /// <summary>Without a place it is as large as its text, for a layout to line up.</summary>
    public static Label Label(this RectTransform parent, string text, Lettering lettering, Place? place = null) =>
        parent.Box("Label", place ?? Place.Center()).With(lettering.ToLabel(text, fitsText: place is null));

    /// <summary>A line of advice on a panel that fits it.</summary>
    public static RectTransform Advice(this RectTransform parent, string text, Place place)
    {
        var plate = parent.Plate(UiSprites.Panel, place);
        plate.Row(spacing: 0, new Padding(Left: 26, Right: 26, Top: 14, Bottom: 14));
        plate.Label(text, Lettering.Heavy(30));
        return plate;
    }

    /// <summary>Centres its children side by side, and is as large as they are.</summary>
    public static HorizontalLayout Row(this RectTransform rect, float spacing, Padding padding = default) =>
        rect.With(new HorizontalLayout { Spacing = spacing, Padding = padding, FitsContent = true });

    /// <returns>The fill, which starts empty.</returns>
    public static Image Bar(this RectTransform parent, Place place, Color color, float rim = 4, Color? track = null)
    {
        var sprite = place.Size.Y - 2 * rim >= 2 * UiSprites.Pill.Border ? UiSprites.Pill : UiSprites.Bar;
        return parent.Plate(sprite, place, track ?? Well).Box("Fill", Place.Fill(rim))
            .With(new Image { Sprite = sprite, Kind = ImageKind.FilledHorizontal, Color = color, FillAmount = 0 });
    }

    /// <summary>For the game to show when its time comes.</summary>
    public static SceneObject Hidden(this Component component)
    {
        component.SceneObject.SetActive(false);
        return component.SceneObject;
    }
}
