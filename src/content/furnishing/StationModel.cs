using Whistlestop.Platform.Rendering;

namespace Whistlestop.Content.Furnishing;

/// <summary>A thing that can be used once, before and after. Both meshes are about the middle of its foot.</summary>
internal sealed class StationModel
{
    /// <summary>No station reaches further than half of this from its origin in z.</summary>
    private const float Depth = 0.8f;

    private readonly Lazy<Mesh> _fresh;
    private readonly Lazy<Mesh> _used;

    public StationModel(string name, float width, float height, Action<Sketch, bool> draw)
    {
        (Width, Height) = (width, height);
        _fresh = Sketch.Prop(name, Depth, s => draw(s, false));
        _used = Sketch.Prop($"{name}, used", Depth, s => draw(s, true));
    }

    public float Width { get; }

    public float Height { get; }

    /// <summary>Closed, whole, not yet pulled or full.</summary>
    public Mesh Fresh => _fresh.Value;

    /// <summary>Opened, broken, pulled or empty.</summary>
    public Mesh Used => _used.Value;
}
