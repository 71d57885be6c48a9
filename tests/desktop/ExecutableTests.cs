/*
 * Runs the game as a separate process and judges it from outside: by its exit code, the lines in
 * Output and Complaints, its window's pixels and the files in its save folder. A test prepares the
 * environment or the folder, starts the process, waits for a sign of progress and then ends it or
 * lets it end itself. The waits look for a line, a pixel or a file, so the tests do not depend on
 * how fast the machine is.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Whistlestop.Content;
using Whistlestop.Desktop;

namespace Whistlestop.Tests.Desktop;

[Collection(RealWindow.Name)]
public sealed class ExecutableTests : IDisposable
{
    /// <summary>
    /// Eighty pixels square around (640, 360), the centre of a window of 1280 by 720.
    /// </summary>
    private static readonly PixelRect MiddleOfTheWindow = new(600, 320, 80, 80);

    private readonly Executable _game = new();

    [WindowTheory]
    [InlineData("DISPLAY", "", "display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    public void What_the_machine_lacks_is_said_in_one_sentence(string variable, string value, string missing)
    {
        _game.Start((variable, value));

        Assert.Equal(1, _game.WaitForExit());
        Assert.Contains(missing, Assert.Single(_game.Complaints));
    }

    [WindowTheory]
    [InlineData("TERM")]
    [InlineData("HUP")]
    public void A_signal_during_loading_ends_it_in_good_order(string signal)
    {
        _game.Start();
        // The first line of output shows that the program is up; a signal sent sooner could arrive
        // before it handles signals itself.
        _game.WaitUntil(_game.Output.Any);

        Assert.Equal(0, _game.End(signal));
        Assert.Empty(_game.Complaints);
        // Both lists are sorted because GetFiles promises no order. Equality also rules out
        // leftover temporary files, and shows that the lock file stays behind after an orderly
        // end.
        Assert.Equal(
            new[] { Ids.Records.Inventory, Ids.Records.Levels, Ids.Records.Upgrades }.Select(_game.RecordPath)
                .Append(Path.Combine(_game.SavePath, DataDirectory.LockName)).Order(),
            Directory.GetFiles(_game.SavePath).Order());
    }

    [WindowTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_player_can_quit_early_in_a_start_with_a_pipe_in_a_records_place(bool byClosing)
    {
        // Reading the pipe would wait for ever, since nobody writes to it; the save leaves it alone instead, and the
        // window answers from its first picture whatever the boot behind it is doing.
        Directory.CreateDirectory(_game.SavePath);
        var record = _game.RecordPath(Ids.Records.Levels);
        using (var pipe = Process.Start("mkfifo", [record]))
        {
            // The pipe has to be in place before the game starts, or the game would find no record
            // there.
            pipe.WaitForExit();
        }

        _game.Start();
        var window = _game.WaitForWindow();
        _game.WaitUntil(() => XDisplay.Look(window, MiddleOfTheWindow).Any(pixel => pixel != Color.Black));

        Assert.Equal(0, byClosing ? _game.Close(window) : _game.End("TERM"));
        // This passes with no complaints too, since the quit may come before a save has reached
        // the pipe.
        Assert.All(_game.Complaints, complaint => Assert.Contains("left as it is", complaint));
    }

    [WindowFact]
    public void A_second_copy_on_the_same_save_says_so_and_ends()
    {
        // The test holds the claim itself until the method ends, which makes the game the second
        // copy.
        using var first = new DataDirectory(_game.SavePath).Claim();
        _game.Start();

        Assert.Equal(1, _game.WaitForExit());
        Assert.Contains("already running", Assert.Single(_game.Complaints));
        Assert.Empty(_game.Output);
        Assert.Equal([DataDirectory.LockName], Directory.GetFiles(_game.SavePath).Select(Path.GetFileName));
    }

    [WindowFact]
    public void It_plays_on_when_it_cannot_save_and_says_so_once_for_each_record()
    {
        // A file in the folder's place stops even a user whom permissions do not.
        File.WriteAllText(_game.SavePath, "");
        _game.Start();
        FirstLevel.Rehearse().WaitForTutorial(_game);

        Assert.Equal(0, _game.End("TERM"));
        // One line for each of the three records; a complaint repeated at a later save would raise
        // the count.
        Assert.Equal(3, _game.Complaints.Count());
        Assert.All(_game.Complaints, line => Assert.Contains("cannot be written", line));
    }

    [WindowFact]
    public void A_new_player_drags_the_tutorial_away_and_loots_the_locker_and_a_crash_loses_none_of_it()
    {
        var level = FirstLevel.Rehearse();
        // The audio driver does not exist and the German locale writes decimals with a comma.
        // Neither may stop the game or make it complain.
        _game.Start(("SDL_AUDIO_DRIVER", "none-such"), ("LC_ALL", "de_DE.UTF-8"));
        var window = level.WaitForTutorial(_game);
        Assert.StartsWith("level_start level_number=1 ", Assert.Single(_game.Output));
        _game.WaitUntil(() => File.Exists(_game.RecordPath(Ids.Records.Inventory)));
        Assert.Equal(0, SavedScrap());

        using (var mouse = new HeldMouse(window))
        {
            // The button stays down through both waits, because the locker is searched while the
            // survivor walks past it.
            mouse.DragRight(level.StrollPixels);
            _game.WaitUntil(() => !level.ShowsTutorial(window));
            _game.WaitUntil(() => SavedScrap() > 0);
        }

        // The rest of the loot is still being picked up and saved.
        var seen = SavedScrap();
        // KILL cannot be caught, so nothing is saved on the way out: what the next start finds was
        // already on disk.
        _game.End("KILL");
        Assert.Empty(_game.Complaints);

        _game.Start();
        _game.WaitUntil(_game.Output.Any);
        Assert.Equal(0, _game.End("TERM"));
        Assert.Empty(_game.Complaints);
        // More may have been saved between reading seen and the kill, so seen is a lower bound:
        // after 3 was read, 5 passes and 2 fails.
        Assert.InRange(SavedScrap(), seen, int.MaxValue);
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Adds up the amounts of the scrap entries: 3 and 2 give 5, and no such entry gives 0. A
    /// half-written record makes the parse throw and is not mistaken for 0.
    /// </summary>
    private int SavedScrap() => JsonNode.Parse(File.ReadAllText(_game.RecordPath(Ids.Records.Inventory)))!["$values"]!
        .AsArray().Where(entry => (string?)entry!["_id"] == Ids.Items.Scrap).Sum(entry => (int)entry!["_amount"]!);
}
