using Whistlestop.Platform.Rendering;

namespace Whistlestop.Gameplay.Effects;

/// <summary>Sends a camera's image through a material. The main camera gets the level view this way.</summary>
public sealed class BlitRenderPassFeature : RenderFeature
{
    private BlitPass myRenderPass = null!;

    public required MyFeatureSettings settings { get; init; }

    public override void Create() =>
        myRenderPass = new BlitPass("My custom pass", settings.WhenToInsert, settings.MaterialToBlit);

    public override void AddRenderPasses(PassQueue renderer, in RenderingData renderingData)
    {
        if (settings.IsEnabled)
        {
            myRenderPass.Setup(renderer.CameraColorTarget);
            renderer.Enqueue(myRenderPass);
        }
    }
}
