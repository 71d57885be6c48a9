/*
 * Renders its object's camera into a screen-sized texture and publishes that as a shader global,
 * beside a contribution value that TrainTrigger fades between 0 and 1 and SeenThroughFade reads.
 */
using Whistlestop.Platform.Rendering;

namespace Whistlestop.Gameplay.Level;

/// <summary>Turns the camera on its object into the level view, which is laid over the train's image.</summary>
public sealed class LevelRenderTexture : Component
{
    public static readonly ShaderProperty RenderTex = new("_RenderTex");
    public static readonly ShaderProperty ContributionID = new("_Contribution");

    private const int DepthBits = 24;

    private Camera _camera = null!;

    protected override void Created()
    {
        _camera = SceneObject.Get<Camera>() ?? throw new InvalidOperationException("The level view needs a camera.");
        // Transparent where the camera draws nothing, so the train's image can show through there.
        _camera.ClearColor = Color.Clear;
        _camera.Target = new RenderTexture("Level view", Screen.Width, Screen.Height, DepthBits);
        _camera.Visibility = ContributionID;
        _camera.CoversScreen = true;

        Engine.Rendering.Globals.SetTexture(RenderTex, _camera.Target);
        Engine.Rendering.Globals.SetFloat(ContributionID, 1);
    }

    /// <summary>
    /// The texture stays published, so the contribution is what takes the level out of the picture.
    /// </summary>
    protected override void Disabled() => Engine.Rendering.Globals.SetFloat(ContributionID, 0);
}
