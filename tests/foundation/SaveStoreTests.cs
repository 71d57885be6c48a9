/*
 * Checks how DatabaseManager keeps text records as files in the sandbox's data folder, and how
 * Records writes and reads tables through it. Receive takes a new text for a key and Provide gives
 * the current one. Writes may still be under way when Receive returns, so a test that looks at the
 * folder itself first calls Flush or disposes of the scope. To provoke failures, tests put files
 * or folders where the store wants to write, then check the logged errors and what is left in the
 * folder. TakeErrors also empties the log, so each call covers only what happened since the last.
 */
using System.Diagnostics;
using System.Text;
using Whistlestop.Foundation.Database;
using Whistlestop.Platform.Injection;

namespace Whistlestop.Tests.Foundation;

public sealed class SaveStoreTests : IDisposable
{
    private readonly Sandbox _sandbox = new();
    private readonly Scope _scope;
    private readonly DatabaseManager _store;

    public SaveStoreTests()
    {
        var builder = new ScopeBuilder(_sandbox.Engine);
        new DatabaseManagerInstaller().Install(builder);
        _scope = builder.Build();
        _store = _scope.Resolve<DatabaseManager>();
    }

    /// <summary>
    /// Where the store keeps the record "notes". Tests use it to read, damage or block the record
    /// behind the store's back.
    /// </summary>
    private string FilePath => Path.Combine(_sandbox.DataPath, "notes.database");

    public void Dispose()
    {
        // The scope goes first, because its store may still be writing into the sandbox's folder.
        _scope.Dispose();
        _sandbox.Dispose();
    }

    [Fact]
    public void Quitting_waits_for_the_last_write_which_is_plain_UTF_8()
    {
        // Nothing waits between these writes, so only the dispose below can guarantee that the
        // last text is on disk.
        for (var i = 1; i <= 200; i++)
        {
            _store.Receive("notes", $"Zürich {i}");
        }

        _scope.Dispose();

        // Comparing bytes also rules out a byte order mark, which reading as text would hide.
        Assert.Equal(Encoding.UTF8.GetBytes("Zürich 200"), File.ReadAllBytes(FilePath));
        Assert.Equal([FilePath], Directory.GetFiles(_sandbox.DataPath));
    }

    [Fact]
    public void A_failed_write_is_logged_once_and_leaves_no_temporary_file()
    {
        // A folder in the file's place makes the write fail for as long as it is there.
        var obstacle = Directory.CreateDirectory(FilePath);
        foreach (var text in new[] { "lost", "lost too" })
        {
            _store.Receive("notes", text);
            _store.Flush();
        }

        // Two writes failed in a row, yet only the first may be logged.
        Assert.Single(_sandbox.TakeErrors());
        Assert.Equal([FilePath], Directory.GetFileSystemEntries(_sandbox.DataPath));

        obstacle.Delete();
        _store.Receive("notes", "new");
        Assert.Equal("new", _store.Provide("notes"));
    }

    [Fact]
    public void A_failed_write_leaves_the_old_record_whole_and_readable()
    {
        File.WriteAllText(FilePath, "old");
        using var store = Naming(out var names);
        // Folders take every name that the store will try, so it has to give up before it touches
        // the old record.
        var obstacles = names.Take(DatabaseManager.TemporaryNameTries).Select(Directory.CreateDirectory).ToList();

        store.Receive("notes", "lost");
        // Provide is called without a Flush, so it must not answer before the failed write is
        // settled.
        Assert.Equal("old", store.Provide("notes"));
        Assert.Contains("cannot be written", Assert.Single(_sandbox.TakeErrors()));

        obstacles.ForEach(obstacle => obstacle.Delete());
        store.Receive("notes", "new");
        Assert.Equal("new", store.Provide("notes"));
    }

    [Fact]
    public void A_temporary_file_left_behind_is_neither_in_the_way_nor_touched()
    {
        // Left, say, by a writer that died long ago, in a process that had the same name for it.
        using var store = Naming(out var names);
        // The first name drawn is also the first that the store will try, so it meets the leftover
        // and must move on to another.
        var leftover = names.First();
        File.WriteAllText(leftover, "half");

        store.Receive("notes", "new");

        Assert.Equal("new", store.Provide("notes"));
        Assert.Empty(_sandbox.TakeErrors());
        Assert.Equal("half", File.ReadAllText(leftover));
    }

    [Fact]
    public async Task Two_writers_of_one_record_never_share_a_temporary_file()
    {
        // Two stores on one folder, as two copies of the game would be, each waiting for every write it issues.
        using var other = new DatabaseManager(new DataDirectory(_sandbox.DataPath), _sandbox.Engine.Log);
        var texts = new HashSet<string>();
        // ToList starts each writer exactly once. Without it, every pass over the sequence in the
        // loop below would start the tasks anew.
        var writers = new[] { _store, other }.Select((store, n) =>
        {
            var own = Enumerable.Range(0, 150).Select(i => $"writer {n}, text {i}").ToList();
            texts.UnionWith(own);
            return Task.Run(() => own.ForEach(text =>
            {
                store.Receive("notes", text);
                store.Flush();
            }));
        }).ToList();

        var seen = new HashSet<string>();
        while (!writers.All(writer => writer.IsCompleted))
        {
            // The first write may not have landed yet, so a missing file is no failure.
            if (File.Exists(FilePath))
            {
                seen.Add(File.ReadAllText(FilePath));
            }
        }

        await Task.WhenAll(writers);
        Assert.Empty(_sandbox.TakeErrors());
        // Each text read during the race must be one that a writer issued whole. A half-written or
        // mixed file would give a text outside the set.
        Assert.Subset(texts, seen);
        Assert.Equal([FilePath], Directory.GetFileSystemEntries(_sandbox.DataPath));
    }

    [Fact]
    public void A_missing_or_empty_key_is_logged()
    {
        _store.Receive("", "text");

        Assert.Equal("", _store.Provide("notes"));
        // The first error comes from the empty key in Receive, the second from asking for a record
        // that was never stored.
        Assert.Equal(["Received key is null or empty", "Provided key is not exist in database"], _sandbox.TakeErrors());
        Assert.Empty(Directory.GetFiles(_sandbox.DataPath));
    }

    [Fact]
    public void A_record_starts_with_its_type_but_a_file_cannot_choose_what_is_built()
    {
        _store.Receive("notes", Records.FormatTable([new("gun", "rifle")]));
        Assert.Matches("""^\{"\$type":"[^"]+","gun":"rifle"\}$""", _store.Provide("notes"));

        // The type named here is a real one, but Read must still give a plain table, without the
        // $type member.
        _store.Receive("notes", """{"$type":"System.Diagnostics.Process, System.Diagnostics.Process","gun":"rifle"}""");
        Assert.Equal(new Dictionary<string, string> { ["gun"] = "rifle" }, Read());
    }

    [Fact]
    public void Damaged_records_are_set_aside_and_never_over_each_other()
    {
        // In turn: an empty file, one cut short, an array instead of an object, a null where a
        // text belongs, and a byte that is not valid UTF-8.
        byte[][] damaged =
            [[], [.. "{\"gun\":"u8], [.. "[1]"u8], [.. "{\"gun\":null}"u8], [.. "\""u8, 0xFF, .. "\""u8]];
        foreach (var bytes in damaged)
        {
            // Each failed Read has moved the last file away, so this creates a new one at the same
            // path.
            File.WriteAllBytes(FilePath, bytes);
            Assert.Null(Read());
            Assert.Single(_sandbox.TakeErrors());
        }

        Assert.False(_store.Contain("notes"));
        // Sorted by name, the files must come back in the order they were damaged, so later names
        // have to sort after earlier ones.
        Assert.Equal(damaged, Directory.GetFiles(_sandbox.DataPath, "*.damaged*").Order().Select(File.ReadAllBytes));
    }

    [Fact]
    public void A_record_that_cannot_be_read_is_not_overwritten()
    {
        File.WriteAllText(FilePath, "{}");
        // FileShare.None makes other attempts to open the file fail while it is held, so the
        // record exists but cannot be read.
        using (File.Open(FilePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            Assert.Null(Read());
        }

        // The file is free again by now, but the store must still refuse, since it never learned
        // what it would overwrite. The failed read and this refusal together log one error.
        _store.Receive("notes", "new");

        Assert.Equal("{}", _store.Provide("notes"));
        Assert.Single(_sandbox.TakeErrors());
    }

    [Fact]
    public void A_record_that_may_only_be_read_is_read()
    {
        File.WriteAllText(FilePath, """{"gun":"rifle"}""");
        // Opening the file with write access would now fail, so reading must ask for no more than
        // read access.
        File.SetAttributes(FilePath, FileAttributes.ReadOnly);
        try
        {
            Assert.Equal(new Dictionary<string, string> { ["gun"] = "rifle" }, Read());
            Assert.Empty(_sandbox.TakeErrors());
        }
        finally
        {
            // On Windows a read-only file cannot be deleted, so the attribute is taken off even if
            // an assertion fails.
            File.SetAttributes(FilePath, FileAttributes.Normal);
        }
    }

    [PipeFact]
    public Task A_pipe_in_a_records_place_is_left_as_it_is()
    {
        using (var mkfifo = Process.Start("mkfifo", [FilePath]))
        {
            mkfifo.WaitForExit();
        }

        return LeftAsItIs(isFolder: false);
    }

    [Fact]
    public Task A_folder_in_a_records_place_is_left_as_it_is()
    {
        Directory.CreateDirectory(FilePath);
        return LeftAsItIs(isFolder: true);
    }

    private async Task LeftAsItIs(bool isFolder)
    {
        // Reading a pipe would wait for a writer for ever: if it does, be the writer, so that the test can end.
        var reading = Task.Run(Read);
        if (await Task.WhenAny(reading, Task.Delay(TimeSpan.FromSeconds(30))) != reading)
        {
            await File.WriteAllTextAsync(FilePath, "");
            await reading;
            Assert.Fail("The record was read as if it were a file.");
        }

        Assert.Null(await reading);
        // The write must be refused as the read was, with a single error for both.
        _store.Receive("notes", "new");
        _store.Flush();

        Assert.Contains("left as it is", Assert.Single(_sandbox.TakeErrors()));
        Assert.Equal([FilePath], Directory.GetFileSystemEntries(_sandbox.DataPath));
        // Tells a folder from a pipe, so replacing either with a plain file or the other would
        // show.
        Assert.Equal(isFolder, Directory.Exists(FilePath));
    }

    /// <summary>A store whose temporary files will have these names, one after another.</summary>
    private DatabaseManager Naming(out IEnumerable<string> names)
    {
        const int seed = 7;
        // Seeded like the store's own generator, it yields the same names in the same order. The
        // sequence is lazy and draws from this one generator, so a second enumeration continues
        // where the first stopped; take all the names needed in one go.
        var twin = new Random(seed);
        names = Enumerable.Range(0, int.MaxValue).Select(_ => DataDirectory.TemporaryFor(FilePath, twin));
        return new DatabaseManager(new DataDirectory(_sandbox.DataPath), _sandbox.Engine.Log, new Random(seed));
    }

    /// <summary>
    /// Gives the table as a dictionary, or null where the record cannot be read as one.
    /// </summary>
    private Dictionary<string, string>? Read() => Records.Read(
        _store,
        "notes",
        table => Records.Members(table).ToDictionary(entry => entry.Name, entry => Records.Text(entry.Value)));

    /// <summary>Only where there is a mkfifo to make the pipe with.</summary>
    private sealed class PipeFactAttribute : FactAttribute
    {
        public PipeFactAttribute()
        {
            var path = Environment.GetEnvironmentVariable("PATH") ?? "";
            if (!path.Split(Path.PathSeparator).Any(folder => File.Exists(Path.Combine(folder, "mkfifo"))))
            {
                // A fact with a Skip reason is reported as skipped instead of run.
                Skip = "There is no mkfifo to make a pipe with.";
            }
        }
    }
}
