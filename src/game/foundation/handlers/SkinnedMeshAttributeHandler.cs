/*
 * Passes the mesh an attribute reports on to a skinned renderer that another attribute supplies,
 * from enabling until disabling.
 */
using Whistlestop.Foundation.Attributes;
using Whistlestop.Platform.Rendering;

namespace Whistlestop.Foundation.Handlers;

public class SkinnedMeshAttributeHandler : AttributeHandler
{
    private SkinnedMeshRendererAttribute? _skinnedMeshRendererAttribute;
    private MeshAttribute? _meshAttribute;
    private SkinnedMeshRenderer? _skinnedMeshRenderer;

    protected override void Enabled() => Initialize<SkinnedMeshRendererAttribute, MeshAttribute>();

    protected override void Disabled() => _meshAttribute?.OnValueChanged -= HandleMeshAttributeChanged;

    protected void Initialize<TSkinnedRenderer, TMesh>()
        where TSkinnedRenderer : SkinnedMeshRendererAttribute where TMesh : MeshAttribute
    {
        _skinnedMeshRendererAttribute ??= Find<TSkinnedRenderer>();
        _meshAttribute ??= Find<TMesh>();
        // The cast lets null through, but throws on enabling if the attribute holds another kind
        // of renderer.
        _skinnedMeshRenderer = (SkinnedMeshRenderer?)_skinnedMeshRendererAttribute?.Value;
        _meshAttribute?.OnValueChanged += HandleMeshAttributeChanged;
    }

    /// <summary>
    /// A null mesh is assigned as well; if the renderer is missing, the change is dropped.
    /// </summary>
    private void HandleMeshAttributeChanged(Mesh? mesh) => _skinnedMeshRenderer.OrNull()?.SharedMesh = mesh;
}
