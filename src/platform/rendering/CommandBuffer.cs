using System.Runtime.InteropServices;

namespace Whistlestop.Platform.Rendering;

/// <summary>Work on render targets, written down for a host to carry out.</summary>
public sealed class CommandBuffer
{
    private readonly List<RenderCommand> _commands = [];

    public string Name { get; internal set; } = "";

    public ReadOnlySpan<RenderCommand> Commands => CollectionsMarshal.AsSpan(_commands);

    public void Clear() => _commands.Clear();

    public void GetTemporary(RenderTarget target, TextureDescription description) =>
        _commands.Add(new RenderCommand(RenderCommandKind.GetTemporary, target) { Description = description });

    public void ReleaseTemporary(RenderTarget target) =>
        _commands.Add(new RenderCommand(RenderCommandKind.ReleaseTemporary, target));

    /// <summary>
    /// Copies an image. An opaque material gets the source as its main texture and makes the copy itself; one that
    /// blends is laid over the copy.
    /// </summary>
    public void Blit(RenderTarget source, RenderTarget destination, Material? material = null) =>
        _commands.Add(new RenderCommand(RenderCommandKind.Blit, destination) { Source = source, Material = material });

    internal void Append(CommandBuffer other) => _commands.AddRange(other.Commands);
}
