using Whistlestop.App.UI;

namespace Whistlestop.Gameplay;

/// <summary>
/// Shows a screen at most once at a time, and takes it straight down if it is no longer wanted on arrival.
/// </summary>
internal sealed class ScreenOffer<T>(UiManager uiManager, int layerOrder, Func<bool> isWanted) where T : UiElement
{
    private bool _isOnItsWay;

    /// <returns>The screen, if this call is the one that put it up.</returns>
    public async Task<T?> ShowIfWanted()
    {
        if (!isWanted())
        {
            Hide();
            return null;
        }

        if (_isOnItsWay || uiManager.ContainsUiElement<T>())
        {
            return null;
        }

        _isOnItsWay = true;
        try
        {
            var screen = await uiManager.ShowUiElement<T>(layerOrder);
            if (isWanted())
            {
                return screen;
            }

            uiManager.HideUiElement(screen);
            return null;
        }
        finally
        {
            _isOnItsWay = false;
        }
    }

    public void Hide() => uiManager.HideAllUiElements<T>();
}
