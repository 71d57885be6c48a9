namespace Whistlestop.Platform;

/// <summary>Where files outlive a run. It need not exist until something is written.</summary>
public sealed record DataDirectory(string Path)
{
    /// <summary>For an engine that saves nothing.</summary>
    public static DataDirectory None { get; } = new("");

    /// <summary>A folder under the user's local application data, which follows XDG_DATA_HOME on Linux.</summary>
    public static DataDirectory ForUser(string application)
    {
        var root = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return new DataDirectory(System.IO.Path.Combine(root, application));
    }
}
