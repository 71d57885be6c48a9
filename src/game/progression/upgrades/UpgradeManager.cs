using System.Text.Json;
using Whistlestop.Foundation;
using Whistlestop.Foundation.Database;
using Whistlestop.Platform.Injection;
using Whistlestop.Progression.Purchases;

namespace Whistlestop.Progression.Upgrades;

/// <summary>Keeps the level that each upgrade has reached, and buys the next.</summary>
public sealed class UpgradeManager : IInitializable
{
    private readonly OrderedDictionary<string, string> _upgrades = [];
    private UpgradeConfig _upgradeConfig = null!;
    private DatabaseManager _databaseManager = null!;
    private PurchasesManager _purchasesManager = null!;

    /// <summary>With the upgrade's key, once the new level is saved.</summary>
    public event Action<string>? OnUpgraded;

    [Inject]
    public void Construct(
        UpgradeConfig upgradeConfig, DatabaseManager databaseManager, PurchasesManager purchasesManager) =>
        (_upgradeConfig, _databaseManager, _purchasesManager) = (upgradeConfig, databaseManager, purchasesManager);

    public void Initialize()
    {
        var saved = Records.Read(_databaseManager, _upgradeConfig.UpgradeDatabaseKey, ParseRecord);
        foreach (var (key, id) in saved ?? _upgradeConfig.StartingUpgrades)
        {
            _upgrades[key] = id;
        }

        if (saved is null)
        {
            ReceiveUpgradesToDatabase();
        }
    }

    public IData? GetUpgradeData(string key) => _upgradeConfig.GetUpgradeDatas(key, LevelIdOf(key));

    public IData? GetNextUpgradeData(string key) => _upgradeConfig.GetNextUpgradeDatas(key, LevelIdOf(key));

    /// <summary>Takes nothing unless every price of the next level can be paid.</summary>
    public bool TryUpgrade(string key)
    {
        if (GetNextUpgradeData(key) is not UpgradeData { Id: { } id } next || !TryPay([.. next.Prices]))
        {
            return false;
        }

        _upgrades[key] = id;
        ReceiveUpgradesToDatabase();
        OnUpgraded?.Invoke(key);
        return true;
    }

    public void ReceiveUpgradesToDatabase() =>
        _databaseManager.Receive(_upgradeConfig.UpgradeDatabaseKey, Records.FormatTable(_upgrades));

    private IReadOnlyDictionary<string, string>? ParseRecord(JsonElement record)
    {
        var levels = Records.Members(record).ToDictionary(member => member.Name, member => Records.Text(member.Value));

        // No key is ever removed, and a table that had lost them all would leave nothing to buy.
        return levels.Count == 0 && _upgradeConfig.StartingUpgrades.Count > 0 ? null : levels;
    }

    private string LevelIdOf(string key) => _upgrades.GetValueOrDefault(key, "");

    // Price handlers finish within the call, so reading the result never blocks.
    private bool TryPay(List<IPrice> prices) =>
        _purchasesManager.CanPurchaseAll(prices) && prices.All(price => _purchasesManager.TryPurchase(price).Result);
}
