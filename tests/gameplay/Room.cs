/*
 * Sets up the world the gameplay tests run in: a campaign with its own layer table, a floor, a
 * joystick and a survivor. Tests fill it through the Add methods, act through StandAt, Steer and
 * Arm, and let time pass with the inherited Run and Step. Box makes the geometry and decides from
 * the layer what is solid. The level itself comes from ScenesOf, which calls Furnish as a scene is
 * built, so a change to Furnish shows at the next load.
 */
using Whistlestop.App.Flow;
using Whistlestop.App.Input;
using Whistlestop.Foundation.Attributes;
using Whistlestop.Foundation.Data;
using Whistlestop.Gameplay.Attributes;
using Whistlestop.Gameplay.Characters;
using Whistlestop.Gameplay.Weapons;
using Whistlestop.Gameplay.World;
using Whistlestop.Platform.Physics;
using Whistlestop.Platform.Rendering;

namespace Whistlestop.Tests.Gameplay;

/// <summary>A long floor with the survivor on it at the origin, holding fire until he is armed.</summary>
internal sealed class Room : Campaign
{
    public const int LevelLayer = 3;
    public const int StairsLayer = 7;
    public const int SurvivorLayer = 8;
    public const int EnemyLayer = 9;
    /// <summary>
    /// The one layer whose boxes block; Box makes a trigger of a box on any other.
    /// </summary>
    public const int SolidLayer = 10;
    public const int PickupLayer = 11;

    /// <summary>Volumes that only the survivor sets off.</summary>
    public const int StationLayer = 12;

    /// <summary>Volumes that every character sets off.</summary>
    public const int SensorLayer = 13;

    public const float StoreyHeight = 3.2f;

    /// <summary>Reaches across both lanes.</summary>
    private const float Depth = 14;

    private readonly Joystick _joystick;

    public Room(int level = 2) : base(level)
    {
        Engine.Layers.Define(RenderLayers.Level, LevelLayer);
        // No pair joins survivor and enemy, and a pickup is paired with solid ground alone.
        Engine.Layers.TouchOnly(
            (SolidLayer, SurvivorLayer), (SolidLayer, EnemyLayer), (SolidLayer, PickupLayer),
            (StairsLayer, SurvivorLayer), (StairsLayer, EnemyLayer),
            (SensorLayer, SurvivorLayer), (SensorLayer, EnemyLayer),
            (StationLayer, SurvivorLayer));

        // The first scene is the active one, so what a test adds stays when the level goes.
        Engine.Scenes.Load(new SceneRecipe("Room", _ => { }));
        Spawn(root => Box(root, SolidLayer, x: (-40, 40), y: (-1, 0)));
        _joystick = AddJoystick();
        Player = Spawn(Cast.Survivor);
    }

    public PlayerController Player { get; }

    /// <summary>Builds the level's scene, at the start and on every load.</summary>
    public Action<SceneObject>? Furnish { get; set; }

    /// <summary>
    /// Edges are given relative to the host and turned into centre and size: x from −4 to 5.5 has
    /// its centre at 0.75 and a width of 9.5. The host's layer is overwritten, so boxes on
    /// different layers need hosts of their own.
    /// </summary>
    public static BoxCollider Box(SceneObject host, int layer, (float From, float To) x, (float From, float To) y)
    {
        host.Layer = layer;
        return host.Add(new BoxCollider
        {
            IsTrigger = layer != SolidLayer,
            Center = new Vector3(x.From + x.To, y.From + y.To, 0) / 2,
            Size = new Vector3(x.To - x.From, y.To - y.From, Depth),
        });
    }

    /// <summary>A volume two units wide, with a component on it.</summary>
    public T AddVolume<T>(float x, Func<SceneObject, T> make, int layer = StationLayer) where T : Component => Spawn(
        root =>
        {
            var component = root.Add(make(root));
            Box(root, layer, x: (-1, 1), y: (0, 2));
            return component;
        },
        Vector3.UnitX * x);

    /// <summary>
    /// The object itself is not placed at x, only its box is, so the wall's place cannot be read
    /// from its transform.
    /// </summary>
    public BoxCollider AddWall(float x) => Spawn(root => Box(root, SolidLayer, (x - 0.05f, x + 0.05f), y: (0, 3)));

    /// <summary>
    /// Floors count from 1, so floor 2 puts the feet at 3.2.
    /// </summary>
    public EnemyController AddEnemy(
        float x, int floor = 1, int health = Cast.EnemyHealth, float speed = 2, float breadth = Cast.EnemyBreadth) =>
        Spawn(root => Cast.Enemy(root, floor, health, speed, breadth), new Vector3(x, (floor - 1) * StoreyHeight, 0));

    public EnemyController AddChaser(float x, int floor = 1, float speed = 2, float breadth = Cast.EnemyBreadth)
    {
        var enemy = AddEnemy(x, floor, speed: speed, breadth: breadth);
        enemy.Target.SetValue(Player);
        return enemy;
    }

    public Camera AddCamera(Vector3 position) => Spawn(
        root =>
        {
            var camera = root.Add(new Camera());
            root.Add(new CameraProvider { _id = CameraProvider.MainCameraId, _object = camera });
            return camera;
        },
        position);

    /// <summary>Three floors. A ladder at x = 6 leads to the second, one at x = −3.5 to the third.</summary>
    public PathManager AddHouse()
    {
        // The keys count from 1, the storeys from 0. The third slab starts at −3 instead of −4,
        // which leaves an opening for the upper ladder at −3.5.
        var paths = Spawn(root =>
        {
            var manager = root.Add(new PathManager
            {
                floorColliders = new()
                {
                    [1] = Slab(root, storey: 0, x: (-4, 5.5f)),
                    [2] = Slab(root, storey: 1, x: (-4, 5.5f)),
                    [3] = Slab(root, storey: 2, x: (-3, 5.5f)),
                },
            });
            root.Add(new PathManagerProvider { _id = PathManager.ID, _object = manager });
            Ladder(root.AddChild("Lower ladder", new Vector3(6, 0, 0)));
            Ladder(root.AddChild("Upper ladder", new Vector3(-3.5f, StoreyHeight, 0)));
            return manager;
        });
        Step(2);
        return paths;
    }

    public WeaponController Arm(string weapon = Pistol)
    {
        var weapons = Player.Find<WeaponController>();
        weapons.IsEnabled = true;
        Player.Parameter<WeaponAttribute>().SetValue(weapon);
        return weapons;
    }

    /// <summary>
    /// Only x changes, so he keeps his height and lane and skips whatever lies between. The stick
    /// stays as it was.
    /// </summary>
    public void StandAt(float x, float seconds = 0.1f)
    {
        Player.Transform.Position = Player.Position with { X = x };
        Run(seconds);
    }

    public void Steer(float x, float y, float seconds)
    {
        // The stick's curve squares the deflection.
        var stick = new Vector2(x, y);
        var touch = new Touch();
        // Taking the root beforehand cancels the curve: 0.25 is sent as 0.5 and squared back to
        // 0.25. Zero is passed as it is, since 0 / 0 would give NaN.
        touch.Update(new Pointer { Position = stick == Vector2.Zero ? stick : stick / MathF.Sqrt(stick.Length()) });
        _joystick.PointerDrag(new InputData { Touch = touch });
        Run(seconds);
    }

    protected override LoadingData ScenesOf(string level)
    {
        // With Furnish null its argument is not evaluated either, so the scene gets no root at
        // all.
        var scene = new SceneRecipe(level, scene => Furnish?.Invoke(scene.AddRoot(level)));
        Engine.Catalogue.Add(scene);
        return new LoadingData
        {
            _loadingParameters = [LoadingParameters.For(scene)],
            _attributes = { { new StaticsTag(), new IdAttribute { _value = level } } },
        };
    }

    /// <summary>
    /// The top face lies exactly at the storey's height, with the thickness below it.
    /// </summary>
    private static BoxCollider Slab(SceneObject house, int storey, (float, float) x) =>
        Box(house.AddChild("Slab", Vector3.UnitY * storey * StoreyHeight), SolidLayer, x, y: (-0.1f, 0));

    /// <summary>
    /// The stairs reach 0.5 above the upper floor, so they still hold a climber who is level with
    /// it. The sensor is a child because a host has a single layer, and the foot's is taken by the
    /// stairs.
    /// </summary>
    private static void Ladder(SceneObject foot)
    {
        foot.Add(new Waypoint());
        foot.AddChild("Top", Vector3.UnitY * StoreyHeight).Add(new Waypoint { isUpstairs = true });
        Box(foot, StairsLayer, x: (-0.7f, 0.7f), y: (0, StoreyHeight + 0.5f));
        foot.Add(new StairsTrigger());

        // A climber leaves it just short of either floor.
        var sensor = foot.AddChild("Sensor");
        Box(sensor, SensorLayer, x: (-0.7f, 0.7f), y: (1.6f, StoreyHeight - 0.1f));
        sensor.Add(new LevelTrigger());
    }
}
