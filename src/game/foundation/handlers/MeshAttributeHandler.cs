/*
 * Passes the mesh an attribute reports on to a mesh holder that another attribute supplies, from
 * enabling until disabling.
 */
using Whistlestop.Foundation.Attributes;
using Whistlestop.Platform.Rendering;

namespace Whistlestop.Foundation.Handlers;

public class MeshAttributeHandler : AttributeHandler
{
    private MeshFilterAttribute? _meshFilterAttribute;
    private MeshAttribute? _meshAttribute;
    private MeshHolder? _meshFilter;

    protected override void Enabled() => Initialize<MeshFilterAttribute, MeshAttribute>();

    protected override void Disabled() => _meshAttribute?.OnValueChanged -= HandleMeshAttributeChanged;

    protected void Initialize<TMeshFilter, TMesh>() where TMeshFilter : MeshFilterAttribute where TMesh : MeshAttribute
    {
        _meshFilterAttribute ??= Find<TMeshFilter>();
        _meshAttribute ??= Find<TMesh>();
        // The attribute is kept, but its holder is read again on each enabling.
        _meshFilter = _meshFilterAttribute?.Value;
        _meshAttribute?.OnValueChanged += HandleMeshAttributeChanged;
    }

    /// <summary>
    /// A null mesh is assigned too, which empties the holder; without a holder the change is
    /// dropped.
    /// </summary>
    private void HandleMeshAttributeChanged(Mesh? mesh) => _meshFilter.OrNull()?.SharedMesh = mesh;
}
