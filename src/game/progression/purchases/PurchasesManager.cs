/*
 * Passes every call on unchanged to the injected IPurchasesService and keeps no state of its own.
 * Construct has to run before the other methods, since the field holds null until then.
 */
using Whistlestop.Platform.Injection;

namespace Whistlestop.Progression.Purchases;

public sealed class PurchasesManager
{
    private IPurchasesService _purchasesService = null!;

    [Inject]
    public void Construct(IPurchasesService purchasesService) => _purchasesService = purchasesService;

    public IPriceStatus? GetPriceStatus(IPrice price) => _purchasesService.GetPriceStatus(price);

    public Task<bool> TryPurchase(IPrice price) => _purchasesService.TryPurchase(price);

    /// <inheritdoc cref="IPurchasesService.CanPurchaseAll"/>
    public bool CanPurchaseAll(IEnumerable<IPrice> prices) => _purchasesService.CanPurchaseAll(prices);
}
