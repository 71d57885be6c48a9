/*
 * Turns a character's movement and attribute values into animator parameters along two paths.
 * Speed, falling, climbing, backing and inward motion are polled in Update, which the character
 * calls after each movement step; death, mining, looting and crowbar speed are pushed by callbacks
 * that are attached between Enable and Disable. The animator also serves as memory, since the
 * climbing test reads back the flag set by an earlier Update.
 */
using Whistlestop.Foundation.Attributes;
using Whistlestop.Gameplay.Attributes;
using Whistlestop.Platform.Animation;

namespace Whistlestop.Gameplay.Characters;

/// <summary>Feeds a character's animator from its movement and its attributes.</summary>
public sealed class AnimationController
{
    public static readonly AnimatorParameter Speed = new("Speed");
    public static readonly AnimatorParameter Falling = new("Falling");
    public static readonly AnimatorParameter Climbing = new("Climbing");
    public static readonly AnimatorParameter Backing = new("Backing");
    public static readonly AnimatorParameter Inward = new("Inward");
    public static readonly AnimatorParameter Attack = new("Attack");
    public static readonly AnimatorParameter Mining = new("Mining");
    public static readonly AnimatorParameter Looting = new("Looting");
    public static readonly AnimatorParameter CrowbarSpeed = new("CrowbarSpeed");
    public static readonly AnimatorParameter Dead = new("Dead");

    /// <summary>
    /// Serves two tests. For backing, a character facing right (scale 1) with an x velocity of -0.5
    /// gives -0.5, below -0.3, so it backs; facing left, the product is 0.5 and it does not.
    /// </summary>
    private const float StillSpeed = 0.3f;
    private const float ClimbingSlope = 1.3f;

    private readonly Animator _animator;
    private readonly CharacterControllerBase _characterController;
    private readonly CrowbarSpeed? _crowbarSpeedAttribute;
    private readonly SpeedAttribute _speedAttribute;
    private readonly HealthAttribute _healthAttribute;
    private readonly InteractionWatcher<MiningAttribute> _mining;
    private readonly InteractionWatcher<LootingAttribute> _looting;

    public AnimationController(CharacterControllerBase characterController, Animator animator)
    {
        _characterController = characterController;
        _animator = animator;
        // May be null, in which case the crowbar speed parameter is left alone.
        _crowbarSpeedAttribute = characterController.GetAttribute<CharactersTag, CrowbarSpeed>();
        _speedAttribute = characterController.Parameter<SpeedAttribute>();
        _healthAttribute = characterController.Parameter<HealthAttribute>();
        _mining = new InteractionWatcher<MiningAttribute>(characterController, OnMiningAttributeChanged);
        _looting = new InteractionWatcher<LootingAttribute>(characterController, OnLootingAttributeChanged);
    }

    public void Enable()
    {
        _mining.Start();
        _looting.Start();
        _healthAttribute.OnValueChanged += OnHealthValueChanged;
        if (_crowbarSpeedAttribute is not null)
        {
            // The event reports only later changes, so the present value is written first.
            OnCrowbarSpeedChanged(_crowbarSpeedAttribute.Value);
            _crowbarSpeedAttribute.OnValueChanged += OnCrowbarSpeedChanged;
        }
    }

    public void Disable()
    {
        _mining.Stop();
        _looting.Stop();
        _healthAttribute.OnValueChanged -= OnHealthValueChanged;
        _crowbarSpeedAttribute?.OnValueChanged -= OnCrowbarSpeedChanged;
    }

    public void Update()
    {
        // Each read of the smoothed speed advances the smoothing, so a second read in the same
        // frame would speed it up. It levels off at 1 at most; with a speed attribute of 1.5 the
        // parameter then reaches 1.5.
        _animator.SetFloat(Speed, _characterController.SmoothedNormalizedSpeed * _speedAttribute.Value);
        // Feet on stairs may not count as grounded, so stairs are ruled out separately.
        _animator.SetBool(Falling, !_characterController.IsGrounded && !_characterController.OnStairs);
        _animator.SetBool(Climbing, IsClimbing());
        _animator.SetBool(Backing, IsBacking());
        _animator.SetFloat(Inward, _characterController.Velocity.Z);
    }

    public void OnAttack() => _animator.SetTrigger(Attack);

    /// <summary>Going up or down stairs more than along them. Someone who stops halfway holds on.</summary>
    private bool IsClimbing()
    {
        var velocity = _characterController.Velocity;
        var (rise, along) = (MathF.Abs(velocity.Y), (velocity with { Y = 0 }).Length());
        // Off the stairs or grounded is never climbing. A rise of 2 with 1 along passes, as 2 >
        // 1.3; with 2 along it fails, as 2 < 2.6. Below the still speed neither direction is
        // reliable, so the last flag stands.
        return _characterController is { OnStairs: true, IsGrounded: false }
            && (rise + along < StillSpeed ? _animator.GetBool(Climbing) : rise > along * ClimbingSlope);
    }

    /// <summary>Moving one way while facing the other, as when giving ground with the gun up.</summary>
    private bool IsBacking() =>
        _characterController.Velocity.X * _characterController.Transform.LocalScale.X < -StillSpeed;

    /// <summary>
    /// Any value other than zero clears the flag again.
    /// </summary>
    private void OnHealthValueChanged(int value) => _animator.SetBool(Dead, value == 0);

    private void OnCrowbarSpeedChanged(float value) => _animator.SetFloat(CrowbarSpeed, value);

    private void OnMiningAttributeChanged(bool value) => _animator.SetBool(Mining, value);

    private void OnLootingAttributeChanged(bool value) => _animator.SetBool(Looting, value);
}
