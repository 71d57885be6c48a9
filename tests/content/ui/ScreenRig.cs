/*
 * Sets up the managers that the HUD and the screens rely on, with upgrade tables chosen by the
 * test, and loads the HUD scene on top of them. The constructor fills the catalogue, creates the
 * scope and only then loads the HUD, so that each stage finds what it refers to. When the scope
 * injects its root, a small component there passes the managers on to the rig's properties. Tests
 * then open a screen with Show, press it with Tap and read the outcome from the managers or the
 * screen.
 */
using Whistlestop.App.Assets;
using Whistlestop.App.Audio;
using Whistlestop.App.Flow;
using Whistlestop.App.Input;
using Whistlestop.App.Scope;
using Whistlestop.App.UI;
using Whistlestop.Content;
using Whistlestop.Content.Pictures;
using Whistlestop.Content.Sounds;
using Whistlestop.Content.UI;
using Whistlestop.Foundation;
using Whistlestop.Foundation.Attributes;
using Whistlestop.Foundation.Data;
using Whistlestop.Foundation.Database;
using Whistlestop.Platform.Assets;
using Whistlestop.Platform.Injection;
using Whistlestop.Platform.Rendering;
using Whistlestop.Platform.UI;
using Whistlestop.Progression;
using Whistlestop.Progression.Inventory;
using Whistlestop.Progression.Items;
using Whistlestop.Progression.Purchases;
using Whistlestop.Progression.Upgrades;

namespace Whistlestop.Tests.Content.UI;

/// <summary>The shipped HUD and screens without a level, with 50 Scrap and 5 Gears.</summary>
public sealed class ScreenRig : Sandbox
{
    /// <summary>
    /// Each upgrade needs at least one level in its list, because BuildScope takes the first entry
    /// as the one the player starts with. An empty dictionary is fine for tests that need no
    /// upgrades.
    /// </summary>
    public ScreenRig(Dictionary<string, List<IData>> upgrades)
    {
        var hud = new SceneRecipe("Hud", scene =>
        {
            Hud.BuildLayers(scene);
            Hud.BuildReadouts(scene);
        });
        PointerComposite.Register(Engine.Input);
        Engine.Catalogue.Add([hud, Effects.Click, .. ScreenTemplates.All]);
        // The scope comes before the HUD scene, so the managers are registered by the time the
        // HUD's components come alive.
        Engine.Scenes.Instantiate(new Template<GameScope>("Scope", root => BuildScope(root, upgrades)), null);
        Engine.Catalogue.LoadScene(AssetReference.To(hud), LoadSceneMode.Additive);
        Step(5);
    }

    /// <summary>
    /// This and the other managers are null until Receiver.Construct has run, which happens while
    /// the constructor is still at work; a test sees them filled.
    /// </summary>
    public UiManager Ui { get; private set; } = null!;

    public InventoryManager Inventory { get; private set; } = null!;

    public UpgradeManager Upgrades { get; private set; } = null!;

    public DataManager Registry { get; private set; } = null!;

    /// <summary>One level of an upgrade, with what it costs to reach.</summary>
    public static UpgradeData Level(int level, int scrap = 0, int gears = 0) => new()
    {
        _attributes =
        {
            { new StaticsTag(), new IdAttribute { _value = $"{level}" }, new LevelAttribute { _value = level } },
            { new StaticsTag(), [.. Price(Ids.Items.Scrap, scrap), .. Price(Ids.Items.Gears, gears)] },
        },
    };

    public T Show<T>(int layerOrder) where T : UiElement => Finish(Ui.ShowUiElement<T>(layerOrder));

    public void Tap(Graphic graphic)
    {
        // A screen may have opened just before, so the wait gives its buttons their waking time; a
        // press during it could go unanswered.
        Run(PushButton.WakeSeconds);
        var point = graphic.RectTransform.Center.AsVector2();
        // Press and release are reported at the same point with frames between them, so the UI
        // sees both as separate events. The three steps after the release let its effects happen
        // before the test looks.
        Engine.Input.Mouse.Report(point, isPressed: true);
        Step(2);
        Engine.Input.Mouse.Report(point, isPressed: false);
        Step(3);
    }

    /// <summary>
    /// An amount of zero gives no price attribute at all, not a price of zero: Level(2, 20) is
    /// priced in Scrap alone, and Level(1) has no price.
    /// </summary>
    private static IAttribute[] Price(string item, int amount) =>
        amount > 0 ? [new PriceAttribute { _price = new ItemPrice { _itemDataId = item, _amount = amount } }] : [];

    private static ItemData Item(string id, Sprite icon, Sprite greyed) => new()
    {
        instantiateContract = null!,
        _attributes =
        {
            {
                new StaticsTag(), new IdAttribute { _value = id }, new SpriteAttribute { _value = icon },
                new ActiveSpriteAttribute { _value = icon }, new InactiveSpriteAttribute { _value = greyed }
            },
        },
    };

    /// <summary>
    /// Every upgrade starts at the first entry of its list, whatever level number that entry
    /// carries, so a test picks the starting level by cutting the list. The purse of 50 Scrap and 5
    /// Gears is what the tests' prices are measured against.
    /// </summary>
    private GameScope BuildScope(SceneObject root, Dictionary<string, List<IData>> upgrades)
    {
        var clip = Contract.ToLoad(Effects.Click);
        var click = new SingleAudioData { _audioClipContract = clip, _volume = 1, _pitch = 1 };
        IData[] items =
        [
            Item(Ids.Items.Scrap, Icons.Scrap, Icons.ScrapInactive),
            Item(Ids.Items.Gears, Icons.Gears, Icons.GearsInactive),
        ];
        // The receiver is added ahead of the scope, which builds by itself and injects this root,
        // so that it is already there to be found.
        root.Add(new Receiver(this));
        return root.Add(new GameScope
        {
            AutoBuild = true,
            AutoInject = [root],
            _servicesInstallers =
            [
                new AssetsServiceInstaller
                {
                    _assetsProviders = [new AddressableInstantiateProvider(), new AddressableLoadProvider()],
                },
                new PurchasesServiceInstaller { _priceHandlers = [new ItemPriceHandler()] },
            ],
            _managersInstallers =
            [
                new DataManagerInstaller(),
                new DatabaseManagerInstaller(),
                new AssetsManagerInstaller(),
                new InputManagerInstaller(),
                new PurchasesManagerInstaller(),
                new UiManagerInstaller { _uiConfig = ScreenTemplates.CreateConfig() },
                new AudioManagerInstaller { _audioConfig = new() { _audioDatas = { ["Click"] = click } } },
                new LevelsManagerInstaller { _levelsConfig = new() { _levelsDatabaseKey = "levels" } },
                new ItemsManagerInstaller { _itemsConfig = new() { _itemsDatas = items } },
                new InventoryManagerInstaller
                {
                    _inventoryConfig = new()
                    {
                        _inventoryDatabaseKey = "inventory",
                        _startingItemsParameters = [new(Ids.Items.Scrap, 50), new(Ids.Items.Gears, 5)],
                    },
                },
                new UpgradeManagerInstaller
                {
                    _upgradeConfig = new()
                    {
                        _upgradeDatabaseKey = "upgrades",
                        _upgradeDatas = upgrades,
                        _startingUpgrades = upgrades.ToDictionary(entry => entry.Key, entry => entry.Value[0].Id!),
                    },
                },
            ],
        });
    }

    /// <summary>
    /// Bridges the container and the rig, which is created by the test and not by the container.
    /// Being nested, it may use the rig's private setters.
    /// </summary>
    private sealed class Receiver(ScreenRig rig) : Component
    {
        [Inject]
        public void Construct(UiManager ui, InventoryManager inventory, UpgradeManager upgrades, DataManager data) =>
            (rig.Ui, rig.Inventory, rig.Upgrades, rig.Registry) = (ui, inventory, upgrades, data);
    }
}
