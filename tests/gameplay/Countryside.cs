/*
 * Builds the scenery and track that a BackgroundController works on, with each rail's end point
 * where the next one starts.
 */
using Whistlestop.Gameplay.World;

namespace Whistlestop.Tests.Gameplay;

/// <summary>A scenery for each of the two levels, and three rails end to end from the origin.</summary>
internal static class Countryside
{
    public const float RailLength = 4;

    public static BackgroundController Build(SceneObject root)
    {
        AddScenery(root, "Forest");
        AddScenery(root, "Desert");
        // Rails start at 0, 4 and 8. The query is lazy and adds children as it runs, so it must be
        // enumerated only once.
        var rails = Enumerable.Range(0, 3).Select(i => Rail(root.AddChild("Rail", Vector3.UnitX * i * RailLength)));
        return root.Add(new BackgroundController
        {
            railsController = root.Add(new RailsController { railsList = [.. rails] }),
        });
    }

    private static RailFloor Rail(SceneObject piece) =>
        piece.Add(new RailFloor { endPoint = piece.AddChild("End", Vector3.UnitX * RailLength).Transform });

    private static void AddScenery(SceneObject root, string id)
    {
        var scenery = root.AddChild(id);
        // Makes a new mesh on each call, so the two layers can move apart.
        ParallaxLayer Layer() => new(Widgets.Sprite(id), Cast.Mesh(scenery));
        scenery.Add(new BackgroundParallax { ids = [id], _parallaxLayers = new() { [0] = Layer(), [1] = Layer() } });
    }
}
