using Whistlestop.App.Audio;
using Whistlestop.App.Scope;
using Whistlestop.Content.Config;
using Whistlestop.Content.Train;
using Whistlestop.Content.UI;
using Whistlestop.Platform.Audio;

namespace Whistlestop.Content;

/// <summary>The scenes that are not a stop.</summary>
public static class GameScenes
{
    public static readonly SceneRecipe First = new("Boot", scene =>
    {
        var root = scene.AddRoot("Scope");
        var scope = root.Add(new GameScope
        {
            _servicesInstallers = Installers.Services(scene.Engine),
            _managersInstallers = Installers.Managers(),
            AutoInject = [root],
        });

        var boot = scene.AddRoot("Boot");
        boot.Add(new TargetFrameRate());
        boot.Add(new BootstrapController { _gameScope = scope });
    });

    /// <summary>What the loading screen needs, and the music that plays behind it.</summary>
    public static readonly SceneRecipe Basics = new("Basics", scene =>
    {
        Hud.BuildLayers(scene);
        scene.AddRoot("Scenery forecast").Add(new SceneryForecast());
        var music = scene.AddRoot("Music");
        music.Add(new AutoPlaylistAudioPlayer { _key = AudioSetup.Playlist, _audioSource = music.Add(new AudioSource()) });
    });

    /// <summary>The train, the survivor, the cameras and the landscape.</summary>
    public static readonly SceneRecipe Journey = new("Journey", JourneyScene.Build);

    public static readonly SceneRecipe Readouts = new("Readouts", Hud.BuildReadouts);

    public static readonly SceneRecipe FirstLevelHint = new("Hint", Hud.BuildHint);

    /// <summary>Those that are loaded through the catalogue.</summary>
    public static readonly IReadOnlyList<SceneRecipe> All = [Basics, Journey, Readouts, FirstLevelHint];
}
