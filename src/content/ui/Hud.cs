using Whistlestop.App.Audio;
using Whistlestop.App.Input;
using Whistlestop.App.UI;
using Whistlestop.Content.Pictures;
using Whistlestop.Content.Sounds;
using Whistlestop.Foundation.Data;
using Whistlestop.Platform.Audio;
using Whistlestop.Platform.UI;
using Whistlestop.Progression.Hud;
using Whistlestop.Progression.Upgrades;

namespace Whistlestop.Content.UI;

/// <summary>What stays on the screen.</summary>
public static class Hud
{
    /// <summary>Over the upgrade screens, which need the counters, and under the loading screen.</summary>
    private const int ReadoutsOrder = 8;

    private const int HintOrder = 4;

    /// <summary>How long the hint shows solid at first, whoever stands under it: long enough to read it.</summary>
    private const float HintSolidSeconds = 3;

    private const float CounterWidth = 224;

    /// <summary>Room for the mission panel with two lines and its bar, under the level.</summary>
    private const float MissionAreaHeight = 280;

    /// <summary>Room for a counter of every item, the key's too.</summary>
    private const float CountersAreaHeight = 370;

    /// <summary>
    /// Beside the readouts, toward the middle of the picture: a widget that stood hard against one would seem to be
    /// tucked behind it. Below them there is room to spare already.
    /// </summary>
    private const float ReadoutClearance = 24;
    private const float JoystickRadius = 100;

    private static readonly int[] LayerOrders = [1, 5, 6, 7, 10];

    // The margin is part of the row, so that sliding by its own width takes it off the screen.
    private static readonly Template<ItemViewUI> Counter = new("Counter", root =>
    {
        var row = root.Occupy(Place.TopRight(CounterWidth, 72));
        var plate = row.Plate(UiSprites.Panel, Place.Left(CounterWidth - UiKit.Margin, 72));
        var disc = plate.Plate(UiSprites.Badge, Place.Left(80, 80, x: -8));
        plate.With(new GivesWayToFigures
        {
            canvasGroup = plate.With(new CanvasGroup()),
            plates = [plate.SceneObject.Get<Image>()!, disc.SceneObject.Get<Image>()!],
        });
        return root.Add(new ItemViewUI
        {
            rectTransform = row,
            popUpCurve = UiKit.Pop(1.14f),
            icon = disc.Image(null, Place.Center(58, 58)),
            label = plate.Label(
                "", Lettering.Heavy(40).Right.ShrunkTo(102) with
                {
                    Placeholder = "0",
                    Outline = UiKit.SeeThroughOutline,
                },
                Place.Right(0, 0, x: 24)),
        });
    })
    { InjectsFirst = true };

    /// <summary>Where the readouts stand along the top of the screen, in screen pixels.</summary>
    public static IReadOnlyList<Rect> ReadoutAreas { get; } =
    [
        new(
            new(0, Screen.Height - MissionAreaHeight),
            new(UiKit.Margin + MissionScreens.PanelWidth + ReadoutClearance, MissionAreaHeight)),
        new(
            new(Screen.Width - CounterWidth - 16 - ReadoutClearance, Screen.Height - CountersAreaHeight),
            new(CounterWidth + 16 + ReadoutClearance, CountersAreaHeight)),
    ];

    /// <summary>For the basic scene: the joystick, and the containers that screens are shown in.</summary>
    public static void BuildLayers(Scene scene)
    {
        var screen = ScreenCanvas(scene, "Canvas", sortOrder: 0);
        var canvas = screen.SceneObject.Get<Canvas>()!;
        screen.With(new CanvasProvider { _id = CanvasProvider.MainCanvasId, _object = canvas });
        screen.With(new CameraReceiver { _key = CameraProvider.MainCameraId, _canvas = canvas });
        AddJoystick(screen);

        foreach (var order in LayerOrders)
        {
            var layer = screen.Box($"Layer {order}", Place.Fill());
            layer.With(new Canvas { SortOrder = order });
            layer.With(new UiContainer { _layerOrder = order });
        }
    }

    /// <summary>For the initial scene: the level and the resource counters.</summary>
    public static void BuildReadouts(Scene scene)
    {
        var screen = ScreenCanvas(scene, "Readouts", ReadoutsOrder);
        var figures = screen.With(new FiguresInSight());
        screen.With(new FiguresInSightProvider { _id = FiguresInSight.DataId, _object = figures });
        AddLevel(screen);
        AddCounters(screen);

        var purchase = screen.SceneObject.AddSound(Effects.Purchase);
        screen.With(new UpgradeListener { onUpgraded = _ => purchase() });
    }

    /// <summary>For the scene that holds the landscape. The readouts stay in front of it.</summary>
    public static void BuildCurtain(Scene scene)
    {
        var veil = ScreenCanvas(scene, "Curtain", ReadoutsOrder - 1).Plate(null, Place.Fill(), Palette.Ink);
        veil.With(new Curtain { canvasGroup = veil.With(new CanvasGroup { Alpha = 0 }) });
    }

    /// <summary>For a scene of the first level's set, so that it goes with that level.</summary>
    public static void BuildHint(Scene scene) => AddHint(ScreenCanvas(scene, "Hint", HintOrder));

    private static RectTransform ScreenCanvas(Scene scene, string name, int sortOrder)
    {
        var root = scene.AddRoot(name);
        root.Add(new Canvas { SortOrder = sortOrder });

        var click = root.AddChild("Click");
        root.Add(new InteractableSingleAudioPlayer
        {
            _key = "Click",
            _audioSource = click.Add(new AudioSource()),
            _interactable = click.Add(new Interactable()),
        });
        return root.Occupy(Place.Center(Screen.Width, Screen.Height) with { Pivot = Vector2.Zero });
    }

    private static void AddJoystick(RectTransform screen)
    {
        var area = screen.Plate(null, Place.Fill(), Color.Clear).Solid();
        var background = area.Plate(UiSprites.JoystickBase, Place.Center(256, 256));
        var joystick = area.With(new FloatingJoystick
        {
            _backgroundTransform = background,
            _stickTransform = background.Plate(UiSprites.JoystickKnob, Place.Center(120, 120)),
            _radius = JoystickRadius,

            // The curve scales the deflection: a dead zone under a resting finger, then one to one.
            _smoothingCurve = new Curve((0.06f, 0), (0.25f, 1)),
        });
        area.With(new JoystickProvider { _id = Joystick.ID, _object = joystick });
    }

    private static void AddLevel(RectTransform screen)
    {
        var plate = screen.Plate(UiSprites.Panel, Place.TopLeft(0, 0, UiKit.Margin, UiKit.Margin));
        plate.Row(spacing: 12, new Padding(Left: 22, Right: 26, Top: 10, Bottom: 10));
        plate.With(new GivesWayToFigures
        {
            canvasGroup = plate.With(new CanvasGroup()),
            plates = [plate.SceneObject.Get<Image>()!],
        });
        plate.Image(Icons.Flag, Place.Center(44, 44));
        plate.With(new LevelUI
        {
            label = plate.Label(
                "", Lettering.Heavy(34).In(Palette.Amber) with { Outline = UiKit.SeeThroughOutline }),
        });
    }

    private static void AddCounters(RectTransform screen)
    {
        var column = screen.Box("Counters", Place.TopRight(CounterWidth, 0, y: UiKit.Margin + 4));
        var view = column.With(new InventoryViewUI
        {
            itemsIds = [Ids.Items.Scrap, Ids.Items.Planks, Ids.Items.Gears, Ids.Items.Key],
            itemViewTemplate = Counter,
            layoutGroup = column.With(new VerticalLayout { Spacing = 16 }),
        });
        column.With(new InventoryViewProvider { _id = InventoryViewUI.DataID, _object = view });
    }

    private static void AddHint(RectTransform screen)
    {
        var hint = screen.Box(
            "Hint", Place.TopLeft(0, 112, UiKit.Margin + MissionScreens.PanelWidth, MissionScreens.PanelTop));
        var tutorial = hint.With(new TutorialUI());

        var arrow = hint.Plate(UiSprites.ArrowRight, Place.Center(64, 64, x: 62));
        arrow.Transform.LocalScale = new Vector3(-1, 1, 1);
        arrow.With(new TutorialArrow { distance = 14 });

        var bubble = hint.Plate(UiSprites.Bubble, Place.Left(372, 104, x: 108));

        // It stands beside the mission panel, over the floor above, where the survivor is seen while the arrow pans.
        bubble.With(new GivesWayToFigures { canvasGroup = hint.With(new CanvasGroup()), solidSeconds = HintSolidSeconds });
        bubble.Label("Tap your mission to\nsee where to go", Lettering.Body(29).In(Palette.Ink), Place.Fill());
        bubble.Plate(UiSprites.CloseButton, Place.TopRight(56, 56, x: -20, y: -20)).Tappable().OnClick +=
            tutorial.OnComplete;
    }
}
