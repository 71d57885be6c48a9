/*
 * Switches its own object off during injection unless the current level is 1; on that level the
 * overlay stays up until OnComplete is called.
 */
using Whistlestop.App.Flow;
using Whistlestop.App.UI;
using Whistlestop.Platform.Injection;

namespace Whistlestop.Progression.Hud;

/// <summary>An overlay for the first level only.</summary>
public sealed class TutorialUI : Component
{
    private UiManager _uiManager = null!;

    [Inject]
    public void Construct(UiManager uiManager, LevelsManager levelsManager)
    {
        _uiManager = uiManager;
        if (levelsManager.CurrentLevel != 1)
        {
            OnComplete();
        }
    }

    public void OnComplete() => SceneObject.SetActive(false);
}
