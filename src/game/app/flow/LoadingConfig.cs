namespace Whistlestop.App.Flow;

public sealed class LoadingConfig : Asset
{
    public LoadingData? _basicsLoadingData { get; init; }

    public LoadingData? _initialLoadingData { get; init; }

    /// <summary>Loaded first, without the loading screen, and never unloaded.</summary>
    public LoadingData? BasicsLoadingData => _basicsLoadingData;

    /// <summary>Loaded behind the loading screen, before the first level.</summary>
    public LoadingData? InitialLoadingData => _initialLoadingData;
}
