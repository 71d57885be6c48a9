/*
 * Runs the camera's image through a material by way of a temporary texture. Setup must supply the
 * camera's target before Execute runs; Configure obtains the texture that Execute writes and
 * reads, and FrameCleanup gives it back.
 */
using Whistlestop.Platform.Rendering;

namespace Whistlestop.Gameplay.Effects;

public sealed class BlitPass(string profilerTag, RenderPassEvent passEvent, Material materialToBlit)
    : RenderPass(passEvent)
{
    private readonly RenderTarget tempTexture = new(nameof(BlitPass));
    private RenderTarget cameraColorTargetIdent;

    public void Setup(RenderTarget cameraColorTarget) => cameraColorTargetIdent = cameraColorTarget;

    public override void Configure(CommandBuffer commands, TextureDescription cameraDescription) =>
        commands.GetTemporary(tempTexture, cameraDescription);

    public override void Execute(RenderContext context, in RenderingData renderingData)
    {
        var commands = context.Pool.Get(profilerTag);
        commands.Clear();

        // An image cannot be read and written at once, hence the detour.
        commands.Blit(cameraColorTargetIdent, tempTexture, materialToBlit);
        // The copy back uses no material, so the effect is applied just once.
        commands.Blit(tempTexture, cameraColorTargetIdent);

        context.Execute(commands);
        // Emptied again before going back to the pool, so the next user does not inherit these
        // commands.
        commands.Clear();
        context.Pool.Release(commands);
    }

    public override void FrameCleanup(CommandBuffer commands) => commands.ReleaseTemporary(tempTexture);
}
