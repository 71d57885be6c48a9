namespace Whistlestop.Platform.UI;

/// <summary>Where content lies in the room it has. The start is the left of a row and the top of a column.</summary>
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
