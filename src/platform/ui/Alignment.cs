namespace Whistlestop.Platform.UI;

/// <summary>Where a line of text lies in the width it has. The start is the left.</summary>
public enum Alignment
{
    Start,
    Center,
    End,
}

internal static class AlignmentExtensions
{
    /// <summary>How much of the spare room goes before the content.</summary>
    public static float Lead(this Alignment alignment, float spare) => spare * (int)alignment / 2;
}
