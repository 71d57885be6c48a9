/*
 * Checks by a template's declared result type, so nothing is instantiated to validate it.
 */
using Whistlestop.Platform.Assets;

namespace Whistlestop.App.Assets;

/// <summary>Names a catalogued template that carries a T.</summary>
public sealed class ComponentReference<T>(string guid) : AssetReference(guid) where T : EngineObject
{
    public override bool ValidateAsset(EngineObject asset) =>
        asset is Template template && template.ResultType.IsAssignableTo(typeof(T));

    /// <summary>
    /// A path carries no ResultType to check, so it is refused.
    /// </summary>
    public override bool ValidateAsset(string path) => false;
}
