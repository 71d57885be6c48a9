namespace Whistlestop.Foundation.Attributes;

public interface IAttribute
{
    event Action<IAttribute>? OnChanged;

    /// <summary>The instance to store in a container.</summary>
    IAttribute GetInstance();

    /// <summary>Takes over the values of an attribute of the same kind, and ignores any other.</summary>
    void SetInstance(IAttribute? attribute);

    IAttribute CopyInstance();
}
