using System.Globalization;

namespace Whistlestop.Foundation;

public static class Extensions
{
    private static readonly string[] ThousandInts = [.. Enumerable.Range(0, 1000).Select(Format)];

    public static float Lerp(float a, float b, float t) => (1 - t) * a + t * b;

    public static float InverseLerp(float a, float b, float v) => (v - a) / (b - a);

    /// <summary>Maps one range onto another, and holds the result inside the second.</summary>
    public static float Remap(this float value, float inputMin, float inputMax, float outputMin, float outputMax)
    {
        var result = Lerp(outputMin, outputMax, InverseLerp(inputMin, inputMax, value));
        return result < outputMin ? outputMin : result > outputMax ? outputMax : result;
    }

    /// <summary>The decimal text, which costs no allocation from 0 to 999.</summary>
    public static string GetString(this int value) =>
        value >= 0 && value < ThousandInts.Length ? ThousandInts[value] : Format(value);

    private static string Format(int value) => value.ToString(CultureInfo.InvariantCulture);
}
