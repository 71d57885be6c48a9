using Whistlestop.Foundation.Attributes;

namespace Whistlestop.Progression.Purchases;

/// <summary>Lets authored data carry a price. It compares by instance, so one list can hold several.</summary>
public sealed class PriceAttribute : ValueAttribute<IPrice?>
{
    public IPrice? _price { get => Value; init => Value = value; }

    public IPrice? Price => Value;

    public override void SetInstance(IAttribute? attribute)
    {
        if (attribute is PriceAttribute other && !ReferenceEquals(other.Price, Price))
        {
            Change(other.Price);
        }
    }

    protected override IAttribute CreateBlank() => new PriceAttribute();
}
