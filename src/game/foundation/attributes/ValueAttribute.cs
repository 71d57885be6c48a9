using System.Text.Json.Serialization;

namespace Whistlestop.Foundation.Attributes;

/// <summary>An attribute that holds one value and announces its changes. It compares by instance.</summary>
public abstract class ValueAttribute<T> : IAttribute
{
    public event Action<IAttribute>? OnChanged;

    /// <summary>Raised after <see cref="OnChanged"/>, with the value as that left it.</summary>
    public virtual event Action<T>? OnValueChanged;

    public T _value { get => Value; init => Value = value; }

    [JsonIgnore]
    public T Value { get; protected set; } = default!;

    public virtual IAttribute GetInstance() => this;

    public abstract void SetInstance(IAttribute? attribute);

    public virtual IAttribute CopyInstance()
    {
        var copy = CreateBlank();
        copy.SetInstance(this);
        return copy;
    }

    /// <summary>What a copy starts from. A subclass that only names a role copies as its base class.</summary>
    protected abstract IAttribute CreateBlank();

    /// <summary>Stores the value and raises both events, whether or not it differs.</summary>
    protected void Change(T value)
    {
        Value = value;
        OnChanged?.Invoke(this);
        OnValueChanged?.Invoke(Value);
    }
}

/// <summary>A value attribute that is identified by its class.</summary>
public abstract class TypedAttribute<T> : ValueAttribute<T>
{
    public sealed override bool Equals(object? obj) => ClassIdentity.Matches(this, obj);

    public sealed override int GetHashCode() => ClassIdentity.HashOf(this);
}
