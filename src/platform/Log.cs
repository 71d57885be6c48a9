namespace Whistlestop.Platform;

/// <summary>The debug and error log. Safe on any thread.</summary>
public sealed class Log(TextWriter output)
{
    // An error that repeats every frame must not eat the memory.
    private const int ErrorsKept = 200;

    private readonly Lock _lock = new();
    private readonly List<string> _errors = [];

    public int ErrorCount { get; private set; }

    /// <summary>The first errors of the run.</summary>
    public IReadOnlyList<string> Errors
    {
        get
        {
            lock (_lock)
            {
                return [.. _errors];
            }
        }
    }

    public void Debug(string message)
    {
        lock (_lock)
        {
            output.WriteLine(message);
        }
    }

    public void Error(string message)
    {
        lock (_lock)
        {
            if (ErrorCount++ < ErrorsKept)
            {
                _errors.Add(message);
            }

            output.WriteLine($"error: {message}");
        }
    }

    public void Exception(Exception exception, object? source) =>
        Error(source is null ? exception.ToString() : $"{source}: {exception}");
}
