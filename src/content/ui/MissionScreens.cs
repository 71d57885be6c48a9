using Whistlestop.Content.Pictures;
using Whistlestop.Content.Sounds;
using Whistlestop.Platform.UI;
using Whistlestop.Progression.Hud;
using Whistlestop.Progression.Screens;

namespace Whistlestop.Content.UI;

public static class MissionScreens
{
    internal const float PanelWidth = 600;
    internal const float PanelTop = 96;

    private const float InnerWidth = PanelWidth - 36;

    /// <summary>
    /// How long a new step shows solid over whoever stands under the panel: while it pops in. Then, seen through, its
    /// outlined words still read, and the one it names, who may stand under it, is seen.
    /// </summary>
    private const float NewStepSeconds = 0.5f;

    /// <summary>Two lines hold a step's text: about 55 characters.</summary>
    public static readonly Template<MissionTaskScreen> Panel = new("Mission panel", root =>
    {
        var rect = root.Occupy(Place.TopLeft(PanelWidth, 0, UiKit.Margin, PanelTop));
        var panel = rect.Plate(UiSprites.Panel, Place.TopLeft(0, 0));
        var step = panel.Box("Step", Place.Center(InnerWidth, 80));
        var disc = step.Plate(UiSprites.Badge, Place.Left(80, 80));
        panel.With(new GivesWayToFigures
        {
            canvasGroup = panel.With(new CanvasGroup()),
            plates = [panel.SceneObject.Get<Image>()!, disc.SceneObject.Get<Image>()!],
            solidSeconds = NewStepSeconds,
        });
        step.Image(UiSprites.Pin, Place.Right(36, 45, x: 6));
        var fill = panel.Bar(Place.Center(InnerWidth, 32), Palette.Amber, rim: 1);
        var bar = fill.SceneObject.Parent!.Get<RectTransform>()!;

        var screen = root.Add(new MissionTaskScreen
        {
            rectTransform = rect,
            popUpCurve = UiKit.Pop(1.07f),
            layoutGroup = panel.With(
                new VerticalLayout { Spacing = 8, Padding = new Padding(18, 18, 16, 16), FitsContent = true }),
            icon = disc.Image(null, Place.Center(58, 58)),
            label = step.Label("", Lettering.Body(31).Left.Wrapped(416) with { Outline = UiKit.SeeThroughOutline },
                Place.Left(0, 0, x: 96)),
            bar = bar.SceneObject,
            fillImage = fill,
            countLabel = bar.Label("", Lettering.Outlined(26) with { Outline = 3 }, Place.Fill()),
        });
        var button = panel.Tappable();
        button.OnClick += screen.OnTap;

        // The hint that asks for this tap has then done its job.
        button.OnClick += () => root.Engine.Scenes.FindAll<TutorialUI>().FirstOrDefault()?.OnComplete();

        // The panel is switched off and on again for each new step.
        panel.SceneObject.AddSoundOnEnable(Effects.Chime);
        return screen;
    })
    { InjectsFirst = true };

    /// <summary>
    /// It takes no presses: the drag that it asks for must reach the joystick. The gesture and its words share one card,
    /// laid over the scene as a panel is, so that the hand never passes over a sign of the stop. On the first stop it
    /// sits low between the station's name board and the ticket booth, just below the survivor's feet.
    /// </summary>
    public static readonly Template<MoveTutorialScreen> MoveTutorial = new("Move tutorial", root =>
    {
        var screen = root.Occupy(Place.Bottom(0, 0, x: 205, y: 24));
        var card = screen.Plate(UiSprites.Panel, Place.Bottom(620, 296));
        card.Box("Caption", Place.Bottom(0, 60, y: 16)).Label("Drag anywhere to move", Lettering.Heavy(48));

        // The hand hangs below the fingertip, so the path stands clear of the caption by the hand's height.
        var path = card.Plate(UiSprites.FigureEight, Place.Top(256, 128, y: 20));
        var fingertip = path.Box("Fingertip", Place.Center());
        fingertip.Image(UiSprites.Disc, Place.Center(32, 32), Palette.Amber);
        fingertip.Image(UiSprites.Hand, Place.TopLeft(80, 96, x: -30, y: -4));
        path.With(new InfinityMove
        {
            _object = fingertip,
            _leftPoint = path.Box("Left", Place.Center(x: -112)),
            _rightPoint = path.Box("Right", Place.Center(x: 112)),
            _amplitude = 44,
            _duration = 1.3f,
        });
        return root.Add(new MoveTutorialScreen());
    });
}
