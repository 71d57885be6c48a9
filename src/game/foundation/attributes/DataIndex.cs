namespace Whistlestop.Foundation.Attributes;

/// <summary>Authored data by its id. Entries without an id are left out; two with the same id are an error.</summary>
public sealed class DataIndex
{
    private readonly Dictionary<string, IData> _entries = [];

    public DataIndex(IEnumerable<IData> entries)
    {
        foreach (var entry in entries)
        {
            if (IdOf(entry) is { } id)
            {
                _entries.Add(id, entry);
            }
        }
    }

    public static string? IdOf(IData? data) => (data as IAttributable)?.GetAttribute<StaticsTag, IdAttribute>()?.Value;

    public IData? Find(string? id) => string.IsNullOrEmpty(id) ? null : _entries.GetValueOrDefault(id);
}
