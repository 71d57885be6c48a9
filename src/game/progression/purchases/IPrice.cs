/*
 * Markers without members: PurchasesService picks a handler by the price's class alone.
 */
namespace Whistlestop.Progression.Purchases;

public interface IPrice;

public interface IPriceStatus;
