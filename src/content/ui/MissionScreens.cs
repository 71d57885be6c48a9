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

    /// <summary>Two lines hold a step's text: about 55 characters.</summary>
    public static readonly Template<MissionTaskScreen> Panel = new("Mission panel", root =>
    {
        var rect = root.Occupy(Place.TopLeft(PanelWidth, 0, UiKit.Margin, PanelTop));
        var panel = rect.Plate(UiSprites.Panel, Place.TopLeft(0, 0));
        var step = panel.Box("Step", Place.Center(InnerWidth, 80));
        step.Image(UiSprites.TaskArrow, Place.Right(36, 45, x: 6));
        var fill = panel.Bar(Place.Center(InnerWidth, 32), Palette.Amber, rim: 1);
        var bar = fill.SceneObject.Parent!.Get<RectTransform>()!;

        var screen = root.Add(new MissionTaskScreen
        {
            rectTransform = rect,
            popUpCurve = UiKit.Pop(1.07f),
            layoutGroup = panel.With(
                new VerticalLayout { Spacing = 8, Padding = new Padding(18, 18, 16, 16), FitsContent = true }),
            icon = step.Plate(UiSprites.Badge, Place.Left(80, 80)).Image(null, Place.Center(58, 58)),
            label = step.Label("", Lettering.Body(31).Left.Wrapped(416), Place.Left(0, 0, x: 96)),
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

    /// <summary>It takes no presses: the drag that it asks for must reach the joystick.</summary>
    public static readonly Template<MoveTutorialScreen> MoveTutorial = new("Move tutorial", root =>
    {
        // To the right of the survivor, who stands in the middle of the screen.
        var screen = root.Occupy(Place.Bottom(0, 0, x: 500, y: 40));
        var caption = screen.Plate(UiSprites.Panel, Place.Bottom(0, 0));
        caption.Row(spacing: 0, new Padding(Left: 44, Right: 44, Top: 18, Bottom: 18));
        caption.Label("Drag anywhere to move", Lettering.Heavy(48));

        var path = screen.Plate(UiSprites.FigureEight, Place.Bottom(384, 192, y: 206));
        var fingertip = path.Box("Fingertip", Place.Center());
        fingertip.Image(UiSprites.Disc, Place.Center(48, 48), Palette.Amber);
        fingertip.Image(UiSprites.Hand, Place.TopLeft(120, 144, x: -45, y: -6));
        path.With(new InfinityMove
        {
            _object = fingertip,
            _leftPoint = path.Box("Left", Place.Center(x: -168)),
            _rightPoint = path.Box("Right", Place.Center(x: 168)),
            _amplitude = 66,
            _duration = 1.3f,
        });
        return root.Add(new MoveTutorialScreen());
    });
}
