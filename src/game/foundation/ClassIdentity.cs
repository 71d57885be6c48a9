namespace Whistlestop.Foundation;

/// <summary>
/// The identity of tags, attributes and data objects: each equals any object of its class or a subclass, whatever the
/// values. The rule is one-sided, so an object does not equal one of its base class.
/// </summary>
public static class ClassIdentity
{
    public static bool Matches(object self, object? other) => self.GetType().IsInstanceOfType(other);

    public static int HashOf(object self) => self.GetType().Name.GetHashCode();
}
