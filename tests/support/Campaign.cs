/*
 * Builds a running game for tests from the real installers and a small catalogue of items,
 * upgrades, levels and screens. The constructor writes the saved records to disk and only then
 * calls Boot, which fills the catalogue, spawns the GameScope that installs the managers, and
 * spawns the canvas. From then on Get resolves managers from the current injector, and the Add and
 * Drop helpers put objects into the scene. Relaunch restarts and boots again over the same
 * records, so saved progress comes back while spawned objects must be added anew.
 */
using Whistlestop.App.Analytics;
using Whistlestop.App.Assets;
using Whistlestop.App.Flow;
using Whistlestop.App.Input;
using Whistlestop.App.Scope;
using Whistlestop.App.UI;
using Whistlestop.Foundation.Attributes;
using Whistlestop.Foundation.Data;
using Whistlestop.Foundation.Database;
using Whistlestop.Gameplay.Attributes;
using Whistlestop.Gameplay.Characters;
using Whistlestop.Platform.Injection;
using Whistlestop.Platform.Physics;
using Whistlestop.Platform.UI;
using Whistlestop.Progression.Hud;
using Whistlestop.Progression.Inventory;
using Whistlestop.Progression.Items;
using Whistlestop.Progression.Purchases;
using Whistlestop.Progression.Rewards;
using Whistlestop.Progression.Screens;
using Whistlestop.Progression.Upgrades;

namespace Whistlestop.Tests;

/// <summary>The real managers over a tiny catalogue, with a canvas and no level.</summary>
internal class Campaign : Sandbox
{
    public const string Scrap = "Scrap";
    public const string Planks = "Planks";
    public const string Key = "Key";

    /// <summary>Level 2 costs 5 Scrap; level 3 costs 5 Scrap and 2 Planks; level 4 costs 4 Scrap twice.</summary>
    public const string Boots = "Boots";

    /// <summary>Levels 1 and 2 cost 10 Planks each.</summary>
    public const string Wagons = "Wagons";

    public const string Pistol = "Pistol";

    /// <summary>Not owned at first; costs 5 Scrap.</summary>
    public const string Rifle = "Rifle";

    /// <summary>
    /// Each record is a database key with the full text of its file. For a key left out nothing is
    /// written, and the starting items or levels configured below apply. Records are written after
    /// the level, so one with the key levels would replace it.
    /// </summary>
    public Campaign(int level = 1, params (string Key, string Text)[] records)
    {
        File.WriteAllText(PathOf("levels"), $"[{level},{level}]");
        foreach (var (key, text) in records)
        {
            File.WriteAllText(PathOf(key), text);
        }

        Boot();
    }

    public InventoryManager Inventory => Get<InventoryManager>();

    public UpgradeManager Upgrades => Get<UpgradeManager>();

    public GameManager Game => Get<GameManager>();

    /// <summary>
    /// Created once, so each read gives the same contract, whereas each call to Pooled makes a new
    /// one.
    /// </summary>
    public ObjectInstantiateContract<TaskArrowUI> Arrow { get; } = Pooled(Widgets.Arrow);

    public static ObjectInstantiateContract<T> Pooled<T>(Func<SceneObject, T> recipe) where T : EngineObject =>
        Contract.ToClone(new Template<T>(typeof(T).Name, recipe));

    /// <summary>
    /// Looks the service up on each call, so after Relaunch it gives the new manager; a reference
    /// kept from before belongs to the old game. It needs a scope that has already set the
    /// injector.
    /// </summary>
    public T Get<T>() where T : notnull => Engine.Scenes.Injector!.Resolve<T>();

    public List<T> Shown<T>() where T : class => Engine.Scenes.FindAll<T>();

    /// <summary>
    /// Adds the database's own extension, so a text written to this path is what DatabaseManager
    /// finds under the key.
    /// </summary>
    public string PathOf(string key) => Path.Combine(DataPath, key + DatabaseManager.Extension);

    public string Record(string key) => Get<DatabaseManager>().Provide(key);

    /// <summary>
    /// Fails with a null reference when the manager has no data for the key, as for an upgrade that
    /// is not in the config.
    /// </summary>
    public int LevelOf(string key) => ((UpgradeData)Upgrades.GetUpgradeData(key)!).Level;

    public T Show<T>() where T : UiElement => Finish(Get<UiManager>().ShowUiElement<T>());

    public void ClickBuy(UpgradeElementUI row)
    {
        // Gives the button its wake time before the push. The position is read afterwards, so it
        // is where the image stands when the click arrives.
        Run(PushButton.WakeSeconds);
        var point = row.buttonImage.Transform.Position.AsVector2();
        // Press and release are both reported before the one Step, so a single frame has to handle
        // the whole click.
        Engine.Input.Mouse.Report(point, isPressed: true);
        Engine.Input.Mouse.Report(point, isPressed: false);
        Step();
    }

    /// <summary>
    /// Takes the pickup through the item's own contract, so an object that went back to the pool
    /// can be returned again; position and amount are therefore set on each drop. The id must be
    /// one of the configured items, since unknown ones have no data to read the contract from.
    /// </summary>
    public ItemObject Drop(string id, int amount, Vector3 position = default)
    {
        var data = (ItemData)Get<ItemsManager>().GetItemData(id)!;
        var pickup = Finish(Get<AssetsManager>().GetAsset<ItemObject>(data.InstantiateContract))!;
        pickup.MoveTo(position);
        pickup.SetAmount(amount);
        return pickup;
    }

    /// <summary>Its rows are those of Scrap, Planks and Key, in that order.</summary>
    public List<ItemViewUI> AddCounters()
    {
        var view = Spawn(root =>
        {
            root.Add(new RectTransform());
            // This list starts with Planks, yet the rows come back with Scrap first, so the row
            // order cannot be read from it.
            var counters = root.Add(new InventoryViewUI
            {
                itemsIds = [Planks, Scrap, Key],
                itemViewTemplate = new Template<ItemViewUI>("Counter", Widgets.Counter),
                layoutGroup = root.Add(new VerticalLayout()),
            });
            root.Add(new InventoryViewProvider { _id = InventoryViewUI.DataID, _object = counters });
            return counters;
        });
        Step();
        // Rows of items not held are hidden; including inactive ones keeps them in the result, so
        // a row's index does not depend on the inventory.
        return view.SceneObject.GetAllInChildren<ItemViewUI>(includeInactive: true);
    }

    /// <summary>Stands at the origin, and takes the pickups in reach.</summary>
    public PlayerController AddPlayer()
    {
        // The floor is 1 high and centred at height -0.5, which puts its top at 0, level with the
        // origin where the player stands.
        Spawn(root => root.Add(new BoxCollider { Size = new Vector3(20, 1, 20) }), -Vector3.UnitY / 2);
        AddJoystick();
        return Spawn(Widgets.Player);
    }

    public Joystick AddJoystick() => Spawn(Widgets.Stick);

    public void Relaunch()
    {
        Restart();
        Boot();
    }

    /// <summary>Two levels take turns: "Forest" and "Desert".</summary>
    protected virtual LoadingData ScenesOf(string level) => new();

    private static ItemData Item(string id) => new()
    {
        instantiateContract = Pooled(root => Widgets.Pickup(root, id)),
        _attributes =
        {
            { new StaticsTag(), new IdAttribute { _value = id }, new SpriteAttribute { _value = Widgets.Sprite(id) } },
        },
    };

    /// <summary>
    /// The number supplies the id, the level and the speed: Level(3, (Scrap, 5), (Planks, 2)) is
    /// named L3, gives speed 3 and holds two price attributes. Equal prices stay separate entries,
    /// as in level 4 of Boots, and a level without prices is free, as level 2 of Pistol is.
    /// </summary>
    private static UpgradeData Level(int number, params (string Id, int Amount)[] prices) => new()
    {
        _attributes =
        {
            { new StaticsTag(), new IdAttribute { _value = $"L{number}" }, new LevelAttribute { _value = number } },
            {
                new StaticsTag(),
                prices.Select(price => new PriceAttribute
                {
                    _price = new ItemPrice { _itemDataId = price.Id, _amount = price.Amount },
                })
            },
            { new CharactersTag(), new SpeedAttribute { _value = number } },
        },
    };

    /// <summary>
    /// Starting levels are given by the ids that Level makes, so the two must match. Wagons and
    /// Rifle have a level 0 for the time before the first purchase, while Boots and Pistol begin at
    /// level 1. Tests count on these exact prices and on where each list ends.
    /// </summary>
    private static UpgradeConfig UpgradeLevels() => new()
    {
        _upgradeDatabaseKey = "upgrades",
        _startingUpgrades = { [Boots] = "L1", [Wagons] = "L0", [Pistol] = "L1", [Rifle] = "L0" },
        _upgradeDatas =
        {
            [Boots] =
            [
                Level(1), Level(2, (Scrap, 5)), Level(3, (Scrap, 5), (Planks, 2)), Level(4, (Scrap, 4), (Scrap, 4)),
            ],
            [Wagons] = [Level(0), Level(1, (Planks, 10)), Level(2, (Planks, 10))],
            [Pistol] = [Level(1), Level(2)],
            [Rifle] = [Level(0), Level(1, (Scrap, 5))],
        },
    };

    /// <summary>
    /// Not static, because it calls the virtual ScenesOf. The constructor gets here through Boot,
    /// so an override runs before the constructor body of its own class and cannot rely on anything
    /// set there.
    /// </summary>
    private IInstaller[] FrameInstallers(Template[] screens) =>
    [
        new AssetsServiceInstaller
        {
            _assetsProviders = [new AddressableInstantiateProvider(), new ObjectInstantiateProvider()],
        },
        new AssetsManagerInstaller(),
        new AnalyticsServiceInstaller(),
        new AnalyticsManagerInstaller(),
        new DatabaseManagerInstaller(),
        new DataManagerInstaller(),
        new UiManagerInstaller { _uiConfig = UiConfig.For(screens) },
        new LevelsManagerInstaller
        {
            _levelsConfig = new LevelsConfig
            {
                _levelsDatabaseKey = "levels",
                _loopsLevelsDatas =
                {
                    [1] = new LevelData { _name = "Forest", _loadingData = ScenesOf("Forest") },
                    [2] = new LevelData { _name = "Desert", _loadingData = ScenesOf("Desert") },
                },
            },
        },
        new GameManagerInstaller(),
        new LoadingManagerInstaller { LoadingConfig = new LoadingConfig() },
    ];

    /// <summary>
    /// Only item prices are given a handler and rewards get none, which the tests for refused
    /// prices and rewards depend on. The two starting Scrap entries add up to 1 + 2 = 3 and count
    /// only when there is no inventory record.
    /// </summary>
    private static IInstaller[] ProgressionInstallers() =>
    [
        new ItemsManagerInstaller
        {
            _itemsConfig = new ItemsConfig { _itemsDatas = [Item(Scrap), Item(Planks), Item(Key)] },
        },
        new InventoryManagerInstaller
        {
            _inventoryConfig = new InventoryConfig
            {
                _inventoryDatabaseKey = "inventory",
                _startingItemsParameters = [new(Scrap, 1), new(Scrap, 2)],
            },
        },
        new PurchasesServiceInstaller { _priceHandlers = [new ItemPriceHandler()] },
        new PurchasesManagerInstaller(),
        new RewardsServiceInstaller(),
        new RewardsManagerInstaller(),
        new UpgradeManagerInstaller { _upgradeConfig = UpgradeLevels() },
    ];

    private void Boot()
    {
        // The same templates go to the engine's catalogue and, through FrameInstallers, to
        // UiConfig, so a new screen has to be added only to this list. The second survivor row
        // opens at level 3, which is the level its locked label shows.
        Template[] screens =
        [
            new Template<MissionTaskScreen>("Mission", Widgets.MissionPanel),
            new Template<BuildWagonUI>("Wagon", Widgets.WagonPanel),
            new Template<MoveTutorialScreen>("Tutorial", root => root.Add(new MoveTutorialScreen())),
            new Template<DepartScreen>("Depart", root => root.Add(new DepartScreen())),
            new Template<ReturnScreen>("Return", root => root.Add(new ReturnScreen())),
            new Template<LoadingScreen>(
                "Loading", root => root.Add(new LoadingScreen { _loadingProgressImage = root.Part<Image>() })),
            new Template<SurvivorUpgradeScreen>("Survivor", root => root.Add(new SurvivorUpgradeScreen
            {
                upgradeResources = [Scrap],
                upgradeElementUis = Widgets.UpgradeRows(root, secondFromLevel: 3),
            })),
            new Template<WeaponUpgradeScreen>(
                "Weapons", root => root.Add(new WeaponUpgradeScreen { upgradeElementUis = Widgets.UpgradeRows(root) })),
        ];
        Engine.Catalogue.Add(screens);

        Spawn(root => root.Add(new GameScope
        {
            AutoBuild = true,
            AutoInject = [root],
            _managersInstallers = [.. FrameInstallers(screens), .. ProgressionInstallers()],
        }));
        Spawn(root =>
        {
            root.Add(new Canvas());
            return root.Add(new UiContainer());
        });
    }
}
