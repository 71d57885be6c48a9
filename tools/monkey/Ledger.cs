using Whistlestop.Content.Config;
using Whistlestop.Foundation;
using Whistlestop.Foundation.Attributes;
using Whistlestop.Progression.Inventory;
using Whistlestop.Progression.Items;
using Whistlestop.Progression.Purchases;
using Whistlestop.Progression.Upgrades;
using Whistlestop.Tools.Autoplay;

namespace Whistlestop.Tools.Monkey;

/// <summary>
/// Follows one engine's inventory, upgrades and pickups, frame by frame. Every amount that changes must have the
/// inventory's own word for it, every item added a pickup taken, every pickup taken once an appearance, every item
/// removed the price of an upgrade bought, and every upgrade that moves a rung a purchase.
/// </summary>
public sealed class Ledger
{
    /// <summary>
    /// A pickup can be taken half a second of game time after it appears, and a frame lasts a tenth at most, so one
    /// that appears is seen well before anyone can take it.
    /// </summary>
    private const float PickupLookSeconds = 0.1f;

    private readonly Senses _senses;
    private readonly HashSet<ItemObject> _pickups = [];
    private readonly HashSet<ItemObject> _takenThisAppearance = [];
    private readonly List<string> _takenAgain = [];
    private readonly Dictionary<string, int> _added = [];
    private readonly Dictionary<string, int> _removed = [];
    private readonly Dictionary<string, int> _taken = [];
    private readonly Dictionary<string, int> _charged = [];
    private readonly Dictionary<string, int> _purchases = [];
    private readonly IReadOnlyDictionary<string, List<IData>> _upgradeLevels;
    private double _nextPickupLook;

    /// <summary>Call before the next frame.</summary>
    public Ledger(Senses senses)
    {
        (_senses, Engine, Last) = (senses, senses.Engine, Holdings.Of(senses));
        var (inventory, upgrades) = (senses.Manager<InventoryManager>(), senses.Manager<UpgradeManager>());
        _upgradeLevels = UpgradeTables.Config().UpgradeDatas;
        inventory.OnItemAdded += (id, amount) => Count(_added, id, amount);
        inventory.OnItemRemoved += (id, amount) => Count(_removed, id, amount);
        upgrades.OnUpgraded += key =>
        {
            Count(_purchases, key, 1);
            foreach (var price in (upgrades.GetUpgradeData(key) as UpgradeData)?.Prices.OfType<ItemPrice>() ?? [])
            {
                Count(_charged, price.ItemDataId, price.Amount);
            }
        };
    }

    public Engine Engine { get; }

    /// <summary>As of the last frame that was checked.</summary>
    public Holdings Last { get; private set; }

    /// <summary>Call after each frame.</summary>
    /// <param name="now">Seconds of unscaled time.</param>
    public List<string> Discrepancies(double now)
    {
        if (now >= _nextPickupLook)
        {
            _nextPickupLook = now + PickupLookSeconds;
            WatchNewPickups();
        }

        var (before, after) = (Last, Holdings.Of(_senses));
        var found = new List<string>(_takenAgain);
        foreach (var id in before.Amounts.Keys.Union(after.Amounts.Keys))
        {
            var change = after.Amounts.GetValueOrDefault(id) - before.Amounts.GetValueOrDefault(id);
            var (added, removed) = (_added.GetValueOrDefault(id), _removed.GetValueOrDefault(id));
            var (taken, charged) = (_taken.GetValueOrDefault(id), _charged.GetValueOrDefault(id));
            if (change != added - removed)
            {
                found.Add($"the amount of {id} changed by {change}, but the inventory told of +{added} -{removed}");
            }

            if (added != taken)
            {
                found.Add($"{added} {id} came into the inventory for {taken} picked up");
            }

            if (removed != charged)
            {
                found.Add($"{removed} {id} went out of the inventory for {charged} in prices of upgrades bought");
            }
        }

        foreach (var key in Holdings.UpgradeKeys)
        {
            var (from, to) = (before.Upgrades[key], after.Upgrades[key]);
            var (rungs, bought) = (RungOf(key, to) - RungOf(key, from), _purchases.GetValueOrDefault(key));
            if (from != to && bought == 0)
            {
                found.Add($"the {key} upgrade went from {from} to {to} with nothing bought");
            }
            else if (rungs != bought)
            {
                found.Add($"the {key} upgrade went from {from} to {to}, {rungs} rungs for {bought} bought");
            }
        }

        if (after.Level - before.Level is not (0 or 1))
        {
            found.Add($"the level went from {before.Level} to {after.Level}");
        }

        foreach (var tally in (Dictionary<string, int>[])[_added, _removed, _taken, _charged, _purchases])
        {
            tally.Clear();
        }

        _takenAgain.Clear();

        Last = after;
        return found;
    }

    private static void Count(Dictionary<string, int> tally, string key, int amount) =>
        tally[key] = tally.GetValueOrDefault(key) + amount;

    private int RungOf(string key, string? id) =>
        _upgradeLevels.TryGetValue(key, out var levels) ? levels.FindIndex(level => DataIndex.IdOf(level) == id) : -1;

    /// <summary>
    /// Pickups go back to a pool and come out again, so each is watched once. An appearance ends when it goes back,
    /// and it may be taken once in between.
    /// </summary>
    private void WatchNewPickups()
    {
        foreach (var pickup in Engine.Scenes.FindAll<ItemObject>().Where(_pickups.Add))
        {
            pickup.OnTaskComplete += () =>
            {
                var (id, amount) = (pickup.itemParams.Id, pickup.itemParams.Amount);
                Count(_taken, id, amount);
                if (!_takenThisAppearance.Add(pickup))
                {
                    _takenAgain.Add($"a pickup of {amount} {id} was taken again before it went back");
                }
            };
            pickup.OnReleased += _ => _takenThisAppearance.Remove(pickup);
        }
    }
}
