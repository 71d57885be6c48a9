namespace Whistlestop.Platform.Rendering;

public abstract class RenderPass(RenderPassEvent passEvent)
{
    public RenderPassEvent Event { get; } = passEvent;

    /// <summary>Asks for the temporary textures that the pass needs.</summary>
    public abstract void Configure(CommandBuffer commands, TextureDescription cameraDescription);

    public abstract void Execute(RenderContext context, in RenderingData renderingData);

    /// <summary>Gives back what <see cref="Configure"/> asked for.</summary>
    public abstract void FrameCleanup(CommandBuffer commands);
}

public enum RenderPassEvent
{
    AfterOpaques,
    AfterRendering,
}
