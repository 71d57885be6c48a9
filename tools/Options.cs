/*
 * Parses a command's arguments against its usage text, which thereby doubles as the list of
 * permitted options. The constructor does all the splitting; the readers then turn an absent
 * option into null or a fallback, and a malformed one into a usage exception.
 */
using System.Globalization;

namespace Whistlestop.Tools;

public sealed class UsageException(string message) : Exception(message);

/// <summary>A command's arguments: each is <c>--name value</c>, or <c>--name</c> alone for a switch.</summary>
public sealed class Options
{
    private const string Prefix = "--";

    private readonly Dictionary<string, string?> _values = [];

    /// <param name="usage">Any option that it does not name is refused.</param>
    public Options(IEnumerable<string> arguments, string usage)
    {
        // From "[--seed N] [--frugal]" this keeps --seed and --frugal; N lacks the prefix and
        // drops out.
        var known = usage.Split(' ', '[', ']').Where(IsName).ToHashSet();
        var pending = new Queue<string>(arguments);
        while (pending.TryDequeue(out var name))
        {
            if (!known.Contains(name))
            {
                throw new UsageException($"There is no option {name}.");
            }

            // In "--seed --frugal" the seed gets null, while "--seed -5" gets -5, as one dash is
            // no prefix. A repeated option keeps its last value.
            _values[name[Prefix.Length..]] = pending.TryPeek(out var next) && !IsName(next) ? pending.Dequeue() : null;
        }
    }

    public bool Has(string name) => _values.ContainsKey(name);

    public string? Text(string name) =>
        Has(name) ? _values[name] ?? throw new UsageException($"{Prefix}{name} needs a value.") : null;

    public int Number(string name, int fallback) => Text(name) switch
    {
        null => fallback,
        var text when int.TryParse(text, CultureInfo.InvariantCulture, out var number) => number,
        _ => throw new UsageException($"{Prefix}{name} needs a whole number."),
    };

    private static bool IsName(string word) => word.StartsWith(Prefix, StringComparison.Ordinal);
}
