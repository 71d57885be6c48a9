namespace Whistlestop.Content.Sounds;

/// <summary>Ways to colour a wave.</summary>
internal static class Filters
{
    private const float FlatResonance = 0.707f;

    public static Signal Plus(this Signal signal, float level, Signal other) => () => signal() + level * other();

    /// <summary>Rounds off the peaks, which gives a low thump overtones that small speakers can play.</summary>
    public static Signal Drive(this Signal signal, float amount) => () => MathF.Tanh(amount * signal());

    public static Signal LowPass(this Signal signal, float hertz) => Blend(signal, hertz, FlatResonance, low: 1);

    public static Signal HighPass(this Signal signal, float hertz) => Blend(signal, hertz, FlatResonance, high: 1);

    public static Signal BandPass(this Signal signal, float hertz, float resonance = 1) =>
        Blend(signal, hertz, resonance, band: 1);

    /// <summary>A two-pole state-variable filter, heard as a blend of its three outputs.</summary>
    private static Signal Blend(
        Signal signal, float hertz, float resonance, float low = 0, float band = 0, float high = 0)
    {
        var step = MathF.Tan(MathF.PI * hertz * Sources.SampleSeconds);
        var feedback = 1 / resonance + step;
        var scale = 1 / (1 + step * feedback);
        var (bandState, lowState) = (0f, 0f);
        return () =>
        {
            var above = (signal() - feedback * bandState - lowState) * scale;
            var around = step * above + bandState;
            var below = step * around + lowState;
            (bandState, lowState) = (around + step * above, below + step * around);
            return low * below + band * around + high * above;
        };
    }
}
