using Whistlestop.Foundation.Attributes;

namespace Whistlestop.Progression.Items;

/// <summary>Names an item by its id. It compares by instance, so one list can hold several.</summary>
public sealed class ItemAttribute : ValueAttribute<string?>
{
    public void SetValue(string? value)
    {
        if (StringAttribute.IsChange(Value, value))
        {
            Change(value);
        }
    }

    public override void SetInstance(IAttribute? attribute)
    {
        if (attribute is ItemAttribute other)
        {
            SetValue(other.Value);
        }
    }

    protected override IAttribute CreateBlank() => new ItemAttribute();
}
