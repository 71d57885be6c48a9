/*
 * An integer attribute that can take its value and both bounds at construction, as Item does.
 */
using Whistlestop.Foundation.Attributes;

namespace Whistlestop.Progression.Items;

public sealed class AmountAttribute : IntAttribute
{
    public AmountAttribute()
    {
    }

    public AmountAttribute(int value, int minValue, int maxValue) =>
        (_value, _minValue, _maxValue) = (value, minValue, maxValue);
}
