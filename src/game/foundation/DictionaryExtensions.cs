namespace Whistlestop.Foundation;

internal static class DictionaryExtensions
{
    /// <summary>The entry for the key, which starts out empty the first time it is asked for.</summary>
    public static TValue GetOrCreate<TKey, TValue>(this IDictionary<TKey, TValue> table, TKey key)
        where TValue : new() => table.TryGetValue(key, out var value) ? value : table[key] = new TValue();
}
