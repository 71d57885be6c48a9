/*
 * Puts the material an attribute reports into one slot of a renderer that another attribute holds,
 * from enabling until disabling.
 */
using Whistlestop.Foundation.Attributes;
using Whistlestop.Platform.Rendering;

namespace Whistlestop.Foundation.Handlers;

public class MaterialAttributeHandler : AttributeHandler
{
    private RendererAttribute? _rendererAttribute;
    private MaterialAttribute? _materialAttribute;
    private Renderer? _renderer;

    public int _materialIndex { get; init; }

    protected override void Enabled() => Initialize<RendererAttribute, MaterialAttribute>();

    protected override void Disabled() => _materialAttribute?.OnValueChanged -= HandleMaterialAttributeChanged;

    protected void Initialize<TRenderer, TMaterial>()
        where TRenderer : RendererAttribute where TMaterial : MaterialAttribute
    {
        _rendererAttribute ??= Find<TRenderer>();
        _materialAttribute ??= Find<TMaterial>();
        // Read anew on each enabling, so a renderer put into the attribute meanwhile is picked up
        // then.
        _renderer = _rendererAttribute?.Value;
        _materialAttribute?.OnValueChanged += HandleMaterialAttributeChanged;
    }

    private void HandleMaterialAttributeChanged(Material? material)
    {
        if (material is not null && _renderer.Exists())
        {
            // The whole list is rebuilt and assigned. With index 1, [a, b, c] becomes [a,
            // material, c]; an index outside the list leaves the materials as they were.
            _renderer.SharedMaterials =
                [.. _renderer.SharedMaterials.Select((old, index) => index == _materialIndex ? material : old)];
        }
    }
}
