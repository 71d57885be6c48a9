using Whistlestop.App.Assets;

namespace Whistlestop.App.UI;

public sealed class UiConfig : Asset
{
    /// <summary>By the exact class of the element.</summary>
    public Dictionary<Type, AddressableInstantiateContract<UiElement>> _elementsContracts { get; init; } = [];

    /// <summary>Files each catalogued template under the class of element that it yields.</summary>
    public static UiConfig For(params IEnumerable<Template> templates) => new()
    {
        _elementsContracts = templates.ToDictionary(
            template => template.ResultType, template => Contract.ToInstantiate<UiElement>(template)),
    };

    public AddressableInstantiateContract<UiElement>? GetUiElementContract<T>(Type? elementType = null)
        where T : UiElement => _elementsContracts.GetValueOrDefault(elementType ?? typeof(T));
}
