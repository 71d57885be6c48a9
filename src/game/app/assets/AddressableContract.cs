using Whistlestop.Platform.Assets;

namespace Whistlestop.App.Assets;

/// <summary>A contract for an entry of the catalogue.</summary>
public abstract class AddressableContract : IAssetsContract
{
    private int _referencesCount;

    public abstract AssetReference AssetReference { get; }

    public int ReferencesCount
    {
        get => _referencesCount;
        set => _referencesCount = Math.Max(value, 0);
    }
}
