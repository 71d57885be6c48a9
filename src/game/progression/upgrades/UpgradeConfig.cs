using Whistlestop.Foundation;

namespace Whistlestop.Progression.Upgrades;

public sealed class UpgradeConfig : Asset
{
    public required string _upgradeDatabaseKey { get; init; }

    /// <summary>For each upgrade key, the id of the level that a new player has.</summary>
    public Dictionary<string, string> _startingUpgrades { get; init; } = [];

    /// <summary>For each upgrade key, its levels in order.</summary>
    public Dictionary<string, List<IData>> _upgradeDatas { get; init; } = [];

    public string UpgradeDatabaseKey => _upgradeDatabaseKey;

    public IReadOnlyDictionary<string, string> StartingUpgrades => _startingUpgrades;

    public IReadOnlyDictionary<string, List<IData>> UpgradeDatas => _upgradeDatas;

    /// <summary>The level with that id, or else the key's first.</summary>
    public IData? GetUpgradeDatas(string key, string id) => _upgradeDatas.TryGetValue(key, out var levels)
        ? levels.Find(level => level.Id == id) ?? levels.FirstOrDefault()
        : null;

    /// <summary>The level after the one with that id. An unknown id has none.</summary>
    public IData? GetNextUpgradeDatas(string key, string id) =>
        _upgradeDatas.GetValueOrDefault(key)?.SkipWhile(level => level.Id != id).ElementAtOrDefault(1);
}
