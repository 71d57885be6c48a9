using Whistlestop.Foundation.Attributes;
using Whistlestop.Gameplay.Attributes;
using Whistlestop.Platform.Animation;
using Whistlestop.Platform.Physics;

namespace Whistlestop.Gameplay.Characters;

/// <summary>Anyone who walks, is hit and dies. A subclass decides each frame which way to move.</summary>
public abstract class CharacterControllerBase : AttributableComponent
{
    private const float SpeedSmoothingPerSecond = 5;

    private MovementController _movementController = null!;
    private AnimationController _animationController = null!;
    private DepthAttribute _depthAttribute = null!;
    private SpeedAttribute _speedAttribute = null!;
    private float _smoothedNormalizedSpeed;

    /// <summary>Raised by every hit that leaves the character without health.</summary>
    public event Action? OnDeath;

    /// <summary>Units a second, before the speed attribute.</summary>
    public required float speed { get; init; }

    /// <summary>Switched off at death, so that the dead neither move nor stop a bullet.</summary>
    public required CharacterMover characterController { get; init; }

    public RagdollController? ragdollController { get; init; }

    public required Animator animator { get; init; }

    public bool IsAlive => _healthAttribute.Value > 0;

    public Vector3 Position => Transform.Position;

    public int CurrentFloor => _floorAttribute.Value;

    /// <summary>A ratio of squares: half the base speed gives a quarter.</summary>
    public float NormalizedSpeed => Math.Min(Velocity.LengthSquared() / (speed * speed), 1);

    /// <summary>Each read moves it one frame's worth closer to <see cref="NormalizedSpeed"/>.</summary>
    public float SmoothedNormalizedSpeed => _smoothedNormalizedSpeed =
        float.Lerp(_smoothedNormalizedSpeed, NormalizedSpeed, Clock.Scaled.Approach(SpeedSmoothingPerSecond));

    public Vector3 Velocity => characterController.Velocity;

    public bool IsGrounded => characterController.IsGrounded;

    public bool OnStairs => _movementController.OnStairs;

    /// <summary>How far the knock-back of the latest hit carries this character in this frame's move, along x.</summary>
    public float KnockX => _movementController.PushX;

    /// <inheritdoc cref="MovementController.IsPushHeld"/>
    public bool IsKnockHeld(int way) => _movementController.IsPushHeld(way);

    /// <summary>The raiders after this character.</summary>
    public Crowd Pursuers { get; } = new();

    protected FloorAttribute _floorAttribute { get; private set; } = null!;

    protected HealthAttribute _healthAttribute { get; private set; } = null!;

    /// <summary>Whether a climb holds this character to the treads of a flight.</summary>
    protected virtual bool KeepsToTreads => false;

    public void Move(Vector3 direction)
    {
        _movementController.Update(direction, speed * _speedAttribute.Value);
        _animationController.Update();
    }

    /// <summary>Stands where it is at once, rather than coast on; gravity and knock-back still act.</summary>
    public void Halt()
    {
        _movementController.Halt();
        Move(Vector3.Zero);
    }

    public void Attack() => _animationController.OnAttack();

    /// <summary>Is carried back with one knocked into it, for the rest of that one's knock-back.</summary>
    public void GiveWay(CharacterControllerBase knocked) => _movementController.PushAlong(knocked._movementController);

    /// <summary>Ends its knock-back here, short of one that cannot give way to a knock that way along x.</summary>
    public void StopShort(int way) => _movementController.StopShort(way);

    public static Routine Wait(float seconds, Action? callback)
    {
        yield return Platform.Timing.Wait.Seconds(seconds);
        callback?.Invoke();
    }

    /// <summary>One of the parameters that every character is authored with.</summary>
    public T Parameter<T>() where T : class, IAttribute => this.RequireAttribute<CharactersTag, T>();

    protected override void Created()
    {
        _depthAttribute = Parameter<DepthAttribute>();
        _movementController = new MovementController(characterController, _depthAttribute.Value)
        {
            KeepsToTreads = KeepsToTreads,
        };
        _animationController = new AnimationController(this, animator);
        _floorAttribute = Parameter<FloorAttribute>();
        _healthAttribute = Parameter<HealthAttribute>();
        _speedAttribute = Parameter<SpeedAttribute>();
    }

    protected override void Enabled()
    {
        characterController.IsEnabled = true;
        _animationController.Enable();

        // A character that was disabled on stairs was counted out while it was not listening.
        var stairs = Parameter<OnStairsAttribute>();
        _movementController.OnStairsChanged(stairs);
        stairs.OnChanged += _movementController.OnStairsChanged;

        _depthAttribute.OnValueChanged += _movementController.OnDepthChanged;
        _healthAttribute.TakingDamage += OnTakingDamage;
    }

    protected override void Disabled()
    {
        _animationController.Disable();
        Parameter<OnStairsAttribute>().OnChanged -= _movementController.OnStairsChanged;
        _depthAttribute.OnValueChanged -= _movementController.OnDepthChanged;
        _healthAttribute.TakingDamage -= OnTakingDamage;
    }

    protected virtual void OnTakingDamage(Vector3 direction)
    {
        _movementController.Push(direction);
        if (!IsAlive)
        {
            characterController.IsEnabled = false;
            OnDeath?.Invoke();
        }
    }

    /// <summary>Right for a positive value; left otherwise, also on a tie.</summary>
    protected void Face(float x) => Transform.LocalScale = new Vector3(x > 0 ? 1 : -1, 1, 1);
}
