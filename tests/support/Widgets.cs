/*
 * Builds the small scene objects that tests of the player, the pickups and the interface need. A
 * factory that is given a root puts the main component on it, or on a child row, wires the fields
 * and returns that component, so a test holds the object it wants to drive. Nested calls in an
 * initializer run before the outer Add, so the parts are in place when the component that refers
 * to them joins the scene object. Images and labels come from Part, which gives each a child of
 * its own. Player and Stick also add a provider, which ties the finished object to its id.
 */
using Whistlestop.App.Input;
using Whistlestop.Foundation.Attributes;
using Whistlestop.Gameplay.Attributes;
using Whistlestop.Gameplay.Characters;
using Whistlestop.Platform.Animation;
using Whistlestop.Platform.Physics;
using Whistlestop.Platform.Rendering;
using Whistlestop.Platform.UI;
using Whistlestop.Progression.Hud;
using Whistlestop.Progression.Items;
using Whistlestop.Progression.Screens;

namespace Whistlestop.Tests;

/// <summary>The smallest objects that the progression components can live on.</summary>
internal static class Widgets
{
    public const float ArrowSeconds = 1;
    public const float RowWidth = 100;

    /// <summary>
    /// One array, shared by the rows that UpgradeRow makes, so a test can compare a button's sprite
    /// with an element of it by reference. The order matters: index 0 is "Off", 1 "One price", 2
    /// "Two prices".
    /// </summary>
    public static readonly Sprite[] ButtonSprites = [Sprite("Off"), Sprite("One price"), Sprite("Two prices")];

    public static Sprite Sprite(string name) => new(new Picture(name, 1, 1, ""));

    /// <summary>
    /// Returns the new component, not the child that holds it, so a call can stand directly in a
    /// field's initializer. Calling it twice with the same type makes two children with the same
    /// name.
    /// </summary>
    public static T Part<T>(this SceneObject parent) where T : Component, new()
    {
        var child = parent.AddChild(typeof(T).Name);
        child.Add(new RectTransform());
        return child.Add(new T());
    }

    public static PlayerController Player(SceneObject root)
    {
        // The interactables mask takes in all layers, so what a test places near the player needs
        // no layer of its own.
        var player = root.Add(new PlayerController
        {
            speed = 1,
            characterController = root.Add(new CharacterMover()),
            animator = root.Add(new Animator()),
            rig = root.Add(new AimRig()),
            cameraTarget = root.AddChild("Camera target").Transform,
            gun = root.AddChild("Gun").Transform,
            enemiesLayerMask = default,
            wallsLayerMask = default,
            interactablesLayerMask = LayerMask.Everything,
        });
        // Health starts at 1 of 1, so any damage of 1 or more uses it up. The attributes after it
        // keep the values they are constructed with.
        player.Attributes.Add(
            new CharactersTag(),
            new HealthAttribute { _value = 1, _maxValue = 1 },
            new SpeedAttribute(),
            new DepthAttribute(),
            new FloorAttribute(),
            new OnStairsAttribute(),
            new TargetAttribute());
        // Comes last because the provider is handed the player itself, complete with its
        // attributes.
        root.Add(new CharacterProvider { _id = PlayerController.ID, _object = player });
        return player;
    }

    public static Joystick Stick(SceneObject root)
    {
        var knob = root.AddChild("Knob").Add(new RectTransform());
        var joystick = root.Add(new Joystick { _stickTransform = knob, _radius = 1, _smoothingCurve = Curve.Linear });
        root.Add(new JoystickProvider { _id = Joystick.ID, _object = joystick });
        return joystick;
    }

    public static ItemObject Pickup(SceneObject root, string id)
    {
        // Collider and body sit on the root, while the rotator and the mesh belong to the child.
        // Turning the rotator therefore leaves the collider as it is.
        root.Add(new SphereCollider { Radius = 0.2f });
        var model = root.AddChild("Model");
        return root.Add(new ItemObject
        {
            itemParams = new ItemParameters(id, 1),
            jumpSpeed = 3,
            rigidbody = root.Add(new Rigidbody()),
            rotator = model.Transform,
            meshRenderer = model.Add(new MeshRenderer { Holder = model.Add(new MeshHolder()), SharedMaterials = [] }),
        });
    }

    public static ItemAddedUI Popup(SceneObject root) => root.Add(new ItemAddedUI
    {
        rectTransform = root.Add(new RectTransform()),
        canvasGroup = root.Add(new CanvasGroup()),
        layoutGroup = root.Add(new HorizontalLayout()),
        icon = root.Part<Image>(),
        label = root.Part<Label>(),
        alphaCurve = Curve.Linear,
    });

    /// <summary>
    /// The duration is the public constant, so a test can work out its waiting time from the same
    /// number.
    /// </summary>
    public static TaskArrowUI Arrow(SceneObject root) =>
        root.Add(new TaskArrowUI { animatedObject = root.AddChild("Tip").Transform, duration = ArrowSeconds });

    public static ItemViewUI Counter(SceneObject root) => root.Add(new ItemViewUI
    {
        rectTransform = root.Add(new RectTransform { SizeDelta = new Vector2(RowWidth, 20) }),
        icon = root.Part<Image>(),
        label = root.Part<Label>(),
        popUpCurve = Curve.Linear,
    });

    public static MissionTaskScreen MissionPanel(SceneObject root) => root.Add(new MissionTaskScreen
    {
        rectTransform = root.Add(new RectTransform()),
        popUpCurve = Curve.Linear,
        icon = root.Part<Image>(),
        fillImage = root.Part<Image>(),
        label = root.Part<Label>(),
        countLabel = root.Part<Label>(),
        layoutGroup = root.Part<VerticalLayout>(),
        bar = root.AddChild("Bar"),
    });

    public static BuildWagonUI WagonPanel(SceneObject root) => root.Add(new BuildWagonUI
    {
        rectTransform = root.Add(new RectTransform()),
        horizontalLayout = root.Part<HorizontalLayout>(),
        pricesUI = [Price(root), Price(root)],
    });

    /// <summary>
    /// The argument reaches the second row alone: with 3, the rows are available from levels 0 and
    /// 3.
    /// </summary>
    public static UpgradeElementUI[] UpgradeRows(SceneObject screen, int secondFromLevel = 0) =>
        [UpgradeRow(screen, 0), UpgradeRow(screen, 1, secondFromLevel)];

    private static UpgradeElementUI UpgradeRow(SceneObject parent, int index, int levelAvailable = 0)
    {
        var root = parent.AddChild("Row");
        root.Add(new RectTransform());
        var buy = root.AddChild("Buy");
        // A single number fills both axes, so the first button lies at (100, 100) and the second
        // at (200, 200). Each is 50 wide and high, which keeps the two from overlapping and lets a
        // press be aimed at one of them.
        buy.Add(new RectTransform { AnchoredPosition = new Vector2(100 * (index + 1)), SizeDelta = new Vector2(50) });
        var row = root.Add(new UpgradeElementUI
        {
            levelAvailable = levelAvailable,
            priceUis = [Price(root), Price(root)],
            button = root.Part<PushButton>(),
            icon = root.Part<Image>(),
            buttonImage = buy.Add(new Image { TakesPresses = true }),
            selectImage = root.Part<Image>(),
            nameLabel = root.Part<Label>(),
            descriptionLabel = root.Part<Label>(),
            levelLabel = root.Part<Label>(),
            lockedLabel = root.Part<Label>(),
            beforeValues = [root.Part<Label>()],
            afterValues = [root.Part<Label>()],
            buttonSpriteVariants = ButtonSprites,
            buyObject = root.AddChild("For sale"),
            maxObject = root.AddChild("Max"),
            lockedObject = root.AddChild("Locked"),
        });
        // Added after the row because its click handler is a method of the row. It shares its
        // object with the image that takes presses, and is a different button from the one in the
        // row's button field.
        buy.Add(new PushButton { OnClick = row.OnBuy });
        return row;
    }

    private static PriceUI Price(SceneObject parent)
    {
        var root = parent.AddChild("Price");
        return root.Add(new PriceUI
        {
            icon = root.Part<Image>(),
            inactiveIcon = root.Part<Image>(),
            label = root.Part<Label>(),
        });
    }
}
