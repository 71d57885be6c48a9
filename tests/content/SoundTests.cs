/*
 * Checks the finished samples of every effect and piece of music, and how AudioClip stores them.
 * Heard turns the stored 16-bit samples back into fractions of full scale, so the limits below
 * read as loudness between 0 and 1. The theories pass clip names and look the clip up again with
 * Single, so two clips sharing a name would fail.
 */
using Whistlestop.Content.Sounds;
using Whistlestop.Platform.Audio;

namespace Whistlestop.Tests.Content;

public sealed class SoundTests
{
    private static readonly AudioClip[] Clips = [.. Effects.All, .. Music.All];

    public static TheoryData<string> Names => [.. Clips.Select(clip => clip.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_clip_is_as_long_as_declared_audible_and_free_of_clipping_and_clicks(string name)
    {
        var clip = Clips.Single(clip => clip.Name == name);
        var samples = Heard(clip);

        Assert.Equal(clip.Seconds * AudioClip.SampleRate, samples.Length, tolerance: 1f);
        Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.5f);
        // The root mean square bounds the overall loudness, where the line above bounds the peak.
        // A steady sine peaking at 0.2 has about 0.14 and passes.
        Assert.InRange(MathF.Sqrt(samples.Average(sample => sample * sample)), 0.015f, 0.15f);

        // A loop's end runs into its start; any other clip comes out of silence and goes back to it.
        var (before, after) = clip == Effects.Rolling ? (samples[^1], samples[0]) : (0, 0);
        Assert.Equal(before, samples[0], tolerance: 0.015f);
        Assert.Equal(after, samples[^1], tolerance: 0.015f);
    }

    [Theory]
    [MemberData(nameof(Pieces))]
    public void A_piece_sounds_from_its_first_moment_almost_to_its_last_so_the_next_follows_without_a_gap(string name)
    {
        const float WindowSeconds = 0.05f;
        var samples = Heard(Music.All.Single(clip => clip.Name == name));

        // Forty decibels under the piece's loudest sample is as good as silence over the train's noise.
        var quiet = samples.Max(MathF.Abs) / 100;
        var window = (int)(WindowSeconds * AudioClip.SampleRate);
        var isQuiet = samples.Chunk(window)
            .Select(chunk => MathF.Sqrt(chunk.Average(sample => sample * sample)) < quiet)
            .ToArray();

        // Counts the unbroken quiet windows at each end. The limits allow two at the start (0.1 s)
        // and ten at the end (0.5 s).
        var (head, tail) = (isQuiet.TakeWhile(q => q).Count(), isQuiet.Reverse().TakeWhile(q => q).Count());
        Assert.InRange(head * WindowSeconds, 0, 0.1f);
        Assert.InRange(tail * WindowSeconds, 0, 0.5f);
    }

    public static TheoryData<string> Pieces => [.. Music.All.Select(clip => clip.Name)];

    [Fact]
    public void A_clip_keeps_its_samples_in_sixteen_bits_and_refuses_one_that_is_not_a_number()
    {
        var clip = new AudioClip("Steps", 1, () => [0, 0.5f, -1, 1.5f, -2]);
        // Half of 32767 is 16383.5, which rounds to 16384; 1.5 and -2 are clamped to full scale.
        Assert.Equal([0, 16384, -32767, 32767, -32767], clip.Samples.ToArray());

        // Construction succeeds, and the bad sample is reported only when Samples is read.
        var broken = new AudioClip("Broken", 1, () => [0, float.NaN]);
        Assert.Throws<InvalidDataException>(() => broken.Samples.Length);
    }

    private static float[] Heard(AudioClip clip) => [.. clip.Samples.ToArray().Select(sample => sample / AudioClip.FullScale)];
}
