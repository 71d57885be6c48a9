using System.Globalization;

namespace Whistlestop.Tools.Bench;

/// <summary>One measurement, and the most that it may be.</summary>
internal readonly record struct Figure(string Name, double Value, double Limit)
{
    /// <summary>Prints the figure's line, and says whether it is within its limit.</summary>
    public bool Report(TextWriter output)
    {
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{Name} {Value:0.###}"));
        if (Value <= Limit)
        {
            return true;
        }

        Note($"{Name} is over its limit of {Limit}.");
        return false;
    }

    /// <summary>What lies behind a figure goes to standard error, so that the output holds the figures alone.</summary>
    public static void Note(FormattableString text) =>
        Console.Error.WriteLine($"  {FormattableString.Invariant(text)}");
}
