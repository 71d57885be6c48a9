namespace Whistlestop.Foundation.Attributes;

public class BoolAttribute : TypedAttribute<bool>
{
    /// <summary>Raises the events even when the value is the same.</summary>
    public virtual void SetValue(bool value) => Change(value);

    public override void SetInstance(IAttribute? attribute)
    {
        if (attribute is BoolAttribute other && other.Value != Value)
        {
            SetValue(other.Value);
        }
    }

    protected override IAttribute CreateBlank() => new BoolAttribute();
}
