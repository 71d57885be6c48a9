/*
 * Routes each price by its class to one handler, through a table that is filled in the constructor
 * and only read afterwards. When no handler is found, the status is null and the purchase fails
 * without an exception.
 */
using Whistlestop.Foundation;

namespace Whistlestop.Progression.Purchases;

/// <summary>Hands each price to the handler of its class.</summary>
public sealed class PurchasesService : IPurchasesService
{
    private readonly TypeRouter<IPriceHandler> _priceHandlers = new();

    public PurchasesService(IEnumerable<IPriceHandler> priceHandlers)
    {
        foreach (var handler in priceHandlers)
        {
            _priceHandlers.Add(handler.PriceType, handler);
            handler.Initialize();
        }
    }

    public IPriceStatus? GetPriceStatus(IPrice price) => GetPriceHandler(price)?.GetPriceStatus(price);

    public Task<bool> TryPurchase(IPrice price) => GetPriceHandler(price)?.TryPurchase(price) ?? Task.FromResult(false);

    /// <summary>
    /// Each handler gets its prices as one group, so it can add up those that draw on the same
    /// stock. A single price without a handler makes the answer false; no prices at all give true.
    /// </summary>
    public bool CanPurchaseAll(IEnumerable<IPrice> prices) =>
        prices.GroupBy(GetPriceHandler).All(group => group.Key?.CanPurchaseAll([.. group]) ?? false);

    private IPriceHandler? GetPriceHandler(IPrice price) => _priceHandlers.Find(price);
}
