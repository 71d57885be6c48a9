using Whistlestop.Content.Pictures;
using Whistlestop.Foundation.Data;
using Whistlestop.Platform.Rendering;
using Whistlestop.Platform.UI;
using Whistlestop.Progression.Hud;

namespace Whistlestop.Content.UI;

/// <summary>
/// What floats over people and things. Each is a canvas of its own, centred on a point of its parent and, but for the
/// crowbar's bar, left on the parent's layer. Timers, bars and bubbles start faded out. What marks a station or a
/// flight is drawn on top of the scenery, as a pointer is: the front of the floor above, nearer the camera, would
/// otherwise cut it whenever the camera looks down from that floor.
/// </summary>
public static class Widgets
{
    /// <summary>Makes a unit of a canvas about one screen pixel, at the camera's usual distance.</summary>
    internal const float PixelsPerUnit = 135;

    private const float BubbleTailWidth = 48;

    /// <summary>The rounding of the balloon's corners, which the tail must not stand under.</summary>
    private const float BubbleCorner = 30;

    /// <summary>
    /// Over the stations' badges and timers, and under the pickups' popups. The crowbar's bar is drawn over everything in
    /// the world.
    /// </summary>
    private const int OverStationsOrder = 2;

    /// <summary>Marks something that can be used. It is 0.65 across, and keeps out of the readouts' way.</summary>
    public static (CanvasGroup Group, Image Icon) Badge(SceneObject parent, Vector3 position, Sprite icon)
    {
        var canvas = WorldCanvas(parent, "Badge", position, isOnTop: true);
        var badge = KeptClear(canvas.Plate(UiSprites.Badge, Place.Center(88, 88)));
        return (canvas.With(new CanvasGroup()), badge.Image(icon, Place.Center(62, 62, y: 1)));
    }

    /// <summary>
    /// A picture that belongs to the scenery, such as the arrow at either end of a flight. Like a badge, it keeps out
    /// of the readouts' way, which the scenery itself cannot.
    /// </summary>
    /// <param name="size">Across, in world units.</param>
    /// <param name="degrees">Anticlockwise.</param>
    public static CanvasGroup Mark(SceneObject parent, Vector3 position, Sprite picture, float size, float degrees = 0)
    {
        var canvas = WorldCanvas(parent, "Mark", position, sortOrder: -1, isOnTop: true);
        var pixels = size * PixelsPerUnit;
        var mark = canvas.Plate(picture, Place.Center(pixels, pixels));
        mark.Transform.LocalRotation = Rotations.About(Vector3.UnitZ, degrees);
        return KeptClear(mark).SceneObject.Get<CanvasGroup>()!;
    }

    /// <summary>A ring that fills. It hides a badge at the same point, and like it keeps out of the readouts' way.</summary>
    public static TimerUI Timer(SceneObject parent, Vector3 position, Sprite? icon = null)
    {
        var canvas = WorldCanvas(parent, "Timer", position, sortOrder: 1);
        var ring = KeptClear(canvas.Box("Ring", Place.Center(112, 112)), isWork: true);
        ring.Image(UiSprites.Disc, Place.Center(112, 112), Palette.Ink);
        var track = ring.Plate(UiSprites.Ring, Place.Center(102, 102), UiKit.Track);
        var fill = track.Box("Fill", Place.Fill()).With(new Image
        {
            Sprite = UiSprites.Ring,
            Kind = ImageKind.FilledRadial,
            Color = Palette.Amber,
            FillAmount = 0,
        });
        if (icon is not null)
        {
            ring.Image(UiSprites.Disc, Place.Center(70, 70), Palette.Cream);
            ring.Image(icon, Place.Center(52, 52));
        }

        return canvas.With(new TimerUI { fillImage = fill, canvasGroup = FadedOut(canvas) });
    }

    /// <summary>
    /// A bar that fills, in an ink rim like the timer's, with the station's icon at its left end. It shows only once it
    /// has some progress, and keeps out of the readouts' way. It is drawn over everything in the world: each blow throws a
    /// pile out of what is being broken, and a pile flying in front of the bar would hide the little that it has.
    /// </summary>
    public static ProgressUI Progress(SceneObject parent, Vector3 position, Sprite icon)
    {
        const float barWidth = 152;
        const float discSize = 60;
        const float discOverBar = 8;
        var canvas = WorldCanvas(parent, "Progress", position, sortOrder: 1);
        canvas.SceneObject.Layer = GameLayers.Overlay;
        var clear = canvas.Box("Clear", Place.Center(barWidth + discSize - discOverBar, discSize));
        var gauge = clear.Box("Gauge", Place.Fill());
        var rim = gauge.Plate(UiSprites.Pill, Place.Right(barWidth, 40), Palette.Ink);
        var fill = rim.Bar(Place.Fill(6), Palette.Amber, rim: 4, track: UiKit.Track);

        // Over the rim's rounded end, which the fill starts clear of.
        gauge.Image(UiSprites.Disc, Place.Left(discSize, discSize), Palette.Ink);
        gauge.Image(UiSprites.Disc, Place.Left(48, 48, x: 6), Palette.Cream);
        gauge.Image(icon, Place.Left(38, 38, x: 11));

        var bar = gauge.With(new CanvasGroup { Alpha = 0 });
        KeptClear(clear, isWork: true, shownWith: bar);
        return canvas.With(new ProgressUI { fillImage = fill, canvasGroup = FadedOut(canvas), barGroup = bar });
    }

    /// <summary>
    /// It keeps out of the readouts' way, and sits below the tip of its owner's speech bubble. It is drawn over the
    /// scenery, as a raider hanging at a window has it at the height of the beams, and over the stations' badges and
    /// timers: in a fight, how hurt a raider is matters more than what a badge marks, and under one a bar shows only its
    /// ends. (The survivor's is on the overlay, over everything in the world.)
    /// </summary>
    public static (CanvasGroup Group, Image Fill) HealthBar(SceneObject parent, Vector3 position, Color color)
    {
        var canvas = WorldCanvas(parent, "Health bar", position, OverStationsOrder, isOnTop: true);
        var fill = KeptClear(canvas.Box("Clear", Place.Center(112, 22))).Bar(Place.Center(112, 22), color);
        fill.FillAmount = 1;
        return (FadedOut(canvas), fill);
    }

    /// <summary>It grows upwards round its text, from the tip of its tail at <paramref name="position"/>.</summary>
    /// <param name="publishedAs">The id under which its balloon is published, for badges to keep out of its way.</param>
    public static (CanvasGroup Group, Label Label) Bubble(SceneObject parent, Vector3 position, string? publishedAs = null)
    {
        var canvas = WorldCanvas(parent, "Bubble", position, sortOrder: 4);
        var remark = canvas.Box("Remark", Place.Fill());
        remark.With(new GivesWayToWork { canvasGroup = remark.With(new CanvasGroup()) });
        var balloon = remark.Plate(UiSprites.Bubble, Place.Bottom(0, 0, y: 28));
        if (publishedAs is not null)
        {
            balloon.With(new RectProvider { _id = publishedAs, _object = balloon });
        }

        // It slides aside at the screen's edge, as far as it still stands over its tail.
        balloon.With(new KeptOnScreen { markerReach = BubbleTailWidth / 2 + BubbleCorner });
        balloon.Row(spacing: 0, new Padding(Left: 30, Right: 30, Top: 18, Bottom: 18));
        var label = balloon.Label("", Lettering.Body(30).In(Palette.Ink).Wrapped(640));
        remark.Image(UiSprites.BubbleTail, Place.Bottom(BubbleTailWidth, 36));
        return (FadedOut(canvas), label);
    }

    /// <summary>An arrow that beckons one way, with a few words to its right. It starts faded out.</summary>
    /// <param name="degrees">Anticlockwise from pointing right.</param>
    public static CanvasGroup Signpost(SceneObject parent, Vector3 position, string text, float degrees)
    {
        var canvas = WorldCanvas(parent, "Signpost", position);
        var turned = canvas.Box("Turn", Place.Center());
        turned.Transform.LocalRotation = Rotations.About(Vector3.UnitZ, degrees);
        const float arrowSize = 104;
        turned.Plate(UiSprites.ArrowRight, Place.Center(arrowSize, arrowSize), Palette.Amber)
            .With(new TutorialArrow { distance = 12 });

        canvas.Advice(text, Place.Left(0, 0, x: 124)).With(new KeptOnScreen { markerReach = arrowSize / 2 });
        return FadedOut(canvas);
    }

    /// <summary>Lettering for a sign. Set it a little in front of the board.</summary>
    /// <param name="height">Of the capitals, in world units. Under 0.13 it is too small to read.</param>
    /// <param name="maxWidth">A longer text is set smaller.</param>
    public static Label Sign(
        SceneObject parent, Vector3 position, string text, float height, Color color,
        float maxWidth = float.PositiveInfinity)
    {
        var size = MathF.Min(height / Fonts.Heavy.CapHeight, maxWidth / Fonts.Heavy.WidthOf(text)) * PixelsPerUnit;
        return WorldCanvas(parent, "Sign", position, sortOrder: -1).Label(text, Lettering.Heavy(size).In(color));
    }

    /// <summary>The container for <see cref="WidgetTemplates.ItemPopup"/>: popups rise from here.</summary>
    public static Transform PopupAnchor(SceneObject parent, Vector3 position) =>
        WorldCanvas(parent, "Popups", position, sortOrder: 3).Transform;

    internal static RectTransform WorldCanvas(
        SceneObject parent, string name, Vector3 position, int sortOrder = 0, bool isOnTop = false)
    {
        var root = parent.AddChild(name, position);
        root.Transform.LocalScale = new Vector3(1 / PixelsPerUnit);
        root.Add(new Canvas { Space = CanvasSpace.World, SortOrder = sortOrder, IsOnTop = isOnTop });
        return root.Occupy(Place.Center());
    }

    /// <summary>
    /// Has a part of a widget hide while the readouts, the edge of the screen, the speech bubble or the task arrow would
    /// cover it, and fade back in once they do not.
    /// </summary>
    /// <param name="isWork">
    /// For a station's timer or bar, and for the task arrow, which the speech bubble gives way to instead.
    /// </param>
    /// <param name="shownWith">A group inside the part that must show as well for the work to show.</param>
    internal static RectTransform KeptClear(RectTransform part, bool isWork = false, CanvasGroup? shownWith = null)
    {
        part.With(new ClearOfReadouts
        {
            canvasGroup = part.With(new CanvasGroup()),
            readouts = Hud.ReadoutAreas,
            isWork = isWork,
            shownWith = shownWith,
        });
        return part;
    }

    private static CanvasGroup FadedOut(RectTransform canvas) => canvas.With(new CanvasGroup { Alpha = 0 });
}
