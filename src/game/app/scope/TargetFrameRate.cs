/*
 * Asks the clock for 60 frames per second when created.
 */
namespace Whistlestop.App.Scope;

public sealed class TargetFrameRate : Component
{
    private const int FramesPerSecond = 60;

    protected override void Created() => Clock.TargetFrameRate = FramesPerSecond;
}
