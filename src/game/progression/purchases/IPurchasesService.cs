namespace Whistlestop.Progression.Purchases;

public interface IPurchasesService
{
    IPriceStatus? GetPriceStatus(IPrice price);

    Task<bool> TryPurchase(IPrice price);

    /// <summary>Whether the prices can be paid together. Nothing is paid.</summary>
    bool CanPurchaseAll(IEnumerable<IPrice> prices);
}
