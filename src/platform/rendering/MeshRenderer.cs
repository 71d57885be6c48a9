/*
 * Ties a renderer to the holder of its mesh; AddMesh puts both on one object, the holder first
 * because the renderer requires it at construction.
 */
namespace Whistlestop.Platform.Rendering;

public sealed class MeshHolder : Component
{
    public Mesh? SharedMesh { get; set; }
}

public sealed class MeshRenderer : Renderer
{
    public required MeshHolder Holder { get; init; }
}

public static class MeshRendererExtensions
{
    public static MeshRenderer AddMesh(this SceneObject target, Mesh mesh, Material material) => target.Add(
        new MeshRenderer { Holder = target.Add(new MeshHolder { SharedMesh = mesh }), SharedMaterials = [material] });
}
