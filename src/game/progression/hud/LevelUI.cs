/*
 * Keeps a label on the current level while enabled, reading the number from the levels manager at
 * each change rather than storing it.
 */
using Whistlestop.App.Flow;
using Whistlestop.Foundation;
using Whistlestop.Platform.Injection;
using Whistlestop.Platform.UI;

namespace Whistlestop.Progression.Hud;

public sealed class LevelUI : Component
{
    private LevelsManager _levelsManager = null!;

    public required Label label { get; init; }

    [Inject]
    public void Construct(LevelsManager levelsManager) => _levelsManager = levelsManager;

    internal static string TextOf(int level) => $"Level {level.GetString()}";

    protected override void Enabled()
    {
        _levelsManager.OnLevelChanged += OnLevelUpdate;
        // The event tells only of later changes, so the label is filled once here, also after a
        // spell disabled.
        OnLevelUpdate();
    }

    protected override void Disabled() => _levelsManager.OnLevelChanged -= OnLevelUpdate;

    private void OnLevelUpdate() => label.Text = TextOf(_levelsManager.CurrentLevel);
}
