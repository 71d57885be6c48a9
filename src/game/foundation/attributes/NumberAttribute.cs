using System.Text.Json.Serialization;

namespace Whistlestop.Foundation.Attributes;

/// <summary>A number with bounds, which are 0 and 0 unless authored.</summary>
public abstract class NumberAttribute<T> : TypedAttribute<T> where T : struct, INumber<T>
{
    public T _minValue { get => MinValue; init => MinValue = value; }

    public T _maxValue { get => MaxValue; init => MaxValue = value; }

    [JsonIgnore]
    public T MinValue { get; protected set; }

    [JsonIgnore]
    public T MaxValue { get; protected set; }

    public abstract void SetValue(T value);

    public virtual void IncreaseValue(T value) => SetValue(Sum(Value, value));

    public virtual void DecreaseValue(T value) => SetValue(Sum(Value, -value));

    public override void SetInstance(IAttribute? attribute)
    {
        if (attribute is NumberAttribute<T> other)
        {
            (MinValue, MaxValue) = (other.MinValue, other.MaxValue);
            SetValue(other.Value);
        }
    }

    // A hoard at the end of the range stays there, rather than wrapping round into debt.
    private static T Sum(T a, T b) => T.CreateSaturating(double.CreateChecked(a) + double.CreateChecked(b));
}

public class IntAttribute : NumberAttribute<int>
{
    /// <summary>The comparison comes before the bounds, so a value they cut back still raises the events.</summary>
    public sealed override void SetValue(int value)
    {
        if (value != Value)
        {
            Change(Math.Min(Math.Max(value, MinValue), MaxValue));
        }
    }

    protected override IAttribute CreateBlank() => new IntAttribute();
}

/// <summary>Carries bounds, but never applies them.</summary>
public class FloatAttribute : NumberAttribute<float>
{
    public override void SetValue(float value)
    {
        if (value != Value)
        {
            Change(value);
        }
    }

    public virtual void SetMaxValue(float value) => MaxValue = value;

    public virtual void SetMinValue(float value) => MinValue = value;

    protected override IAttribute CreateBlank() => new FloatAttribute();
}
