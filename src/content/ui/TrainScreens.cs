/*
 * Builds the screens for departing, for returning and for buying a wagon. Each template lays out
 * its pieces, adds its screen component to the root and ties a button's click to a method of that
 * component. The first two share BottomButton, while the wagon panel has its own price button.
 */
using Whistlestop.Content.Pictures;
using Whistlestop.Platform.Rendering;
using Whistlestop.Platform.UI;
using Whistlestop.Progression.Hud;
using Whistlestop.Progression.Screens;

namespace Whistlestop.Content.UI;

public static class TrainScreens
{
    private const float WagonPanelWidth = 312;
    private const float WagonPanelGap = 44;

    public static readonly Template<DepartScreen> Depart = new("Depart screen", root =>
    {
        var screen = root.Add(new DepartScreen());
        BottomButton(root, Icons.Whistle, "Depart", width: 400).OnClick += screen.NextLevel;
        return screen;
    });

    public static readonly Template<ReturnScreen> Return = new("Return screen", root =>
    {
        var screen = root.Add(new ReturnScreen());
        BottomButton(root, Icons.Return, "Back to the train", width: 600).OnClick +=
            screen.ReturnOnTrain;
        return screen;
    });

    /// <summary>It hangs to the left of the train's last deck, where the new wagon will stand.</summary>
    public static readonly Template<BuildWagonUI> BuildWagon = new("Build wagon panel", root =>
    {
        // The screen gets this rectangle and its canvas group, not the panel's, so moving or
        // fading it takes the whole panel along.
        var point = root.Occupy(Place.Center());
        var panel = point.Plate(UiSprites.Panel, Place.TopRight(WagonPanelWidth, 212, x: WagonPanelGap)).Solid();
        // Shifted by 36 to make room for the wagon icon, which takes up 22 to 86 from the panel's
        // left edge.
        panel.Label("New wagon", Lettering.Heavy(34), Place.Top(0, 0, x: 36, y: 42));
        panel.Image(Icons.Wagon, Place.TopLeft(64, 64, x: 22, y: 10));

        var (button, face, top) = panel.Key(Place.Bottom(280, 120, y: 16));
        top.Caption("Build");
        var line = top.PriceLine();
        // The reach to the left is 44 + 312 + 24 = 380: the gap, the panel and a margin beyond it.
        // It follows the constants that place the panel, so change the width there.
        var screen = root.Add(new BuildWagonUI
        {
            rectTransform = point,
            reachLeft = WagonPanelGap + WagonPanelWidth + UiKit.Margin,
            canvasGroup = point.With(new CanvasGroup()),
            pricesUI = [line.Price(), line.Price()],
            horizontalLayout = line.Row(spacing: 20),
            showAffordable = isAffordable => face.Sprite = isAffordable ? UiSprites.Button : UiSprites.ButtonDisabled,
        });
        button.OnClick += screen.OnBuild;
        return screen;
    });

    private static PushButton BottomButton(SceneObject root, Sprite icon, string text, float width)
    {
        // The root is filled first, so that the button has the screen's bottom edge to stand on.
        var (button, _, top) = root.Occupy(Place.Fill()).Key(Place.Bottom(width, 128, y: 40));
        button.SceneObject.Add(new PopsIn { curve = UiKit.Rise });
        var line = top.Box("Line", Place.Center());
        line.Row(spacing: 20);
        line.Image(icon, Place.Center(80, 80));
        line.Label(text, Lettering.Outlined(52));
        return button;
    }
}
