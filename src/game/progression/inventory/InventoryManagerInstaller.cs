/*
 * Registers InventoryManager as an entry point and passes the config by parameter name, which must
 * match the one in its Construct.
 */
using Whistlestop.Platform.Injection;

namespace Whistlestop.Progression.Inventory;

public sealed class InventoryManagerInstaller : IInstaller
{
    public required InventoryConfig _inventoryConfig { get; init; }

    public void Install(ScopeBuilder builder) =>
        builder.RegisterEntryPoint<InventoryManager>().WithParameter("inventoryConfig", _inventoryConfig);
}
