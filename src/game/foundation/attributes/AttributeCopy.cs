namespace Whistlestop.Foundation.Attributes;

/// <summary>Hands authored values to the attributes of the same class in another container. It adds none.</summary>
public static class AttributeCopy
{
    /// <param name="into">
    /// Where in the target the values go, if not under the tag they come from. The target must still have the
    /// attribute under that one too.
    /// </param>
    public static void All(IAttributable source, IAttributable target, ITag? into = null)
    {
        foreach (var (tag, _) in source.Attributes)
        {
            Under(tag, source, target, into);
        }
    }

    /// <returns>Whether any attribute was copied.</returns>
    public static bool Under(ITag tag, IAttributable source, IAttributable target, ITag? into = null)
    {
        var copied = false;
        foreach (var attribute in source.Attributes[tag])
        {
            if (target.ContainAttribute(tag, attribute) && target.GetAttribute(into ?? tag, attribute) is { } receiver)
            {
                receiver.SetInstance(attribute);
                copied = true;
            }
        }

        return copied;
    }
}
