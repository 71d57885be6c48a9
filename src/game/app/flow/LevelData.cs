/*
 * Pairs the name that analytics reports for a level with the data used to load it.
 */
using Whistlestop.Foundation.Attributes;

namespace Whistlestop.App.Flow;

public sealed class LevelData : AttributableAssetData
{
    public required string _name { get; init; }

    public required LoadingData _loadingData { get; init; }

    public override string Name => _name;

    public LoadingData LoadingData => _loadingData;
}
