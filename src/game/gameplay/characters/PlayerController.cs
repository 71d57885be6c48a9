/*
 * Drives the survivor once a frame from the joystick. Each step first picks a target and stores it
 * in an attribute, then collects loot, moves, eases the camera target and finally turns body and
 * gun. Picking up a key flows back from the interaction controller through an event into HasKey
 * and OnKeyChange. Construct must run before Enabled, which subscribes to the controller made
 * there.
 */
using Whistlestop.App.Input;
using Whistlestop.Foundation.Attributes;
using Whistlestop.Foundation.Data;
using Whistlestop.Gameplay.Attributes;
using Whistlestop.Platform.Animation;
using Whistlestop.Platform.Injection;
using Whistlestop.Platform.Physics;
using Whistlestop.Progression.Inventory;

namespace Whistlestop.Gameplay.Characters;

/// <summary>
/// The survivor: walks by the joystick, aims at the nearest enemy in sight and takes the loot in reach.
/// </summary>
public sealed class PlayerController : CharacterControllerBase
{
    public const string ID = "MainCharacter";

    private const float SightRadius = 5;

    /// <summary>Keeps a mostly sideways stick from climbing.</summary>
    private const float VerticalDeadZone = 0.33f;
    private const float CameraFollowPerSecond = 5;
    private const float AimBlendPerSecond = 10;

    private static readonly Vector3 AimHeight = new(0, 0.5f, 0);
    private static readonly Vector3 GunUp = -Vector3.UnitZ;
    private static readonly Quaternion GunAtRest = Rotations.Look(Vector3.UnitX, GunUp);

    /// <summary>
    /// Scratch space for GetTarget, which therefore weighs at most ten colliders per call.
    /// </summary>
    private readonly Collider?[] _collidersBuffer = new Collider[10];
    private Joystick? _joystick;
    private InteractionController _interactionController = null!;
    private TargetAttribute _targetAttribute = null!;

    public event Action<bool>? OnKeyChange;

    /// <summary>How far the camera target leads, for each unit of velocity.</summary>
    public float cameraDistance { get; init; } = 1;

    public required Transform cameraTarget { get; init; }

    public required LayerMask enemiesLayerMask { get; init; }

    public required LayerMask interactablesLayerMask { get; init; }

    public required LayerMask wallsLayerMask { get; init; }

    public required Transform gun { get; init; }

    public required AimRig rig { get; init; }

    /// <summary>While true the survivor does nothing at all.</summary>
    public bool Freeze { get; set; }

    public bool HasKey { get; private set; }

    [Inject]
    public void Construct(DataManager dataManager, InventoryManager inventoryManager)
    {
        // The joystick arrives through a callback and may still be null when frames begin, which
        // FrameStep checks for.
        dataManager.Follow<Joystick>(Joystick.ID, OnJoystickReceiveHandler);
        _interactionController = new InteractionController(inventoryManager, Transform);
        _targetAttribute = Parameter<TargetAttribute>();
    }

    public void RemoveKey() => SetKey(false);

    /// <summary>
    /// Returns the nearest enemy within SightRadius that no wall hides, or null. With one enemy 2
    /// units away behind a wall and another 4 units away in the open, the second wins.
    /// </summary>
    public CharacterControllerBase? GetTarget()
    {
        var position = Position;
        var count = Engine.Physics.OverlapSphere(position, SightRadius, enemiesLayerMask, _collidersBuffer);

        Collider? best = null;
        var bestDistance = float.MaxValue;
        foreach (var collider in _collidersBuffer.AsSpan(0, count))
        {
            var offset = collider!.Transform.Position - position;
            var distance = offset.Length();
            // The ray starts half a unit above the feet and runs parallel to the line between the
            // two positions, so it stays that far above both ends.
            var sight = new Ray(position + AimHeight, offset.Normalized());
            // Comparing distances first saves a raycast for enemies that could not win. The cast
            // ends at the enemy's distance, so a wall behind it does not count.
            if (distance < bestDistance && !Engine.Physics.Raycast(sight, distance, wallsLayerMask, out _))
            {
                (best, bestDistance) = (collider, distance);
            }
        }

        return best?.SceneObject.Get<CharacterControllerBase>();
    }

    protected override bool KeepsToTreads => true;

    protected override void Enabled()
    {
        base.Enabled();
        _interactionController.OnGotKey += OnGotKey;
    }

    protected override void Started()
    {
        // Out from under the survivor, so that it can lead and lag.
        cameraTarget.SceneObject.SetParent(Transform.Parent, keepWorldPose: true);

        // The line that the speech bubble shows.
        this.AddAttribute<DynamicsTag, StringAttribute>();
    }

    protected override void FrameStep()
    {
        // Returning here also leaves the camera target, the aim weight and the stored target as
        // they were.
        if (!_joystick.Exists() || !IsAlive || Freeze)
        {
            return;
        }

        _targetAttribute.SetValue(GetTarget());
        _interactionController.Update(Position, interactablesLayerMask);

        var stick = new Vector3(_joystick.Direction, 0);
        // Only the climb is dropped: a stick at (0.9, 0.3) moves as (0.9, 0), while (0.8, 0.4)
        // passes unchanged.
        if (MathF.Abs(stick.Y) < VerticalDeadZone)
        {
            stick.Y = 0;
        }

        Move(stick);

        // Vertical velocity is left out, so falling or climbing does not push the camera target
        // ahead. At velocity (4, -2, 0) and a cameraDistance of 1, it aims 4 units ahead along x.
        var lead = Position + Velocity with { Y = 0 } * cameraDistance;
        cameraTarget.Position = Vector3.Lerp(cameraTarget.Position, lead, Clock.Scaled.Approach(CameraFollowPerSecond));

        var target = _targetAttribute.Value.OrNull();
        // The weight eases towards 1 with a target and back to 0 without, so the aiming pose
        // blends instead of snapping.
        rig.Weight = float.Lerp(rig.Weight, target is null ? 0 : 1, Clock.Scaled.Approach(AimBlendPerSecond));
        // A target decides the facing, so the survivor can back away from an enemy while still
        // aiming at it. The stick turns the body only without one.
        if (target is not null)
        {
            AimAt(target.Position);
            return;
        }

        gun.LocalRotation = GunAtRest;
        if (!stick.IsZero())
        {
            Face(stick.X);
        }
    }

    /// <summary>
    /// Disabling costs the survivor the key, and OnKeyChange is raised with false even if none was
    /// held.
    /// </summary>
    protected override void Disabled()
    {
        base.Disabled();
        RemoveKey();
        _interactionController.OnGotKey -= OnGotKey;
    }

    protected override void OnTakingDamage(Vector3 direction)
    {
        base.OnTakingDamage(direction);
        // FrameStep stops updating the target once the survivor is dead, so it has to be cleared
        // here.
        if (!IsAlive)
        {
            _targetAttribute.SetValue(null);
        }
    }

    private void AimAt(Vector3 feet)
    {
        Face(feet.X - Position.X);
        // The depth difference is zeroed to keep the gun in the x-y plane, and AimHeight lifts the
        // aim from the enemy's feet.
        gun.Rotation = Rotations.Look((feet - gun.Position) with { Z = 0 } + AimHeight, GunUp);
    }

    /// <summary>
    /// A null or a value of another type keeps the joystick already held.
    /// </summary>
    private void OnJoystickReceiveHandler(EngineObject? value) => _joystick = value as Joystick ?? _joystick;

    private void OnGotKey() => SetKey(true);

    private void SetKey(bool value)
    {
        HasKey = value;
        OnKeyChange?.Invoke(value);
    }
}

public sealed class CharacterProvider : DataProvider<PlayerController>;
