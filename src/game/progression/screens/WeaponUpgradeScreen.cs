/*
 * Keeps the marked row and the character's weapon attribute on the same upgrade id. Opening the
 * screen, buying a level and choosing a row all end in OnSelect, which marks the rows and then
 * writes the attribute. The rows' events are held only between Enabled and Disabled.
 */
using Whistlestop.Foundation.Attributes;
using Whistlestop.Gameplay.Attributes;
using Whistlestop.Progression.Upgrades;

namespace Whistlestop.Progression.Screens;

/// <summary>An upgrade screen whose rows also choose the character's weapon.</summary>
public sealed class WeaponUpgradeScreen : UpgradeScreen
{
    private WeaponAttribute? _weaponAttribute;

    public void Initialize(string[] upgradeIDs, IAttributable attributable)
    {
        Initialize(upgradeIDs);
        _weaponAttribute = attributable.GetAttribute<CharactersTag, WeaponAttribute>();
        OnSelect(_weaponAttribute?.Value ?? "");
    }

    public override void Upgrade(string id)
    {
        // OnSelect reads the level after this call, so an upgrade still at level 0 by then is not
        // selected.
        base.Upgrade(id);
        OnSelect(id);
    }

    public void OnSelect(string id)
    {
        // Level 0 is not owned, so neither the rows nor the weapon change. An id without data is
        // not stopped here.
        if (UpgradeManager.GetUpgradeData(id) is UpgradeData { Level: 0 })
        {
            return;
        }

        foreach (var row in upgradeElementUis)
        {
            row.Select(id);
        }

        _weaponAttribute?.SetValue(id);
    }

    protected override void Enabled()
    {
        base.Enabled();
        foreach (var row in upgradeElementUis)
        {
            row.OnSelect += OnSelect;
        }
    }

    protected override void Disabled()
    {
        base.Disabled();
        foreach (var row in upgradeElementUis)
        {
            row.OnSelect -= OnSelect;
        }
    }
}
