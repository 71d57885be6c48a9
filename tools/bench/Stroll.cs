/*
 * Measures the bytes allocated per frame, on all threads, while the survivor walks in a shown
 * stage. Raiders are hidden and the first shown frames are stepped before counting starts, so that
 * neither a fight nor the fade weighs on the result.
 */
using Whistlestop.Content.Stops;
using Whistlestop.Desktop;

namespace Whistlestop.Tools.Bench;

/// <summary>A walk by the joystick along the platform and through the station's ground floor, with no fight.</summary>
internal static class Stroll
{
    private const int Frames = 420;
    private const int FadeFrames = 40;
    private const float LeastDistance = 10;

    public static double BytesAFrame(Host host, int level)
    {
        using var stage = new Stage(host, level);
        stage.WaitUntilFree();
        stage.HideRaiders();

        var start = new Vector3(0, 0, StopLayout.LaneZ);
        stage.Survivor.Transform.Position = start;
        stage.IsShown = true;
        stage.Step(FadeFrames);
        // The shown frames may have brought a new hold or pause, in which the survivor would not
        // walk.
        stage.WaitUntilFree();

        var before = GC.GetTotalAllocatedBytes(precise: true);
        for (var frame = 0; frame < Frames; frame++)
        {
            stage.Drag(Vector2.UnitX);
            stage.Step();
        }

        var bytes = GC.GetTotalAllocatedBytes(precise: true) - before;
        var distance = stage.Survivor.Position.X - start.X;
        Figure.Note($"Walked {distance:0} units of level {level} in {Frames} frames");
        // Standing still would give a figure for the wrong thing, so a walk under 10 units fails.
        // Otherwise 840,000 bytes over the 420 frames would give 2,000.
        return distance >= LeastDistance
            ? (double)bytes / Frames
            : throw new InvalidOperationException("The survivor did not walk.");
    }
}
