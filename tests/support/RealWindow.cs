namespace Whistlestop.Tests;

/// <summary>Tests that open a window take turns: a process has one event queue, and a display has one mouse.</summary>
[CollectionDefinition(Name)]
public sealed class RealWindow
{
    public const string Name = "Real window";

    /// <summary>Null when these tests can run. test.sh gives them a virtual screen.</summary>
    public static string? ReasonToSkip =>
        OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DISPLAY") is not null
            ? null
            : "It needs an X display.";
}

public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = RealWindow.ReasonToSkip;
}

public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute() => Skip = RealWindow.ReasonToSkip;
}
