/*
 * Sets up a small scene in code: a coach and a locomotive, both lit, before one camera that clears
 * to the prairie's haze.
 */
using Whistlestop.Content.Pictures;
using Whistlestop.Content.Shaders;
using Whistlestop.Content.Train;
using Whistlestop.Platform.Rendering;

namespace Whistlestop.Desktop;

internal static class StandIn
{
    /// <summary>
    /// Made once, when the class is initialised; the callback fills the root that it is handed.
    /// </summary>
    public static Template<SceneObject> Scene { get; } = new(nameof(StandIn), root =>
    {
        var camera = root.AddChild("Camera", new Vector3(2, 4.6f, -18));
        camera.Transform.LocalRotation = Rotations.Euler(8, 0, 0);
        camera.Add(new Camera { FieldOfView = 30, ClearColor = SceneryPictures.Prairie.Haze });
        root.AddChild("Coach").AddMesh(TrainModels.Coach, Materials.Lit);
        root.AddChild("Locomotive").AddMesh(TrainModels.Locomotive(0), Materials.Lit);
        return root;
    });
}
