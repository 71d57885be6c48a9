namespace Whistlestop.Platform.UI;

/// <summary>Fades the graphics on its object and below it. At 0 they are neither drawn nor pressed.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>Moves the alpha by <paramref name="step"/> toward fully shown or fully hidden, and no further.</summary>
    public void Fade(bool isShown, float step) => FadeTo(isShown ? 1 : 0, step);

    /// <summary>Moves the alpha by <paramref name="step"/> toward <paramref name="alpha"/>, and no further.</summary>
    public void FadeTo(float alpha, float step) => Alpha = Math.Clamp(alpha, Alpha - step, Alpha + step);
}
