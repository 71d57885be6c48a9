using Whistlestop.App.Flow;
using Whistlestop.Content.Stops;
using Whistlestop.Foundation.Attributes;

namespace Whistlestop.Content.Config;

/// <summary>Which scenes are loaded, and when.</summary>
internal static class Route
{
    public static LoadingConfig Loading() => new()
    {
        _basicsLoadingData = new LoadingData { _loadingParameters = [LoadingParameters.For(GameScenes.Basics)] },
        _initialLoadingData = new LoadingData
        {
            _loadingParameters = [Staying(GameScenes.Journey), Staying(GameScenes.Readouts)],
        },
    };

    public static LevelsConfig Levels() => new()
    {
        _levelsDatabaseKey = Ids.Records.Levels,
        _basicsLevelsDatas = Numbered(AllStops.Basic),
        _loopsLevelsDatas = Numbered(AllStops.Loop),
    };

    // The flag reads the wrong way round: a scene that has it is skipped when its set is unloaded.
    private static LoadingParameters Staying(SceneRecipe scene) =>
        LoadingParameters.For(scene) with { _isUnloadable = true };

    private static Dictionary<int, LevelData> Numbered(IEnumerable<Stop> stops) =>
        stops.Index().ToDictionary(entry => entry.Index + 1, entry => LevelOf(entry.Item));

    private static LevelData LevelOf(Stop stop) => new()
    {
        _name = stop.Name,
        _loadingData = new LoadingData
        {
            _attributes = { { new StaticsTag(), new IdAttribute { _value = stop.Name } } },

            // Active, so that pickups and effects are made in it and go with it.
            _loadingParameters =
            [
                LoadingParameters.For(stop.Scene) with { _isActive = true },
                .. stop == AllStops.Basic[0] ? [LoadingParameters.For(GameScenes.FirstLevelHint)] : Array.Empty<LoadingParameters>(),
            ],
        },
    };
}
