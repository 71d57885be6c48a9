/*
 * Describes one step as data, where the kind decides which fields are filled: source and material
 * for a blit, description for GetTemporary.
 */
namespace Whistlestop.Platform.Rendering;

/// <summary>One entry of a command buffer.</summary>
public readonly record struct RenderCommand(RenderCommandKind Kind, RenderTarget Target)
{
    public RenderTarget Source { get; init; }

    public Material? Material { get; init; }

    public TextureDescription Description { get; init; }
}

public enum RenderCommandKind
{
    GetTemporary,
    ReleaseTemporary,
    Blit,
}
