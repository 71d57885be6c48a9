/*
 * Pairs an item id with the amount to pay, both fixed once initialised.
 */
namespace Whistlestop.Progression.Purchases;

public class ItemPrice : IPrice
{
    public required string _itemDataId { get; init; }

    public int _amount { get; init; }

    public string ItemDataId => _itemDataId;

    public int Amount => _amount;
}
