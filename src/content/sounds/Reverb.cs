/*
 * Adds the echo of a room to a signal, one sample at a time. Four echo lines run side by side on
 * the same input, and their sum passes through two all-passes in turn.
 */
namespace Whistlestop.Content.Sounds;

/// <summary>A small soft room: four echoes that dull as they repeat, smeared by two all-passes.</summary>
internal static class Reverb
{
    private const float EchoBrightness = 0.45f;
    private const float Smear = 0.6f;

    // In samples. They are primes, so that the echoes never line up into a pitch.
    private static readonly int[] EchoDelays = [1297, 1559, 1811, 2053];
    private static readonly int[] SmearDelays = [241, 587];

    public static Signal Reverberate(this Signal dry, float wet, float decaySeconds)
    {
        var input = 0f;
        var room = EchoDelays
            .Select(delay => Echo(() => input, delay, decaySeconds))
            .Aggregate((sum, echo) => sum.Plus(1, echo));
        room = SmearDelays.Aggregate(room, AllPass);
        // The dry signal is read first and only once, so that all four echoes hear the current
        // sample.
        return () => (input = dry()) + wet / EchoDelays.Length * room();
    }

    private static Signal Echo(Signal signal, int delay, float decaySeconds)
    {
        var (line, index, dulled) = (new float[delay], 0, 0f);
        // The loss for one trip grows with the delay, so long and short lines die away at the same
        // rate.
        var kept = MathF.Pow(Sources.FallPerSample(decaySeconds), delay);
        return () =>
        {
            dulled += EchoBrightness * (line[index] - dulled);
            line[index] = signal() + kept * dulled;
            index = index + 1 == delay ? 0 : index + 1;
            return dulled;
        };
    }

    /// <summary>
    /// Spreads a click out without favouring any pitch: an input of 1 gives -0.6 at once, 0.64
    /// after one delay and 0.384 after two.
    /// </summary>
    private static Signal AllPass(Signal signal, int delay)
    {
        var (line, index) = (new float[delay], 0);
        return () =>
        {
            var input = signal();
            var output = line[index] - Smear * input;
            line[index] = input + Smear * output;
            index = index + 1 == delay ? 0 : index + 1;
            return output;
        };
    }
}
