namespace Whistlestop.Platform.UI;

/// <summary>Something a canvas draws in its object's rectangle. An object has one at most.</summary>
public abstract class Graphic : Component
{
    private RectTransform? _rectTransform;

    public Color Color { get; set; } = Color.White;

    /// <summary>Whether a raycast stops at its rectangle, however transparent its colour.</summary>
    public bool TakesPresses { get; set; }

    public RectTransform RectTransform => _rectTransform ??= SceneObject.Get<RectTransform>()
        ?? throw new InvalidOperationException($"{Name} has no rect transform.");

    internal abstract void Paint(ICanvasPainter painter, in Matrix4x4 toWorld, float alpha);

    internal bool Covers(Vector3 point) => Matrix4x4.Invert(Transform.LocalToWorld, out var toLocal)
        && RectTransform.Rect.Contains(Vector3.Transform(point, toLocal).AsVector2());

    private protected static Color Faded(Color color, float alpha) => color with { A = color.A * alpha };
}
