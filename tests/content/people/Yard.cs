/*
 * Sets up the scene in its constructor, so a derived test starts with a survivor ready to act. The
 * order matters: layers and loadable assets come first, then the services, the floor and the
 * joystick, and the survivor last, once all he may look up is there. Tests then bring in raiders
 * with Add and count sounds with TimesHeard.
 */
using Whistlestop.App.Assets;
using Whistlestop.App.Audio;
using Whistlestop.App.Input;
using Whistlestop.Content;
using Whistlestop.Content.People;
using Whistlestop.Content.Sounds;
using Whistlestop.Content.Vfx;
using Whistlestop.Foundation.Characters;
using Whistlestop.Foundation.Data;
using Whistlestop.Foundation.Database;
using Whistlestop.Gameplay.Characters;
using Whistlestop.Platform.Audio;
using Whistlestop.Platform.Injection;
using Whistlestop.Platform.Physics;
using Whistlestop.Platform.UI;
using Whistlestop.Progression.Inventory;
using Whistlestop.Progression.Items;
using Whistlestop.Progression.Purchases;
using Whistlestop.Progression.Upgrades;

namespace Whistlestop.Tests.Content.People;

/// <summary>The real survivor on a bare floor, with just the services that people need.</summary>
public class Yard : Sandbox
{
    public Yard()
    {
        GameLayers.Define(Engine.Layers);
        Engine.Catalogue.Add([Puffs.Poof, .. Effects.All]);
        var data = BuildScope().Resolve<DataManager>();

        // The box is 1 high and centred at -0.5, so its top lies at height 0. It reaches 50 to
        // either side and 10 in depth.
        Spawn(root =>
        {
            root.Layer = GameLayers.Solid;
            return root.Add(new BoxCollider { Center = new Vector3(0, -0.5f, 0), Size = new Vector3(100, 1, 20) });
        });
        Stick = Spawn(root => root.Add(new Joystick
        {
            _stickTransform = root.Add(new RectTransform()),
            _radius = 1,
            _smoothingCurve = Curve.Linear,
        }));
        // Published under its ID before the survivor is built, so that the stick can already be
        // found in the data.
        data.SetData<Joystick>(Joystick.ID, Stick);
        Player = Spawn(root => Survivor.Build(root, root.AddChild("Camera target").Transform));
        // One step lets the new objects take their first update before a test touches them.
        Step();
    }

    public PlayerController Player { get; }

    public Joystick Stick { get; }

    public EnemyController Add(RaiderKind kind, float x) =>
        Engine.Scenes.Instantiate(kind.OnTrain, new Vector3(x, 0, 0), Quaternion.Identity);

    /// <summary>
    /// Goes by the clip each source holds now: plays on a source that has since been given another
    /// clip are not counted. The sum is 0 when no source holds the sound.
    /// </summary>
    public int TimesHeard(AudioClip sound) =>
        Engine.Audio.Sources.Where(source => source.Clip == sound).Sum(source => source.PlayCount);

    private Scope BuildScope()
    {
        var assets = new AssetsServiceInstaller
        {
            _assetsProviders =
                [new ObjectInstantiateProvider(), new AddressableInstantiateProvider(), new AddressableLoadProvider()],
        };
        // Keyed by clip name, so two effects with the same name would throw here.
        var sounds = Effects.All.ToDictionary(
            clip => clip.Name,
            AudioData (clip) => new SingleAudioData
            {
                _audioClipContract = Contract.ToLoad(clip),
                _volume = 1,
                _pitch = 1,
                _reusable = true,
            });
        IInstaller[] installers =
        [
            assets, new AssetsManagerInstaller(), new DataManagerInstaller(), new DatabaseManagerInstaller(),
            new PurchasesServiceInstaller(), new PurchasesManagerInstaller(),
            new AudioManagerInstaller { _audioConfig = new AudioConfig { _audioDatas = sounds } },
            new CharactersManagerInstaller { _charactersConfig = Skins.Config() },
            new ItemsManagerInstaller { _itemsConfig = new ItemsConfig() },
            new InventoryManagerInstaller { _inventoryConfig = new() { _inventoryDatabaseKey = "items" } },
            new UpgradeManagerInstaller { _upgradeConfig = new() { _upgradeDatabaseKey = "upgrades" } },
        ];

        var builder = new ScopeBuilder(Engine);
        // Everything is registered before the scope is built, so the services can depend on one
        // another whatever their order in the list.
        Array.ForEach(installers, installer => installer.Install(builder));
        var scope = builder.Build();
        // The installer was made by hand, not by the scope, so its own dependencies have to be
        // injected once the scope exists.
        scope.Inject(assets);
        return scope;
    }
}
