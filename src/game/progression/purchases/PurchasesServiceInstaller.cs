/*
 * Creates the service during Install, which already calls Initialize on the handlers, and injects
 * the same instances later, when Construct receives the resolver. A handler's Initialize therefore
 * cannot use what is injected into it.
 */
using Whistlestop.Platform.Injection;

namespace Whistlestop.Progression.Purchases;

public sealed class PurchasesServiceInstaller : IInstaller
{
    public IReadOnlyList<IPriceHandler> _priceHandlers { get; init; } = [];

    public void Install(ScopeBuilder builder) =>
        builder.RegisterInstance(new PurchasesService(_priceHandlers)).As<IPurchasesService>().AsSelf();

    [Inject]
    public void Construct(IObjectResolver objectResolver)
    {
        foreach (var handler in _priceHandlers)
        {
            objectResolver.Inject(handler);
        }
    }
}
