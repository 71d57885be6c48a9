using Whistlestop.App.Assets;
using Whistlestop.App.UI;
using Whistlestop.Platform.Assets;
using Whistlestop.Platform.Injection;

namespace Whistlestop.App.Flow;

/// <summary>Exchanges sets of scenes. Loads are not queued: start one only when the last has ended.</summary>
public sealed class LoadingManager(Catalogue catalogue, SceneSet scenes, Tasks tasks) : IInitializable
{
    private const int ScreenLayerOrder = 10;
    private const int SettleMilliseconds = 500;

    // After a failed load only part of a set is there, and the rest must not be unloaded.
    private readonly HashSet<string> _loadedGuids = [];

    private LoadingConfig _loadingConfig = null!;
    private UiManager _uiManager = null!;
    private LevelsManager _levelsManager = null!;
    private LoadingData? _loadingData;
    private LoadingScreen? _loadingScreen;
    private LoadingScreen? _screenLeftUp;

    [Inject]
    public void Construct(LoadingConfig loadingConfig, UiManager uiManager, LevelsManager levelsManager) =>
        (_loadingConfig, _uiManager, _levelsManager) = (loadingConfig, uiManager, levelsManager);

    public void Initialize() => tasks.Forget(LoadAtStartUp());

    public Task Load(LoadingData? loadingData, bool showScreen) => Load(loadingData, showScreen, keepsScreen: false);

    public Task Reload() => Load(_loadingData, showScreen: true);

    public async Task Unload(LoadingData loadingData)
    {
        foreach (var scene in loadingData.LoadingParameters)
        {
            if (!scene.IsUnloadable && _loadedGuids.Remove(scene.AssetReference.Guid))
            {
                await Finish(catalogue.UnloadScene(scene.AssetReference));
            }
        }
    }

    /// <param name="keepsScreen">Leaves the screen up once the load is done, for the next load to take down.</param>
    private async Task Load(LoadingData? loadingData, bool showScreen, bool keepsScreen)
    {
        if (loadingData is null)
        {
            return;
        }

        if (_loadingData is not null)
        {
            await Unload(_loadingData);
        }

        // A screen that an earlier load left up goes as soon as these scenes are in.
        var leftUp = _screenLeftUp;
        _screenLeftUp = null;
        _loadingData = loadingData;
        _loadingScreen = showScreen ? await _uiManager.ShowUiElement<LoadingScreen>(ScreenLayerOrder) : null;
        try
        {
            await LoadScenes(loadingData, _loadingScreen);
            _uiManager.HideUiElement(leftUp);
            leftUp = null;
            await tasks.Delay(SettleMilliseconds);
        }
        finally
        {
            _uiManager.HideUiElement(leftUp);
            if (keepsScreen)
            {
                _screenLeftUp = _loadingScreen;
            }
            else
            {
                _uiManager.HideUiElement(_loadingScreen);
            }
        }
    }

    private async Task LoadAtStartUp()
    {
        if (_loadingConfig.BasicsLoadingData is { LoadingParameters.Count: > 0 } basics)
        {
            await LoadScenes(basics, screen: null);
        }
        else
        {
            // The loading screen needs the asset providers, which are injected only after the last entry point.
            await tasks.NextFrame();
        }

        // The train alone, with the survivor on it, would show for as long as the first stop takes to load; so the
        // screen stays up until the stop is in, and the first sight after it is the stop as it begins.
        await Load(_loadingConfig.InitialLoadingData, showScreen: true, keepsScreen: true);
        await Load(_levelsManager.RequireCurrentLevelData().LoadingData, showScreen: false);
    }

    private async Task LoadScenes(LoadingData loadingData, LoadingScreen? screen)
    {
        var set = loadingData.LoadingParameters;
        foreach (var (index, parameters) in set.Index())
        {
            var load = catalogue.LoadScene(parameters.AssetReference, parameters.LoadSceneMode);
            var scene = await Finish(load, progress => screen?.SetProgress((index + progress) / set.Count));
            _loadedGuids.Add(parameters.AssetReference.Guid);
            if (parameters.IsActive)
            {
                scenes.Active = scene;
            }
        }
    }

    private async Task<Scene> Finish(Operation<Scene> operation, Action<float>? progress = null)
    {
        // The catalogue has logged a failure.
        await operation.UntilDone(tasks, progress);
        return operation.Result;
    }
}
