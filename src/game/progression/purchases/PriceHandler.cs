/*
 * Base for the handlers of one price class, T, which is also the key that PurchasesService files
 * them under.
 */
namespace Whistlestop.Progression.Purchases;

public abstract class PriceHandler<T> : IPriceHandler where T : IPrice
{
    public Type PriceType => typeof(T);

    public abstract void Initialize();

    public abstract IPriceStatus? GetPriceStatus(IPrice price);

    public abstract bool CanPurchase(IPrice? price);

    /// <summary>
    /// Judges each price alone, so a handler whose prices share a stock must override it: two
    /// prices of 5 would both pass against a stock of 5.
    /// </summary>
    public virtual bool CanPurchaseAll(IReadOnlyList<IPrice> prices) => prices.All(CanPurchase);

    public abstract Task<bool> TryPurchase(IPrice? price);
}
