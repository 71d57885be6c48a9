/*
 * Shapes a pitch and a length in seconds into the voice of each player. All but Brush fit the
 * Instrument delegate, so a tune can name its lead as a value. Held adds the release after the
 * time it is given, so a note rings on under the next.
 */
using static Whistlestop.Content.Sounds.Sources;

namespace Whistlestop.Content.Sounds;

internal delegate Voice Instrument(float hertz, float seconds);

/// <summary>The band.</summary>
internal static class Instruments
{
    public static Voice Guitar(float hertz, float seconds) =>
        Pluck(hertz, pick: 0.18f, ringSeconds: 3).LowPass(2800).Held(seconds, attack: 0.003f, release: 0.3f);

    public static Voice Banjo(float hertz, float seconds) =>
        Pluck(hertz, pick: 0.07f, ringSeconds: 3.5f).LowPass(4200).Held(seconds, attack: 0.002f, release: 0.35f);

    public static Voice Bass(float hertz, float seconds) =>
        Pluck(hertz, pick: 0.15f, ringSeconds: 2.5f).LowPass(600).Held(seconds, attack: 0.008f, release: 0.12f);

    /// <summary>
    /// The 0.06 s taken off the hold offsets part of the release, so a note overruns its length by
    /// only 0.08 s.
    /// </summary>
    public static Voice Harmonica(float hertz, float seconds) =>
        Harmonics(Vibrato(hertz, depth: 0.005f), 0.7f, 0.35f, 0.4f, 0.15f, 0.16f, 0.06f, 0.04f)
            .LowPass(2600)
            .Held(seconds - 0.06f, attack: 0.06f, release: 0.14f);

    public static Voice Flute(float hertz, float seconds) =>
        Harmonics(Vibrato(hertz, depth: 0.006f), 0.9f, 0.2f, 0.08f)
            .Plus(0.08f, Noise(1).BandPass(2 * hertz, resonance: 4))
            .Held(seconds - 0.06f, attack: 0.07f, release: 0.16f);

    /// <summary>
    /// With so slow a rise, a note shorter than 0.45 s starts to fade before it reaches full level.
    /// </summary>
    public static Voice Harmonium(float hertz, float seconds) =>
        Harmonics(Constant(hertz), 0.7f, 0.35f, 0.15f, 0.08f).Held(seconds, attack: 0.45f, release: 0.45f);

    public static Voice Brush() => Noise(2).BandPass(3800).LowPass(7000).Struck(decay: 0.16f, attack: 0.008f);
}
