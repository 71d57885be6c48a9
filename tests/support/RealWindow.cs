using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Whistlestop.Tests;

/// <summary>Tests that open a window take turns: a process has one event queue, and a display has one mouse.</summary>
[CollectionDefinition(Name)]
public sealed class RealWindow
{
    public const string Name = "Real window";

    /// <summary>For anything that happens in real time. Only a failing test ever waits this long.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    /// <summary>Null when these tests can run. test.sh gives them a virtual screen.</summary>
    public static string? ReasonToSkip =>
        OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DISPLAY") is not null
            ? null
            : "It needs an X display.";

    public static void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var time = Stopwatch.StartNew(); !condition(); Thread.Sleep(10))
        {
            Assert.True(time.Elapsed < Patience, $"Waited in vain for {what}");
        }
    }
}

public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = RealWindow.ReasonToSkip;
}

public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute() => Skip = RealWindow.ReasonToSkip;
}
