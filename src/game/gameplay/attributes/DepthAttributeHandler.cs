/*
 * Moves a character's renderers, and its weapon if there is a controller for one, to the render
 * layer that fits its depth. It subscribes to the depth attribute on enabling and reacts to each
 * change until disabled.
 */
using Whistlestop.Foundation.Handlers;
using Whistlestop.Gameplay.Weapons;
using Whistlestop.Gameplay.World;
using Whistlestop.Platform.Rendering;

namespace Whistlestop.Gameplay.Attributes;

/// <summary>Hands a character to the level's camera or the train's as its depth changes.</summary>
public class DepthAttributeHandler : AttributeHandler
{
    private DepthAttribute? _intAttribute;

    public required IReadOnlyList<Renderer> renderers { get; init; }

    public WeaponController? weaponController { get; init; }

    protected override void Enabled()
    {
        _intAttribute ??= Find<DepthAttribute>();
        _intAttribute?.OnValueChanged += OnValueChangedHandler;
    }

    protected override void Disabled() => _intAttribute?.OnValueChanged -= OnValueChangedHandler;

    protected virtual void OnValueChangedHandler(float value)
    {
        // Only the sign counts: InLevel, -4.74, gives the Level layer, while OnTrain, 0, gives
        // Default.
        var layer = Engine.Layers.IndexOf(value < 0 ? RenderLayers.Level : RenderLayers.Default);
        foreach (var renderer in renderers)
        {
            renderer.SceneObject.Layer = layer;
        }

        weaponController?.ChangeLayer(layer);
    }
}
