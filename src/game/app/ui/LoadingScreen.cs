/*
 * A screen with a progress image, whose fill takes each value unclamped.
 */
using Whistlestop.Platform.UI;

namespace Whistlestop.App.UI;

public sealed class LoadingScreen : AbstractScreen
{
    public required Image _loadingProgressImage { get; init; }

    public void SetProgress(float value) => _loadingProgressImage.FillAmount = value;
}
