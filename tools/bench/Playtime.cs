using System.Diagnostics;
using System.Text.RegularExpressions;
using Whistlestop.Content;
using Whistlestop.Foundation.Database;

namespace Whistlestop.Tools.Bench;

/// <summary>
/// A minute of level 1 in the executable, played with the mouse through its window: along the upper floor to its
/// locker, down the stairs, and then to and fro along the ground floor, where the raiders are, with pauses that let
/// a search run and the gun fight.
/// </summary>
internal static partial class Playtime
{
    private static readonly TimeSpan Minute = TimeSpan.FromMinutes(1);

    /// <summary>Enough for the press to arrive in a frame of its own, before the drag.</summary>
    private static readonly TimeSpan Settle = TimeSpan.FromSeconds(0.1);

    /// <summary>Window pixels from the press to the drag: far enough to run, and down, so as to take the stairs.</summary>
    private const int DragPixels = 200;
    private const int DownPixels = 150;

    /// <summary>The way there, then the walks to and fro, repeated until the minute is up.</summary>
    private static readonly Walk[] Opening =
    [
        new(DragPixels, 0, Seconds: 0.6, PauseSeconds: 5),
        new(DragPixels, DownPixels, Seconds: 3, PauseSeconds: 1),
    ];

    private static readonly Walk[] ToAndFro =
    [
        new(-DragPixels, 0, Seconds: 3, PauseSeconds: 4),
        new(DragPixels, 0, Seconds: 3, PauseSeconds: 4),
    ];

    /// <summary>The peak of the executable's resident memory over the minute.</summary>
    public static long PeakBytes()
    {
        using var launch = new Launch();
        launch.WaitForTheLevel();

        // Whatever else it prints is let go, so that it never waits on a full pipe.
        launch.Game.StandardOutput.BaseStream.CopyToAsync(Stream.Null);
        Play(Xdotool($"search --sync --all --onlyvisible --pid {launch.Game.Id} --name ^Whistlestop$"));
        if (launch.Game.HasExited)
        {
            throw new InvalidOperationException("The game ended during play.");
        }

        NoteWhatWasPickedUp(launch.SavesPath);
        return ResidentMemory.PeakBytes(launch.Game.Id);
    }

    private static void Play(string window)
    {
        var geometry = Xdotool($"getwindowgeometry --shell {window}").Split('\n')
            .Select(line => line.Split('=')).ToDictionary(pair => pair[0], pair => pair[^1]);
        var (middleX, middleY) = (int.Parse(geometry["WIDTH"]) / 2, int.Parse(geometry["HEIGHT"]) / 2);

        var time = Stopwatch.StartNew();
        var walks = Opening.Concat(Enumerable.Repeat(ToAndFro, int.MaxValue).SelectMany(pair => pair));
        foreach (var walk in walks.TakeWhile(_ => time.Elapsed < Minute))
        {
            Xdotool($"mousemove --window {window} {middleX} {middleY} mousedown 1");
            Thread.Sleep(Settle);
            Xdotool($"mousemove --window {window} {middleX + walk.X} {middleY + walk.Y}");
            Thread.Sleep(TimeSpan.FromSeconds(walk.Seconds));
            Xdotool("mouseup 1");
            Thread.Sleep(TimeSpan.FromSeconds(walk.PauseSeconds));
        }
    }

    /// <summary>The save is the proof that the minute was played: loot comes from a search or a fallen raider.</summary>
    private static void NoteWhatWasPickedUp(string saves)
    {
        var record = Path.Combine(saves, Game.Title, $"{Ids.Records.Inventory}{DatabaseManager.Extension}");
        var text = File.Exists(record) ? File.ReadAllText(record) : "";
        var amounts = Amount().Matches(text).Select(match => int.Parse(match.Groups[1].Value)).ToList();
        if (amounts.Sum() <= 0)
        {
            throw new InvalidOperationException("The minute of play picked up nothing: the survivor did not get about.");
        }

        Figure.Note($"Picked up in the minute of play: {amounts.Sum()} items in {amounts.Count} kinds");
    }

    [GeneratedRegex("\"_amount\"\\s*:\\s*(\\d+)")]
    private static partial Regex Amount();

    private static string Xdotool(string commands)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", commands) { RedirectStandardOutput = true })!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return tool.ExitCode == 0 ? output.Trim() : throw new InvalidOperationException($"xdotool {commands} failed.");
    }

    /// <param name="X">Window pixels right of the press, and <paramref name="Y"/> below it.</param>
    private readonly record struct Walk(int X, int Y, double Seconds, double PauseSeconds);
}
