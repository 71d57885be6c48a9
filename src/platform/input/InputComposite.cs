namespace Whistlestop.Platform.Input;

/// <summary>
/// Makes one value of several controls. A composite declares each part as a public integer property, which is
/// filled with the index to read that part by.
/// </summary>
public abstract class InputComposite
{
    private protected InputComposite()
    {
    }

    /// <summary>Whether the value last read is anything but the default.</summary>
    internal abstract bool IsActuated { get; }

    private protected CompositeParts Parts { get; } = new();

    internal void Bind(string part, IEnumerable<InputControl> controls)
    {
        var property = GetType().GetProperty(part)
            ?? throw new InvalidOperationException($"{GetType().Name} has no part \"{part}\".");
        property.SetValue(this, Parts.Add(controls));
    }

    /// <summary>Reads the value again, and tells whether it has changed.</summary>
    internal abstract bool Refresh();
}

public abstract class InputComposite<TValue> : InputComposite where TValue : struct, IEquatable<TValue>
{
    internal TValue Value { get; private set; }

    internal override bool IsActuated => !Value.Equals(default);

    protected abstract TValue ReadValue(CompositeParts parts);

    internal override bool Refresh()
    {
        var previous = Value;
        Value = ReadValue(Parts);
        return !Value.Equals(previous);
    }
}
