using Whistlestop.Foundation.Data;
using Whistlestop.Platform.Injection;

namespace Whistlestop.Gameplay.Level;

/// <summary>A place where the wave can board, for as long as its wagon is there.</summary>
public sealed class TrainSpawnPoint : Component
{
    private GameplayController? _gameplayController;

    public Vector3 Position => Transform.Position;

    [Inject]
    public void Construct(DataManager dataManager) =>
        dataManager.Follow<GameplayController>(GameplayController.ID, OnGameplayControllerReceiveHandler);

    protected override void Enabled()
    {
        // The wave switches the points by the player off and on again as he walks, and that must allocate nothing.
        if (_gameplayController is not null)
        {
            Register();
        }
        else
        {
            Tasks.Forget(WaitPathManager(Register));
        }
    }

    protected override void Disabled() => _gameplayController?.RemoveSpawnPoint(this);

    private async Task WaitPathManager(Action callback)
    {
        await Tasks.Until(() => _gameplayController is not null);
        if (SceneObject.IsActiveInHierarchy)
        {
            callback();
        }
    }

    private void Register()
    {
        // Switched off and on again within one wait, a point has two waits running, and must still be listed once.
        _gameplayController!.RemoveSpawnPoint(this);
        _gameplayController.AddSpawnPoint(this);
    }

    private void OnGameplayControllerReceiveHandler(EngineObject? value) =>
        _gameplayController = value as GameplayController ?? _gameplayController;
}
