using Whistlestop.Content;
using Whistlestop.Foundation.Attributes;
using Whistlestop.Progression.Inventory;
using Whistlestop.Progression.Items;
using Whistlestop.Progression.Upgrades;
using Whistlestop.Tools.Autoplay;

namespace Whistlestop.Tools.Monkey;

/// <summary>What the save keeps of a player: the level, the amount of every item, and each upgrade's level.</summary>
/// <param name="Upgrades">The id of the level that each upgrade has reached.</param>
public sealed record Holdings(
    int Level, IReadOnlyDictionary<string, int> Amounts, IReadOnlyDictionary<string, string?> Upgrades)
{
    public static readonly IReadOnlyList<string> UpgradeKeys =
        [.. Ids.Upgrades.OfSurvivor, .. Ids.Upgrades.OfWeapons, Ids.Upgrades.Wagons, Ids.Upgrades.Locomotive];

    /// <summary>As the game holds it now.</summary>
    public static Holdings Of(Senses senses)
    {
        var (inventory, upgrades) = (senses.Manager<InventoryManager>(), senses.Manager<UpgradeManager>());
        return new(
            senses.Level,
            ItemIds(senses).ToDictionary(id => id, inventory.AmountOf),
            UpgradeKeys.ToDictionary(key => key, key => DataIndex.IdOf(upgrades.GetUpgradeData(key))));
    }

    /// <summary>Every item that the game knows.</summary>
    public static IEnumerable<string> ItemIds(Senses senses) =>
        senses.Manager<ItemsManager>().GetAllData().Select(DataIndex.IdOf).OfType<string>();

    /// <summary>Each as a sentence, or none.</summary>
    public IEnumerable<string> DifferencesFrom(Holdings earlier)
    {
        if (Level != earlier.Level)
        {
            yield return $"the level was {earlier.Level} and is {Level}";
        }

        foreach (var (id, amount) in earlier.Amounts)
        {
            if (Amounts.GetValueOrDefault(id) != amount)
            {
                yield return $"{amount} {id} became {Amounts.GetValueOrDefault(id)}";
            }
        }

        foreach (var (key, level) in earlier.Upgrades)
        {
            if (Upgrades.GetValueOrDefault(key) != level)
            {
                yield return $"the {key} upgrade was at {level} and is at {Upgrades.GetValueOrDefault(key)}";
            }
        }
    }
}
