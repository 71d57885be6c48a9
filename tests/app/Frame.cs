/*
 * Boots the app's services, managers and loading flow inside a Sandbox, so that tests can drive
 * them and look at open scenes and reported events. A test changes Assets, Screens or Sounds
 * first, because Boot hands them to the catalogue and the installers. Boot then loads a scene that
 * holds the GameScope and the BootstrapController, and Start runs on until the first level is
 * open. After that, tests fetch managers through Get and make further scene sets from Empty,
 * Catalogued and Set.
 */
using Whistlestop.App.Analytics;
using Whistlestop.App.Assets;
using Whistlestop.App.Audio;
using Whistlestop.App.Flow;
using Whistlestop.App.Input;
using Whistlestop.App.Scope;
using Whistlestop.App.UI;
using Whistlestop.Foundation.Data;
using Whistlestop.Foundation.Database;
using Whistlestop.Platform.Injection;
using Whistlestop.Platform.UI;

namespace Whistlestop.Tests.App;

/// <summary>The frame, booted the real way around empty scenes: two basic levels and two that loop.</summary>
internal sealed class Frame : Sandbox
{
    /// <summary>Catalogued at boot.</summary>
    public List<Asset> Assets { get; } = [];

    /// <summary>Catalogued at boot, and known to the UI.</summary>
    public List<Template> Screens { get; } = [new Template<LoadingScreen>("Loading", BuildLoadingScreen)];

    public AudioConfig Sounds { get; } = new();

    public string[] OpenScenes => [.. Engine.Scenes.Open.Select(scene => scene.Name)];

    /// <summary>
    /// AnalyticsSdkHandler writes one event a line, so the last element is the newest. The text is
    /// split anew on each read.
    /// </summary>
    public string[] Events => Output.ToString().Split(Output.NewLine, StringSplitOptions.RemoveEmptyEntries);

    public string LevelsPath => Path.Combine(DataPath, "levels.database");

    /// <summary>
    /// Works only once a scope is up, so call it after Boot.
    /// </summary>
    public T Get<T>() where T : notnull => Engine.Scenes.Injector!.Resolve<T>();

    /// <summary>Builds the scope; the scenes are still to come.</summary>
    public Frame Boot()
    {
        // Copies both lists at this moment; what a test adds to them later is not catalogued.
        Engine.Catalogue.Add([.. Assets, .. Screens]);
        var ui = new SceneRecipe("Ui", scene => scene.AddRoot("Layer").Add(new UiContainer { _layerOrder = 10 }));
        // Levels 1 and 2 are One and Two, and from level 3 on Again and Encore take turns. Train
        // carries _isUnloadable and stays open when a level comes in, while Title, without it, is
        // closed.
        IInstaller[] managers =
        [
            new DatabaseManagerInstaller(),
            new DataManagerInstaller(),
            new AssetsManagerInstaller(),
            new AnalyticsManagerInstaller(),
            new InputManagerInstaller(),
            new AudioManagerInstaller { _audioConfig = Sounds },
            new UiManagerInstaller { _uiConfig = UiConfig.For(Screens) },
            new LevelsManagerInstaller
            {
                _levelsConfig = new LevelsConfig
                {
                    _levelsDatabaseKey = "levels",
                    _basicsLevelsDatas = { [1] = Level("One"), [2] = Level("Two") },
                    _loopsLevelsDatas = { [1] = Level("Again"), [2] = Level("Encore") },
                },
            },
            new GameManagerInstaller(),
            new LoadingManagerInstaller
            {
                LoadingConfig = new LoadingConfig
                {
                    _basicsLoadingData = Set(Catalogued(ui) with { _loadSceneMode = LoadSceneMode.Single }),
                    _initialLoadingData = Set(Empty("Train") with { _isUnloadable = true }, Empty("Title")),
                },
            },
        ];

        Engine.Scenes.Load(new SceneRecipe("Boot", scene => BuildBootScene(scene, managers)));
        PointerComposite.Register(Engine.Input);
        // One frame is enough for the first level_start event, but not for the level's scene.
        Step();
        return this;
    }

    /// <summary>Boots, and runs until the level is up.</summary>
    public Frame Start()
    {
        // These seconds count towards the first level's reported time, so a change here shifts the
        // time that GameFlowTests expects.
        Boot().Run(seconds: 2);
        return this;
    }

    public LoadingParameters Empty(string name) => Catalogued(new SceneRecipe(name, _ => { }));

    public LoadingParameters Catalogued(SceneRecipe scene)
    {
        Engine.Catalogue.Add(scene);
        return LoadingParameters.For(scene);
    }

    public static LoadingData Set(params LoadingParameters[] scenes) => new() { _loadingParameters = scenes };

    private static LoadingScreen BuildLoadingScreen(SceneObject root)
    {
        root.Add(new RectTransform());
        // The inner Add runs first, so the image is on the object before the screen that refers to
        // it.
        return root.Add(new LoadingScreen { _loadingProgressImage = root.Add(new Image()) });
    }

    private void BuildBootScene(Scene scene, IInstaller[] managers)
    {
        var root = scene.AddRoot("Scope");
        var scope = root.Add(new GameScope
        {
            AutoInject = [root],
            _servicesInstallers =
            [
                new AnalyticsServiceInstaller
                {
                    // Of the three handlers only the first is given Output, which Events reads.
                    _analyticsHandlers =
                        [new AnalyticsSdkHandler(Output), new AttributionSdkHandler(), new SocialSdkHandler()],
                },
                new AssetsServiceInstaller
                {
                    _assetsProviders =
                    [
                        new AddressableInstantiateProvider(),
                        new AddressableLoadProvider(),
                        new ObjectInstantiateProvider(),
                    ],
                },
            ],
            _managersInstallers = managers,
        });

        var boot = scene.AddRoot("Boot");
        // The controller takes the scope instance, so the scope has to be built before it.
        boot.Add(new BootstrapController { _gameScope = scope });
        boot.Add(new TargetFrameRate());
    }

    /// <summary>
    /// The _isActive flag makes the level's scene the active one after loading, which tests rely on
    /// when they read Scenes.Active.
    /// </summary>
    private LevelData Level(string name) =>
        new() { _name = name, _loadingData = Set(Empty(name) with { _isActive = true }) };
}
