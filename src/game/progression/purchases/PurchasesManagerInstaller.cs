/*
 * Registers PurchasesManager by type, which leaves creating it to the container.
 */
using Whistlestop.Platform.Injection;

namespace Whistlestop.Progression.Purchases;

public sealed class PurchasesManagerInstaller : IInstaller
{
    public void Install(ScopeBuilder builder) => builder.Register<PurchasesManager>();
}
