namespace Whistlestop.Platform.Rendering;

/// <summary>Something drawn by the cameras that see its object's layer.</summary>
public abstract class Renderer : Component
{
    private Material[] _materials = [];
    private Material? _ownCopy;

    /// <summary>The shape is drawn once with each.</summary>
    public required IReadOnlyList<Material> SharedMaterials
    {
        get => _materials;
        set => _materials = [.. value];
    }

    /// <summary>The first material. Reading it makes it a copy of this renderer's own, free to be changed.</summary>
    public Material Material
    {
        get => _materials[0] == _ownCopy ? _ownCopy : _materials[0] = _ownCopy = _materials[0].Copy();
        set => _materials[0] = value;
    }

    /// <summary>The cameras that see this layer draw it as well.</summary>
    public int? SecondLayer { get; set; }

    public bool IsOn(LayerMask layers) =>
        layers.Contains(SceneObject.Layer) || (SecondLayer is { } second && layers.Contains(second));

    protected override void Enabled() => Engine.Rendering.RendererList.Add(this);

    protected override void Disabled() => Engine.Rendering.RendererList.Remove(this);
}
