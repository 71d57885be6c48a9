/*
 * Lists the installers that make up the game's scope. GameScenes.First passes both lists to
 * GameScope when the boot scene is built, the services apart from the managers. The managers
 * receive their configuration here from the content tables, such as the skins, the sounds, the
 * upgrades and the route, so this is where content meets the systems that use it.
 */
using Whistlestop.App.Analytics;
using Whistlestop.App.Assets;
using Whistlestop.App.Audio;
using Whistlestop.App.Flow;
using Whistlestop.App.Input;
using Whistlestop.App.UI;
using Whistlestop.Content.Items;
using Whistlestop.Content.People;
using Whistlestop.Content.UI;
using Whistlestop.Foundation.Characters;
using Whistlestop.Foundation.Data;
using Whistlestop.Foundation.Database;
using Whistlestop.Platform.Injection;
using Whistlestop.Progression.Inventory;
using Whistlestop.Progression.Items;
using Whistlestop.Progression.Purchases;
using Whistlestop.Progression.Rewards;
using Whistlestop.Progression.Upgrades;

namespace Whistlestop.Content.Config;

internal static class Installers
{
    /// <summary>
    /// Each call makes new installers. The engine is needed for its Output, which the first
    /// analytics handler writes to. The prices in UpgradeTables are ItemPrice values, which go with
    /// the one price handler listed here, so another kind of price calls for a look at this list
    /// too.
    /// </summary>
    public static IInstaller[] Services(Engine engine) =>
    [
        new AssetsServiceInstaller
        {
            // One provider instantiates addressable assets, one loads them, and one instantiates
            // objects.
            _assetsProviders =
                [new AddressableInstantiateProvider(), new AddressableLoadProvider(), new ObjectInstantiateProvider()],
        },
        new AnalyticsServiceInstaller
        {
            _analyticsHandlers =
            [
                new AnalyticsSdkHandler(engine.Output) { _locationTracking = false },
                new AttributionSdkHandler(),
                new SocialSdkHandler(),
            ],
        },
        new PurchasesServiceInstaller { _priceHandlers = [new ItemPriceHandler()] },
        new RewardsServiceInstaller(),
    ];

    /// <summary>Entry points run in this order, and both the game flow and the loading need the level first.</summary>
    public static IInstaller[] Managers() =>
    [
        new DatabaseManagerInstaller(),
        new DataManagerInstaller(),
        new AssetsManagerInstaller(),
        new AnalyticsManagerInstaller(),
        new PurchasesManagerInstaller(),
        new RewardsManagerInstaller(),
        new CharactersManagerInstaller { _charactersConfig = Skins.Config() },
        new UiManagerInstaller { _uiConfig = ScreenTemplates.CreateConfig() },
        new InputManagerInstaller(),
        new AudioManagerInstaller { _audioConfig = AudioSetup.Config() },
        new ItemsManagerInstaller { _itemsConfig = ItemKinds.Config() },
        new InventoryManagerInstaller { _inventoryConfig = new() { _inventoryDatabaseKey = Ids.Records.Inventory } },
        new UpgradeManagerInstaller { _upgradeConfig = UpgradeTables.Config() },
        new LevelsManagerInstaller { _levelsConfig = Route.Levels() },
        new GameManagerInstaller(),
        new LoadingManagerInstaller { LoadingConfig = Route.Loading() },
    ];
}
