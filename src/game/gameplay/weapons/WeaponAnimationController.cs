/*
 * Sets the animator's trigger each time the weapon controller raises its shot event, and listens
 * only between Enabled and Disabled, so shots fired while it is disabled play no recoil.
 */
using Whistlestop.Platform.Animation;

namespace Whistlestop.Gameplay.Weapons;

/// <summary>Plays the recoil of every shot.</summary>
public sealed class WeaponAnimationController : Component
{
    public static readonly AnimatorParameter Shoot = new("Shoot");

    public required WeaponController weaponController { get; init; }

    public required Animator animator { get; init; }

    protected override void Enabled() => weaponController.Shooting += OnShooting;

    protected override void Disabled() => weaponController.Shooting -= OnShooting;

    private void OnShooting() => animator.SetTrigger(Shoot);
}
