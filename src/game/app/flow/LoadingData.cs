using Whistlestop.Foundation.Attributes;

namespace Whistlestop.App.Flow;

/// <summary>A set of scenes, in the order they are loaded.</summary>
public sealed class LoadingData : AttributableAssetData
{
    public IReadOnlyList<LoadingParameters> _loadingParameters { get; init; } = [];

    public IReadOnlyList<LoadingParameters> LoadingParameters => _loadingParameters;
}
