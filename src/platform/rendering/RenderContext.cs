namespace Whistlestop.Platform.Rendering;

/// <summary>Where a pass gets its command buffers and hands them in.</summary>
public sealed class RenderContext
{
    public CommandBufferPool Pool { get; } = new();

    internal CommandBuffer Submitted { get; } = new();

    /// <summary>Takes a copy of the commands, so the buffer is free again at once.</summary>
    public void Execute(CommandBuffer buffer) => Submitted.Append(buffer);
}
