using System.Text;

namespace Whistlestop.Foundation.Database;

/// <summary>One text file a key. Writes happen off the main thread, and a file is always whole, old or new.</summary>
/// <param name="random">Names the temporary files.</param>
public sealed class DatabaseManager(DataDirectory directory, Log log, Random random) : IDisposable
{
    public const string Extension = ".database";

    // Names taken by files that are already there, one after another, before a write gives up.
    internal const int TemporaryNameTries = 10;

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly Lock _lock = new();
    private readonly Dictionary<string, string> _unwritten = [];
    private readonly HashSet<string> _untouchable = [];

    // Only the writes use this one, and they run one after another.
    private readonly HashSet<string> _failing = [];
    private Task _writes = Task.CompletedTask;

    public DatabaseManager(DataDirectory directory, Log log)
        : this(directory, log, Random.Shared)
    {
    }

    /// <summary>Also true for whatever else stands in the place of the file, such as a folder.</summary>
    public bool Contain(string? key)
    {
        Flush();
        return Path.Exists(PathOf(key));
    }

    public string Provide(string? key)
    {
        if (!Contain(key))
        {
            log.Error("Provided key is not exist in database");
            return "";
        }

        using var reader = new StreamReader(OpenRegular(PathOf(key)), Utf8);
        return reader.ReadToEnd();
    }

    /// <summary>Returns at once. Of several texts waiting for one key, only the last is written.</summary>
    public void Receive(string? key, string data)
    {
        if (string.IsNullOrEmpty(key))
        {
            log.Error("Received key is null or empty");
            return;
        }

        if (_untouchable.Contains(key))
        {
            return;
        }

        lock (_lock)
        {
            _unwritten[key] = data;
        }

        _writes = _writes.ContinueWith(_ => WriteLatest(key), TaskScheduler.Default);
    }

    /// <summary>Waits for every write issued so far.</summary>
    public void Flush() => _writes.Wait();

    public void Dispose() => Flush();

    internal static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Keeps a damaged file for whoever wants to mend it, and frees its key.</summary>
    internal void SetAside(string key)
    {
        var path = PathOf(key);
        var aside = $"{path}.damaged";
        for (var n = 2; Path.Exists(aside); n++)
        {
            aside = $"{path}.damaged.{n}";
        }

        try
        {
            File.Move(path, aside);
            log.Error($"The save file {path} is damaged; it is kept as {Path.GetFileName(aside)} and begun anew.");
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            LeaveUntouched(key, exception);
        }
    }

    /// <summary>What the file holds is unknown, so nothing may replace it in this run.</summary>
    internal void LeaveUntouched(string key, Exception reason)
    {
        _untouchable.Add(key);
        log.Error($"The save file {PathOf(key)} cannot be used and is left as it is: {reason.Message}");
    }

    private string PathOf(string? key) => Path.Combine(directory.Path, key + Extension);

    private void WriteLatest(string key)
    {
        string? data;
        lock (_lock)
        {
            if (!_unwritten.Remove(key, out data))
            {
                return;
            }
        }

        var path = PathOf(key);
        try
        {
            Replace(path, data);
            _failing.Remove(key);
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            // Every pickup saves, and one line says as much as a hundred.
            if (_failing.Add(key))
            {
                log.Error($"The save file {path} cannot be written: {exception.Message}");
            }
        }
    }

    /// <summary>Opens a file to read, but refuses a folder or a pipe, which would wait for a writer forever.</summary>
    private static FileStream OpenRegular(string path)
    {
        if (Directory.Exists(path))
        {
            throw new IOException("It is a folder.");
        }

        FileStream stream;
        try
        {
            // Unlike a read, opening a pipe to write as well never waits; and only a regular file can seek.
            stream = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.Read);
        }
        catch (Exception exception) when (exception is UnauthorizedAccessException || IsReadOnlySystem(exception))
        {
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        }

        if (!stream.CanSeek)
        {
            stream.Dispose();
            throw new IOException("It is not a regular file.");
        }

        return stream;
    }

    // EROFS on Linux and macOS, ERROR_WRITE_PROTECT on Windows. Such a system refuses to open a file or a folder to
    // write, but never a pipe, so what it refuses here is a file, and reading it cannot wait.
    private static bool IsReadOnlySystem(Exception exception) =>
        exception.GetType() == typeof(IOException) && (OperatingSystem.IsWindows()
            ? (exception.HResult & 0xFFFF) == 19
            : exception.HResult == 30);

    private void Replace(string path, string data)
    {
        Directory.CreateDirectory(directory.Path);

        var stream = CreateTemporary(path, out var temporary);
        try
        {
            using (stream)
            {
                stream.Write(Encoding.UTF8.GetBytes(data));
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            try
            {
                File.Delete(temporary);
            }
            catch (Exception exception) when (IsFileFailure(exception))
            {
                // The write's own failure is the one worth saying.
            }

            throw;
        }
    }

    /// <summary>
    /// A file of its own, so that no other writer, in this process or another, can move it away half written; and
    /// one left by a writer long gone is not in the way.
    /// </summary>
    private FileStream CreateTemporary(string path, out string temporary)
    {
        for (var tries = 1; ; tries++)
        {
            temporary = DataDirectory.TemporaryFor(path, random);
            try
            {
                return new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0);
            }
            catch (IOException) when (tries < TemporaryNameTries && Path.Exists(temporary))
            {
                // Someone else's, so it is not ours to delete either.
            }
        }
    }
}
