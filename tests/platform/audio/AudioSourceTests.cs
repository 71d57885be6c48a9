/*
 * Checks how an audio source advances, pauses, loops and stops, by playing a one-second clip for
 * set spans of sandbox time.
 */
using Whistlestop.Platform.Audio;

namespace Whistlestop.Tests.Platform.Audio;

public sealed class AudioSourceTests
{
    /// <summary>
    /// The render callback throws, so the position has to advance without any samples.
    /// </summary>
    private static readonly AudioClip Second = new("Second", 1, () => throw new InvalidOperationException("Rendered."));

    [Fact]
    public void A_clip_runs_at_its_pitch_in_unscaled_time_and_goes_on_after_a_pause()
    {
        using var sandbox = new Sandbox();
        var source = sandbox.Spawn(root => root.Add(new AudioSource { Clip = Second, Pitch = 2 }));
        sandbox.Engine.Clock.Scale = 0;
        source.Play();
        sandbox.Run(0.4f);
        source.Pause();
        sandbox.Run(5);

        source.Play();
        // 0.4 s at pitch 2 makes 0.8 s, and the 5 s pause adds nothing. The remaining 0.2 s take
        // 0.1 s, so the next run reaches the end.
        Assert.Equal(0.8, source.PositionSeconds, tolerance: 1e-3);
        sandbox.Run(0.15f);
        Assert.Equal((false, 1), (source.IsPlaying, source.PlayCount));
    }

    [Fact]
    public void A_loop_plays_until_its_object_is_switched_off()
    {
        using var sandbox = new Sandbox();
        var source = sandbox.Spawn(root => root.Add(new AudioSource { Clip = Second, Loop = true }));
        source.Play();
        sandbox.Run(2.5f);
        // 2.5 s of a one-second loop leave 0.5 s into the third round.
        Assert.Equal(0.5, Assert.Single(sandbox.Engine.Audio.Sources).PositionSeconds, tolerance: 1e-3);

        source.SceneObject.SetActive(false);
        source.Play();
        Assert.False(source.IsPlaying);
        Assert.Empty(sandbox.Engine.Audio.Sources);
    }
}
