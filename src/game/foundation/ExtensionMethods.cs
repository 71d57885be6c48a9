/*
 * Builds arrays of 0 to count - 1 and shuffles them in place from the end, drawing from the given
 * random source.
 */
namespace Whistlestop.Foundation;

public static class ExtensionMethods
{
    public static void Shuffle(this int[] list, RandomSource random)
    {
        for (var n = list.Length; n >= 2; n--)
        {
            // Needs a k below n, so the upper bound must be exclusive.
            var k = random.Range(0, n);
            (list[k], list[n - 1]) = (list[n - 1], list[k]);
        }
    }

    public static int[] GenerateNumsArray(int count) => [.. Enumerable.Range(0, count)];

    public static int[] GenerateShuffledNumsArray(int count, RandomSource random)
    {
        var numbers = GenerateNumsArray(count);
        numbers.Shuffle(random);
        return numbers;
    }
}
