namespace Whistlestop.Platform.Assets;

/// <summary>Names an entry of the catalogue. A load belongs to the reference object that started it.</summary>
public class AssetReference(string guid)
{
    public string Guid { get; } = guid;

    public static AssetReference To(Asset asset) => new(Catalogue.GuidOf(asset));

    /// <summary>Whether the reference may be pointed at this object.</summary>
    public virtual bool ValidateAsset(EngineObject asset) => true;

    public virtual bool ValidateAsset(string path) => true;
}

/// <summary>Names an entry that is a T.</summary>
public sealed class AssetReference<T>(string guid) : AssetReference(guid) where T : EngineObject;
