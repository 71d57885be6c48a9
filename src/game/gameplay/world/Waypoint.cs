using Whistlestop.Foundation.Data;
using Whistlestop.Platform.Injection;

namespace Whistlestop.Gameplay.World;

/// <summary>One end of a flight of stairs.</summary>
public sealed class Waypoint : Component
{
    public const string PathManagerID = PathManager.ID;

    private PathManager? _pathManager;

    /// <summary>Whether this is the top end.</summary>
    public bool isUpstairs { get; init; }

    public bool IsUpstairs => isUpstairs;

    /// <summary>The floor that it was registered on.</summary>
    public int Floor { get; internal set; }

    public Vector3 Position => Transform.Position;

    [Inject]
    public void Construct(DataManager dataManager) =>
        dataManager.Follow<PathManager>(PathManagerID, OnPathManagerReceiveHandler);

    protected override void Enabled() => Tasks.Forget(WaitPathManager(() =>
    {
        // Switched off and on again within one wait, it has two waits running, and must still be listed once.
        _pathManager!.RemoveWaypoint(this);
        _pathManager.AddWaypoint(this);
    }));

    protected override void Disabled() => _pathManager?.RemoveWaypoint(this);

    private async Task WaitPathManager(Action callback)
    {
        await Tasks.Until(() => _pathManager.Exists());
        if (SceneObject.IsActiveInHierarchy)
        {
            callback();
        }
    }

    private void OnPathManagerReceiveHandler(EngineObject? value) =>
        _pathManager = value as PathManager ?? _pathManager;
}
