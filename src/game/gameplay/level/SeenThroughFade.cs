using Whistlestop.Platform.Rendering;

namespace Whistlestop.Gameplay.Level;

/// <summary>
/// Whoever steps off the train joins the level's view before it has faded in. Until it has, this shows them in the
/// train's image too.
/// </summary>
public sealed class SeenThroughFade : Component
{
    public required IReadOnlyList<Renderer> renderers { get; init; }

    public required int trainLayer { get; init; }

    protected override void AfterFrame()
    {
        var isFaded = Engine.Rendering.Globals.GetFloat(LevelRenderTexture.ContributionID) < 1;
        for (var i = 0; i < renderers.Count; i++)
        {
            renderers[i].SecondLayer = isFaded ? trainLayer : null;
        }
    }
}
