/*
 * Drives FramePacer with a simulated clock: a test passes the time to BeginFrame, moves it on by
 * the work and by SecondsToWait, and compares the total with 600 frames at 60 a second, which is
 * 10 seconds.
 */
using Whistlestop.Desktop;

namespace Whistlestop.Tests.Desktop;

public sealed class FramePacerTests
{
    private const float Period = Clock.PhysicsStepSeconds;

    [Fact]
    public void Oversleeping_changes_neither_the_steps_nor_the_rate()
    {
        // Starting one period early gives the first frame, at time 0, a full period to report.
        var pacer = new FramePacer(start: -Period);
        var now = 0.0;
        for (var frame = 0; frame < 600; frame++)
        {
            Assert.Equal(Period, pacer.BeginFrame(now, Period));
            now += 0.005;
            // Oversleeps by 0, 0.7 and 1.4 milliseconds in turn.
            now += pacer.SecondsToWait(now) + frame % 3 * 0.0007;
        }

        Assert.Equal(10, now, tolerance: 0.02);
    }

    [Theory]
    [InlineData(59.94)]
    [InlineData(75)]
    [InlineData(144)]
    public void Waiting_for_any_display_leaves_sixty_even_frames_a_second(double hertz)
    {
        const double workSeconds = 0.004;
        var pacer = new FramePacer(start: -Period);
        var now = 0.0;
        for (var frame = 0; frame < 600; frame++)
        {
            Assert.Equal(Period, pacer.BeginFrame(now, Period));
            // Rounds up to the display's next refresh: at 75 hertz, 4 milliseconds of work end at
            // 13.3.
            now = Math.Ceiling((now + workSeconds) * hertz) / hertz;
            now += pacer.SecondsToWait(now);
        }

        Assert.Equal(10, now, tolerance: 0.02);
    }

    [Fact]
    public void A_stall_is_passed_on_and_not_raced_after()
    {
        var pacer = new FramePacer(start: 0);

        Assert.Equal(0.5f, pacer.BeginFrame(now: 0.5, Period));
        // Catching up on the 30 missed frames would make this wait close to zero.
        Assert.InRange(pacer.SecondsToWait(now: 0.5), 0.8 * Period, Period);
    }
}
