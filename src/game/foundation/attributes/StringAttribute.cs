namespace Whistlestop.Foundation.Attributes;

public class StringAttribute : TypedAttribute<string?>
{
    /// <summary>The rule of every attribute that holds a text: over an empty one, anything is a change.</summary>
    public static bool IsChange(string? current, string? next) => string.IsNullOrEmpty(current) || current != next;

    public virtual void SetValue(string? value)
    {
        if (IsChange(Value, value))
        {
            Change(value);
        }
    }

    public override void SetInstance(IAttribute? attribute)
    {
        if (attribute is StringAttribute other)
        {
            SetValue(other.Value);
        }
    }

    protected override IAttribute CreateBlank() => new StringAttribute();
}
