using Whistlestop.Content.Pictures;
using Whistlestop.Content.Sounds;
using Whistlestop.Content.Stops;
using Whistlestop.Foundation.Data;
using Whistlestop.Gameplay.Level;
using Whistlestop.Platform.Rendering;
using Whistlestop.Platform.UI;
using Whistlestop.Progression.Hud;
using Whistlestop.Progression.Items;

namespace Whistlestop.Content.UI;

/// <summary>The widgets that come and go from a pool.</summary>
public static class WidgetTemplates
{
    /// <summary>How far over its goal's place the task arrow's tip floats.</summary>
    public const float ArrowOverGoal = 0.6f;

    /// <summary>How far over the goal's floor the tip floats at least: clear of the head of whoever stands there.</summary>
    public const float ArrowOverFloor = 1.85f;

    /// <summary>How high the task arrow reaches over its tip at the top of its bob.</summary>
    public const float ArrowReach = ArrowPixelsHigh / Widgets.PixelsPerUnit + TaskArrowUI.BobHeight;

    /// <summary>How wide the task arrow is.</summary>
    public const float ArrowWidth = ArrowPixelsWide / Widgets.PixelsPerUnit;

    private const float ArrowPixelsWide = 80;
    private const float ArrowPixelsHigh = 100;

    /// <summary>
    /// Points down at its place, draws the camera there once the stop is in view, and shows over everything in the world.
    /// </summary>
    public static readonly Template<TaskArrowUI> TaskArrow = new("Task arrow", root =>
    {
        root.Layer = GameLayers.Overlay;
        root.Add(new FocusOnceLevelIsSeen { focus = root.Add(new CameraFocus()) });

        // A station's place is under its badge, and a raider's at the feet.
        var lift = root.AddChild("Lift");
        lift.Add(new Headroom
        {
            storeyHeight = StopLayout.StoreyHeight,
            overParent = ArrowOverGoal,
            overFloor = ArrowOverFloor,
        });
        var bob = lift.AddChild("Bob");
        // At the top of its bob it stays under the ceiling, which is where the signs hang. It reaches the station's
        // name board, which hangs lower, so a stop keeps the first goal of a step out from under that.
        var canvas = Widgets.WorldCanvas(bob, "Arrow", Vector3.Zero, sortOrder: 5);

        // Like a badge it keeps out of the readouts' way, rather than peek out from above or beside them; the goal's
        // own badge, under its tip, gives way to it, and so does the survivor's remark, as to the timer of work.
        var arrow = Widgets.KeptClear(canvas.Box("Clear", Place.Bottom(ArrowPixelsWide, ArrowPixelsHigh)), isWork: true);
        arrow.With(new RectProvider { _id = ClearOfReadouts.TaskArrowId, _object = arrow });
        arrow.Image(UiSprites.Glow, Place.Center(210, 210), Palette.Amber with { A = 0.55f });
        arrow.Image(UiSprites.TaskArrow, Place.Fill());
        // Time to pan to the goal and dwell there, also after a wait for the stop to come into view.
        return root.Add(new TaskArrowUI { animatedObject = bob.Transform, duration = 2.3f });
    });

    /// <summary>It has no canvas of its own: its container is a <see cref="Widgets.PopupAnchor"/>.</summary>
    public static readonly Template<ItemAddedUI> ItemPopup = new("Item popup", root =>
    {
        var rect = root.Occupy(Place.Center());
        var amount = Lettering.Outlined(44);
        var icon = rect.Image(null, Place.Center(60, 60));
        rect.Label("+", amount);
        root.AddSoundOnEnable(Effects.Pickup);
        return root.Add(new ItemAddedUI
        {
            rectTransform = rect,
            canvasGroup = root.Add(new CanvasGroup { Alpha = 0 }),
            icon = icon,
            label = rect.Label("", amount),
            layoutGroup = rect.Row(spacing: 3),

            // Seen for half its second only: the next one may come half a second later, and rises from the same spot.
            alphaCurve = new Curve((0, 0), (0.08f, 1), (0.42f, 1), (0.52f, 0)),
            duration = 1,

            // Its top stays under the lowest that a bar or a badge over a station floats, 2 over the floor.
            distance = 40,
        });
    })
    { InjectsFirst = true };
}
