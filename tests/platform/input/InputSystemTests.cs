/*
 * Checks that pointer reports are queued until a frame runs and then reach the listeners in order,
 * by comparing the samples received with a fixed list.
 */
using Whistlestop.Platform.Input;

namespace Whistlestop.Tests.Platform.Input;

public sealed class InputSystemTests
{
    [Fact]
    public void Reports_arrive_in_order_on_the_next_frame_even_past_a_listener_that_throws()
    {
        using var sandbox = new Sandbox();
        var (input, samples) = (sandbox.Engine.Input, new List<PointerSample>());
        // Subscribed first, so it throws before the recording listener gets its turn; four samples
        // make four logged errors.
        input.Sampled += _ => throw new InvalidOperationException();
        input.Sampled += samples.Add;

        input.Mouse.Report(Vector2.One, isPressed: true);
        input.Mouse.Report(Vector2.One, isPressed: false);
        input.Touchscreen.Report(3, Vector2.UnitX, isPressed: true);
        // Only touch 3 is still down, so it alone gets an interrupted release.
        input.LiftAll();
        Assert.Empty(samples);

        sandbox.Step(2);
        PointerSample[] expected =
        [
            new(Mouse.PointerId, Vector2.One, true), new(Mouse.PointerId, Vector2.One, false),
            new(3, Vector2.UnitX, true), new(3, Vector2.UnitX, false) { IsInterrupted = true },
        ];
        Assert.Equal(expected, samples);
        Assert.Equal(expected.Length, sandbox.TakeErrors().Count);
    }
}
