using Whistlestop.Foundation.Data;
using Whistlestop.Gameplay.Characters;
using Whistlestop.Platform.Injection;
using Whistlestop.Platform.UI;
using Whistlestop.Progression.Missions;

namespace Whistlestop.Progression.Hud;

/// <summary>
/// A word of advice that shows only while it applies: while the survivor stands where it is meant, and while
/// whatever it is about is still to be done.
/// </summary>
public sealed class HintSign : Component
{
    private const float FadePerSecond = 6;

    private PlayerController? _player;

    public required CanvasGroup canvasGroup { get; init; }

    /// <summary>The stretch of the world, in x and y, that the survivor must be in; none for anywhere.</summary>
    public Bounds? reach { get; init; }

    /// <summary>It goes once none of these is open; none for never.</summary>
    public IReadOnlyList<ITaskGoal> about { get; init; } = [];

    [Inject]
    public void Construct(DataManager dataManager) =>
        dataManager.Follow<PlayerController>(PlayerController.ID, value => _player ??= value as PlayerController);

    protected override void Enabled() => canvasGroup.Alpha = IsApt() ? 1 : 0;

    protected override void FrameStep()
    {
        canvasGroup.Fade(IsApt(), FadePerSecond * Clock.Unscaled.Delta);
    }

    private bool IsApt()
    {
        if (about.Count > 0 && !IsAnyOpen())
        {
            return false;
        }

        if (reach is not { } box || _player.OrNull() is not { } player)
        {
            return true;
        }

        var feet = player.Position;
        return feet.X >= box.Min.X && feet.X <= box.Max.X && feet.Y >= box.Min.Y && feet.Y <= box.Max.Y;
    }

    private bool IsAnyOpen()
    {
        for (var index = 0; index < about.Count; index++)
        {
            if (about[index].IsTaskActive)
            {
                return true;
            }
        }

        return false;
    }
}
