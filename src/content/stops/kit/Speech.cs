using Whistlestop.Foundation.Attributes;

namespace Whistlestop.Content.Stops.Kit;

internal static class Speech
{
    /// <summary>Values that put the line in the survivor's bubble when they are handed over.</summary>
    public static AttributeTable Saying(string? line) =>
        line is null ? [] : new AttributeTable { { new DynamicsTag(), new StringAttribute { _value = line } } };
}
