using System.Text.RegularExpressions;

namespace Whistlestop.Platform;

/// <summary>Where files outlive a run. It need not exist until something is written.</summary>
public sealed record DataDirectory(string Path)
{
    /// <summary>The file whose lock says that a process is using the folder. It stays when the lock goes.</summary>
    public const string LockName = "playing.lock";

    // A file's name, a random part of its own, and ".tmp": what a file is written as before it takes its place.
    private static readonly Regex Temporary = new(@"\.[0-9a-f]{16}\.tmp$", RegexOptions.CultureInvariant);

    /// <summary>For an engine that saves nothing.</summary>
    public static DataDirectory None { get; } = new("");

    /// <summary>A folder under the user's local application data, which follows XDG_DATA_HOME on Linux.</summary>
    public static DataDirectory ForUser(string application)
    {
        var root = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return new DataDirectory(System.IO.Path.Combine(root, application));
    }

    /// <summary>
    /// Takes the folder for this process until the claim is disposed or the process ends, however it ends: the lock
    /// belongs to the system, not to the file. A folder that cannot be locked at all, because it cannot even be
    /// made, is left to whoever writes in it, who will say what goes wrong.
    /// </summary>
    /// <returns>Null if another process, or another claim of this one, holds the folder.</returns>
    public IDisposable? Claim()
    {
        var path = System.IO.Path.Combine(Path, LockName);
        try
        {
            Directory.CreateDirectory(Path);

            // With no sharing, the file is locked for as long as it is open.
            var claim = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            SweepTemporaries();
            return claim;
        }
        catch (IOException exception) when (IsHeldElsewhere(exception))
        {
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return Unclaimed.Instance;
        }
    }

    /// <summary>A new name for a file that is written first and then moved to <paramref name="path"/>.</summary>
    public static string TemporaryFor(string path, Random random) => $"{path}.{random.NextInt64():x16}.tmp";

    /// <summary>Only a writer that died in the middle of a write leaves one while the folder is ours.</summary>
    private void SweepTemporaries()
    {
        try
        {
            foreach (var file in Directory.EnumerateFiles(Path, "*.tmp").Where(file => Temporary.IsMatch(file)))
            {
                File.Delete(file);
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A leftover that cannot go does no harm: no write will ever choose its name.
        }
    }

    // What a lock that someone else holds looks like: EWOULDBLOCK on Linux and macOS, a sharing or lock violation
    // on Windows. Anything else is a folder that cannot be used at all.
    private static bool IsHeldElsewhere(IOException exception) =>
        exception.GetType() == typeof(IOException) && (OperatingSystem.IsWindows()
            ? (exception.HResult & 0xFFFF) is 32 or 33
            : exception.HResult == (OperatingSystem.IsMacOS() ? 35 : 11));

    private sealed class Unclaimed : IDisposable
    {
        public static readonly Unclaimed Instance = new();

        public void Dispose()
        {
        }
    }
}
