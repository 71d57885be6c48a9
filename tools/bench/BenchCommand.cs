/*
 * Measures start-up, memory, frame times and allocations, and passes only if each figure is within
 * its limit. Run without the flag starts a second process on a virtual screen, and that one, given
 * the flag, does the measuring. The verdict comes back as the exit code. Within Measure the phases
 * share one host and run in a fixed order, because later ones use earlier results and the bench's
 * memory peak is read last.
 */
using System.Diagnostics;
using Whistlestop.Desktop;

namespace Whistlestop.Tools.Bench;

/// <summary>Prints how fast and how small the shipped game is, and fails if a figure is over its limit.</summary>
internal static class BenchCommand
{
    public const string Usage = $"[--{ThisScreen}]";

    private const string ThisScreen = "this-screen";
    private const int Laps = 3;
    private const double BytesAMegabyte = 1024 * 1024;

    public static bool Run(Options options, TextWriter output) =>
        options.Has(ThisScreen) ? Measure(output) : RunOnVirtualScreen();

    // Native libraries read the environment that their process was started with, so the bench starts itself again.
    private static bool RunOnVirtualScreen()
    {
        using var screen = new VirtualScreen();
        // The flag sends the child to Measure; without it the child would start yet another bench.
        var command = screen.Command(typeof(BenchCommand).Assembly.Location, "bench", $"--{ThisScreen}");
        using var bench = Process.Start(command)!;
        bench.WaitForExit();
        return bench.ExitCode == 0;
    }

    private static bool Measure(TextWriter output)
    {
        var (windowSeconds, startSeconds, peakAtStart) = Executable.Measure();
        var peakInPlay = Playtime.PeakBytes();

        using var host = new Host();
        host.GetReady(Task.CompletedTask, CancellationToken.None);
        double hitch, heapGrowth;
        // The journey is disposed of before the views use the same host.
        using (var journey = new Journey(host))
        {
            hitch = journey.LongestFrameOfALevelChange();
            heapGrowth = journey.HeapGrowth();
        }

        NotePeak("the journey");
        var (busiest, frameRatio) = new Views(host).Busiest();
        NotePeak("the views");
        // The stroll takes place on the level that the views found busiest, so the views must come
        // first.
        var (walking, fighting) = (Stroll.BytesAFrame(host, busiest.Level), Fight.BytesAFrame(host));
        NotePeak("the stroll and the fight");
        var (small, large) = MedianCrowdFrames(host);
        NotePeak("the crowds");

        // Every phase has run by now, so the bench's own peak covers them all.
        var peakOfBench = ResidentMemory.PeakBytes();
        Figure.Note($"Allocated: {walking:0} bytes a frame walking, {fighting:0} fighting");
        Figure.Note($"Peak: {peakAtStart / BytesAMegabyte:0} MB in the executable's starts");
        Figure.Note($"Peak: {peakInPlay / BytesAMegabyte:0} MB in the executable over a minute of play");
        Figure.Note($"Peak: {peakOfBench / BytesAMegabyte:0} MB in the bench over all of its phases");

        // Ratios compare two measurements from the same run: crowd medians of 0.8 ms and 3.2 ms
        // give 4, within the limit of 5. For memory the largest of the three peaks counts, so 210,
        // 260 and 240 MB are judged as 260.
        Figure[] figures =
        [
            new("frame_vs_empty", frameRatio, Limit: 25),
            new("sim_ms_50", small, Limit: 1),
            new("sim_200_vs_50", large / small, Limit: 5),
            new("alloc_bytes_per_frame", Math.Max(walking, fighting), Limit: 256),
            new("load_hitch_ms", hitch, Limit: 50),
            new("window_seconds", windowSeconds, Limit: 1),
            new("start_seconds", startSeconds, Limit: 3),
            new("peak_mb", new[] { peakAtStart, peakInPlay, peakOfBench }.Max() / BytesAMegabyte, Limit: 400),
            new("heap_level_102_vs_22", heapGrowth, Limit: 1.1),
        ];
        // Count goes through the whole array, where All would stop at the first failure and leave
        // the remaining figures unreported.
        return figures.Count(figure => !figure.Report(output)) == 0;
    }

    /// <summary>
    /// A peak does not fall again, so a rise from one note to the next belongs to the phase just
    /// ended.
    /// </summary>
    private static void NotePeak(string phase) =>
        Figure.Note($"Peak: {ResidentMemory.PeakBytes() / BytesAMegabyte:0} MB in the bench by the end of {phase}");

    private static (double Of50, double Of200) MedianCrowdFrames(Host host)
    {
        using Crowd small = new(host, size: 50), large = new(host, size: 200);
        List<double> smallFrames = [], largeFrames = [];
        // The two crowds take turns, so a slow spell of the machine is likelier to touch both than
        // to skew their ratio.
        for (var lap = 0; lap < Laps; lap++)
        {
            smallFrames.AddRange(small.RunALap());
            largeFrames.AddRange(large.RunALap());
        }

        return (smallFrames.Median(), largeFrames.Median());
    }
}
