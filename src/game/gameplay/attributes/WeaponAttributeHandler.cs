/*
 * Keeps one weapon model in step with the id in the string attribute: Created indexes the weapons
 * by id, Enabled shows the model of the value already held, and each reported change goes through
 * SwitchWeapon.
 */
using Whistlestop.Foundation.Handlers;
using Whistlestop.Gameplay.Weapons;

namespace Whistlestop.Gameplay.Attributes;

/// <summary>Shows the model of the weapon in hand.</summary>
public sealed class WeaponAttributeHandler : StringAttributeHandler
{
    private Dictionary<string, Weapon> _weaponsDictionary = null!;
    private string? _currentWeapon;

    public required IReadOnlyList<Weapon> weapons { get; init; }

    /// <summary>
    /// Two weapons with the same ID make this throw.
    /// </summary>
    protected override void Created() => _weaponsDictionary = weapons.ToDictionary(weapon => weapon.ID);

    protected override void Enabled()
    {
        base.Enabled();
        if (ModelOf(_stringAttribute?.Value) is { } model)
        {
            _currentWeapon = _stringAttribute!.Value;
            model.SetActive(true);
        }
    }

    protected override void OnStringAttributeChanged(string? value)
    {
        base.OnStringAttributeChanged(value);
        SwitchWeapon(value);
    }

    private void SwitchWeapon(string? value)
    {
        // The weapon controller reports an id that names nothing; the weapon in hand stays.
        if (ModelOf(value) is { } model)
        {
            // The old model is hidden before the new one is shown, so a repeated id still ends
            // with its model visible.
            ModelOf(_currentWeapon)?.SetActive(false);
            model.SetActive(true);
            _currentWeapon = value;
        }
    }

    /// <summary>
    /// A dictionary lookup throws on a null key, so null becomes an empty id; an unknown id gives
    /// null.
    /// </summary>
    private SceneObject? ModelOf(string? id) => _weaponsDictionary.GetValueOrDefault(id ?? "")?.SceneObject;
}
