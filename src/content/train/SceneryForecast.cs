using Whistlestop.App.Flow;
using Whistlestop.Content.Stops;
using Whistlestop.Platform.Injection;
using Whistlestop.Platform.Rendering;

namespace Whistlestop.Content.Train;

/// <summary>Has the scenery of this level and of the next kept ready. Each takes 16 MB, so the others are let go.</summary>
internal sealed class SceneryForecast : Component
{
    private LevelsManager _levelsManager = null!;

    [Inject]
    public void Construct(LevelsManager levelsManager) => _levelsManager = levelsManager;

    protected override void Enabled()
    {
        _levelsManager.OnLevelChanged += Announce;
        Announce();
    }

    protected override void Disabled() => _levelsManager.OnLevelChanged -= Announce;

    private static IEnumerable<Picture> PicturesAt(int level) =>
        Countryside.Pictures[AllStops.At(level).Scenery].Layers.Select(layer => layer.Texture).OfType<Picture>();

    private void Announce() => Engine.Rendering.ExpectedPictures =
        [.. PicturesAt(_levelsManager.CurrentLevel).Union(PicturesAt(_levelsManager.FollowingLevel))];
}
