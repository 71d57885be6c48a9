using Whistlestop.Gameplay.Level;

namespace Whistlestop.Content.Config;

internal static class Waves
{
    /// <summary>
    /// By level; the last one repeats from then on. A wave is dangerous once it boards faster than the gun can kill:
    /// for the first pistol that is from level 6. The first brute comes in a slow wave, so that it can be met alone.
    /// </summary>
    public static OrderedDictionary<int, SpawnParams> ByLevel() => new()
    {
        [1] = new(cullDown: 2.4f, enemiesCount: 3, fatCount: 0),
        [2] = new(2.1f, 5, 0),
        [3] = new(2, 7, 0),
        [4] = new(1.9f, 8, 0),
        [5] = new(2.4f, 8, 1),
        [6] = new(1.6f, 12, 1),
        [7] = new(1.25f, 14, 2),
        [8] = new(1.15f, 16, 2),
        [9] = new(1.05f, 18, 2),
        [10] = new(0.95f, 20, 3),
        [11] = new(0.88f, 22, 3),
        [12] = new(0.85f, 24, 4),
    };
}
