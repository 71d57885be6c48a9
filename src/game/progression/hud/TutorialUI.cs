using Whistlestop.App.Flow;
using Whistlestop.Platform.Injection;

namespace Whistlestop.Progression.Hud;

/// <summary>An overlay for the first level only.</summary>
public sealed class TutorialUI : Component
{
    [Inject]
    public void Construct(LevelsManager levelsManager)
    {
        if (levelsManager.CurrentLevel != 1)
        {
            OnComplete();
        }
    }

    public void OnComplete() => SceneObject.SetActive(false);
}
