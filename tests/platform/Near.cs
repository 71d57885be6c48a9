/*
 * Compares vectors by the distance between them; a distance equal to the tolerance passes.
 */
namespace Whistlestop.Tests.Platform;

internal static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 0.002f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but got {actual}.");
}
