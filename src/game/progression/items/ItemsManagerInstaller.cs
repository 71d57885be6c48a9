/*
 * Registers ItemsManager as an entry point and passes the config by name, which must match its
 * constructor's parameter.
 */
using Whistlestop.Platform.Injection;

namespace Whistlestop.Progression.Items;

public sealed class ItemsManagerInstaller : IInstaller
{
    public required ItemsConfig _itemsConfig { get; init; }

    public void Install(ScopeBuilder builder) =>
        builder.RegisterEntryPoint<ItemsManager>().WithParameter("itemsConfig", _itemsConfig);
}
