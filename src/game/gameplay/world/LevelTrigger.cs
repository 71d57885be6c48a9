using Whistlestop.Foundation.Data;
using Whistlestop.Gameplay.Attributes;
using Whistlestop.Platform.Injection;
using Whistlestop.Platform.Physics;

namespace Whistlestop.Gameplay.World;

/// <summary>Gives a character its floor: on entering if it has never had one, and on every leaving.</summary>
public sealed class LevelTrigger : Component
{
    public const string PathManagerID = PathManager.ID;

    private const float AboveFeet = 0.5f;

    private PathManager? _pathManager;

    [Inject]
    public void Construct(DataManager dataManager) =>
        dataManager.Follow<PathManager>(PathManagerID, OnPathReceiveHandler);

    public int DefineFloor(Vector3 position) => _pathManager!.ClosetFloor(position.Y + AboveFeet);

    protected override void TriggerEntered(Collider other)
    {
        if (FloorOf(other) is { Initialized: false } floor)
        {
            floor.SetValue(DefineFloor(other.Transform.Position));
            floor.Initialized = true;
        }
    }

    protected override void TriggerExited(Collider other) =>
        FloorOf(other)?.SetValue(DefineFloor(other.Transform.Position));

    // The train's volumes are also there between two levels, when there are no floors.
    private FloorAttribute? FloorOf(Collider other) =>
        _pathManager.Exists() ? other.OwnersParameter<FloorAttribute>() : null;

    private void OnPathReceiveHandler(EngineObject? value) => _pathManager = value as PathManager ?? _pathManager;
}
