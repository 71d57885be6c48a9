namespace Whistlestop.Platform.Rendering;

/// <summary>A mesh that follows its bones wherever they are, whatever the renderer's own transform.</summary>
public sealed class SkinnedMeshRenderer : Renderer
{
    public const int MaxBones = 24;

    public Mesh? SharedMesh { get; set; }

    /// <summary>In the order of the mesh's bind poses.</summary>
    public required IReadOnlyList<Transform> Bones { get; init; }
}
