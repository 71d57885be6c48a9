namespace Whistlestop.Platform;

/// <summary>What an engine takes from whoever hosts it.</summary>
public sealed record EngineOptions
{
    public required DataDirectory DataDirectory { get; init; }

    public int Seed { get; init; }

    public TextWriter Output { get; init; } = TextWriter.Null;

    public TextWriter LogOutput { get; init; } = TextWriter.Null;
}
