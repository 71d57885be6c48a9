using Whistlestop.App.Assets;
using Whistlestop.Platform.Injection;
using Whistlestop.Platform.Physics;
using Whistlestop.Progression.Hud;

namespace Whistlestop.Gameplay.Interactables;

/// <summary>Swings aside when its lever is pulled, under a task arrow that shows what the lever did.</summary>
public sealed class Gate : Component, ILiverAction
{
    private const float SwingSeconds = 1;

    private static readonly Quaternion Swing = Rotations.About(-Vector3.UnitZ, 90);

    private AssetsManager _assetsManager = null!;

    public required ObjectInstantiateContract<TaskArrowUI> taskArrowContract { get; init; }

    public required Rigidbody body { get; init; }

    [Inject]
    public void Construct(AssetsManager assetsManager) => _assetsManager = assetsManager;

    public void DoAction()
    {
        Routines.Restart(nameof(DownGate), DownGate());
        Tasks.Forget(ShowArrow());
    }

    private async Task ShowArrow() =>
        (await _assetsManager.GetAsset<TaskArrowUI>(taskArrowContract))?.MoveTo(Transform);

    // Unscaled, since the arrow pauses the game.
    private Routine DownGate()
    {
        var from = body.Transform.Rotation;
        return Tween.Smooth(
            Clock.Unscaled, SwingSeconds, t => body.Transform.Rotation = Quaternion.Lerp(from, from * Swing, t));
    }
}
