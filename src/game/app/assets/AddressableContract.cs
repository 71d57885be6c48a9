using Whistlestop.Platform.Assets;

namespace Whistlestop.App.Assets;

/// <summary>A contract for an entry of the catalogue.</summary>
public abstract class AddressableContract : IAssetsContract
{
    public abstract AssetReference AssetReference { get; }

    public int ReferencesCount
    {
        get;
        set => field = Math.Max(value, 0);
    }
}
