namespace Whistlestop.Platform.UI;

/// <summary>Fades the graphics on its object and below it. At 0 they are neither drawn nor pressed.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;
}
