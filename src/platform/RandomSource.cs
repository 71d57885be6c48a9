/*
 * Draws numbers and list items from one seeded sequence, so results depend on the order of calls.
 */
namespace Whistlestop.Platform;

public sealed class RandomSource(int seed)
{
    private const int FloatSteps = 1 << 24;

    private readonly Random _random = new(seed);

    public int Range(int min, int maxExclusive) => _random.Next(min, maxExclusive);

    /// <summary>Both ends can come up.</summary>
    public float Range(float min, float max) => min + (max - min) * _random.Next(FloatSteps + 1) / FloatSteps;

    /// <summary>
    /// An empty list throws, having no item 0.
    /// </summary>
    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
