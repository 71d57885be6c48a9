using Whistlestop.Platform.Injection;

namespace Whistlestop.Progression.Purchases;

/// <summary>Pays one class of price. It is initialised before it is injected.</summary>
public interface IPriceHandler : IInitializable
{
    Type PriceType { get; }

    IPriceStatus? GetPriceStatus(IPrice price);

    bool CanPurchase(IPrice? price);

    /// <summary>Whether the prices can be paid together, one after the other.</summary>
    bool CanPurchaseAll(IReadOnlyList<IPrice> prices);

    Task<bool> TryPurchase(IPrice? price);
}
