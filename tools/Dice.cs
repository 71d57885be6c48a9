/*
 * NextSingle stays below 1, so a probability of 1 always hits and 0 never.
 */
namespace Whistlestop.Tools;

internal static class Dice
{
    public static float Between(this Random random, float min, float max) => float.Lerp(min, max, random.NextSingle());

    public static bool Chance(this Random random, float probability) => random.NextSingle() < probability;
}
