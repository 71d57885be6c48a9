/*
 * Runs a firing loop from Enabled until Disabled: wait for a weapon, sit out its cooldown, wait
 * for a target, fire. The weapon in hand follows the player's weapon attribute by id, and Created
 * must have fetched that attribute before Enabled subscribes to it. Each shot reuses a spent
 * bullet if one still exists, otherwise instantiates the template, and hands the bullet its stats,
 * the current layer and the stack of spent bullets.
 */
using Whistlestop.App.Assets;
using Whistlestop.Gameplay.Attributes;
using Whistlestop.Gameplay.Characters;
using Whistlestop.Platform.Injection;

namespace Whistlestop.Gameplay.Weapons;

/// <summary>
/// Fires the weapon in hand whenever the player has a target. Bullets leave from this component's x and y.
/// </summary>
public sealed class WeaponController : Component
{
    // Bullets that have flown, to be fired again. Those of a stop that has been unloaded are gone.
    private readonly Stack<Projectile> _spent = [];
    private Dictionary<string, Weapon> _weaponsDictionary = [];
    private TargetAttribute _targetAttribute = null!;
    private DepthAttribute _depthAttribute = null!;
    private WeaponAttribute _weaponAttribute = null!;
    private AssetsManager _assetsManager = null!;
    private Weapon? _currentWeapon;
    private int _currentLayer;

    /// <summary>Raised after each shot.</summary>
    public event Action? Shooting;

    public required PlayerController playerController { get; init; }

    public required Template<Projectile> projectileTemplate { get; init; }

    public required IReadOnlyList<Weapon> weaponViews { get; init; }

    [Inject]
    public void Construct(AssetsManager assetsManager) => _assetsManager = assetsManager;

    /// <summary>Moves the weapon in hand, and every bullet from now on.</summary>
    public void ChangeLayer(int value)
    {
        _currentWeapon?.ChangeLayer(value);
        _currentLayer = value;
    }

    protected override void Created()
    {
        _targetAttribute = playerController.Parameter<TargetAttribute>();
        _depthAttribute = playerController.Parameter<DepthAttribute>();
        _weaponAttribute = playerController.Parameter<WeaponAttribute>();
        // Must be filled before the call below looks up the starting weapon in it. Two views with
        // the same ID make this throw.
        _weaponsDictionary = weaponViews.ToDictionary(weapon => weapon.ID);
        OnWeaponChanged(_weaponAttribute.Value);
    }

    protected override void Enabled()
    {
        _weaponAttribute.OnValueChanged += OnWeaponChanged;
        Routines.Start(nameof(ShotProjectile), ShotProjectile());
    }

    protected override void Disabled()
    {
        _weaponAttribute.OnValueChanged -= OnWeaponChanged;
        Routines.Stop(nameof(ShotProjectile));
    }

    /// <summary>
    /// An id without a view is logged and leaves the previous weapon in hand. Null becomes an empty
    /// string because a dictionary rejects a null key.
    /// </summary>
    private void OnWeaponChanged(string? id)
    {
        if (_weaponsDictionary.TryGetValue(id ?? "", out var weapon))
        {
            _currentWeapon = weapon;
        }
        else
        {
            Log.Error($"There is no weapon \"{id}\".");
        }
    }

    /// <summary>
    /// A fire rate of 4 gives a wait of 0.25 seconds. The weapon is read again after the waits, so
    /// one swapped in meanwhile fires this shot, after the old one's cooldown.
    /// </summary>
    private Routine ShotProjectile()
    {
        while (true)
        {
            while (!_currentWeapon.Exists())
            {
                yield return Wait.Frame;
            }

            // The cooldown comes first, so the first shot at a new target does not wait for it.
            yield return Wait.Seconds(1 / _currentWeapon.FireRate);
            yield return Wait.EndOfFrame;
            while (!_targetAttribute.Value.Exists())
            {
                yield return Wait.Frame;
            }

            Fire(_currentWeapon, _targetAttribute.Value.Position);
        }
    }

    /// <summary>
    /// Pops and drops bullets that no longer exist until a live one turns up; null makes Fire
    /// instantiate one. The bullet is placed before it is activated, so it does not appear where it
    /// last ended.
    /// </summary>
    private Projectile? Reload(Vector3 position, Quaternion rotation)
    {
        while (_spent.TryPop(out var projectile))
        {
            if (projectile.Exists())
            {
                (projectile.Transform.Position, projectile.Transform.Rotation) = (position, rotation);
                projectile.SceneObject.SetActive(true);
                return projectile;
            }
        }

        return null;
    }

    private void Fire(Weapon weapon, Vector3 targetPosition)
    {
        var (position, rotation) = (Transform.Position with { Z = _depthAttribute.Value },
            Rotations.Look(targetPosition - playerController.Position));
        var projectile = Reload(position, rotation)
            ?? Engine.Scenes.Instantiate(projectileTemplate, position, rotation);
        projectile.Initialize(
            playerController, _currentLayer, _assetsManager, weapon.Damage, weapon.Penetration, _spent);
        weapon.OnShoot();
        Shooting?.Invoke();
    }
}
