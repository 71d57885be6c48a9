using Whistlestop.Gameplay.Level;

namespace Whistlestop.Content.Config;

internal static class Waves
{
    /// <summary>By level; the last one repeats from then on.</summary>
    public static OrderedDictionary<int, SpawnParams> ByLevel() => new()
    {
        [1] = new(cullDown: 2.4f, enemiesCount: 3, fatCount: 0),
        [2] = new(2.2f, 5, 0),
        [3] = new(2, 7, 0),
        [4] = new(1.8f, 9, 0),
        [5] = new(1.7f, 10, 1),
        [6] = new(1.5f, 12, 2),
        [7] = new(1.4f, 14, 2),
        [8] = new(1.3f, 16, 3),
        [9] = new(1.2f, 18, 3),
        [10] = new(1.1f, 20, 4),
        [11] = new(1.05f, 22, 4),
        [12] = new(1, 24, 5),
    };
}
