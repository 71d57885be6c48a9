namespace Whistlestop.Desktop.Graphics;

/// <summary>Keeps the graphics card's copy of each asset for as long as it is being drawn.</summary>
internal sealed class AssetCache<TKey, TResource>(Func<TKey, TResource> create) : IDisposable
    where TKey : notnull
    where TResource : IDisposable
{
    private const int IdleFrames = 20 * 60;

    private readonly Dictionary<TKey, Entry> _entries = [];
    private long _frame;

    public int Count => _entries.Count;

    public TResource this[TKey key]
    {
        get
        {
            if (!_entries.TryGetValue(key, out var entry))
            {
                _entries[key] = entry = new Entry(create(key));
            }

            entry.LastUsedFrame = _frame;
            return entry.Resource;
        }
    }

    /// <summary>Makes the copy now, and never frees it for being idle.</summary>
    public void Keep(TKey key)
    {
        _ = this[key];
        _entries[key].IsKept = true;
    }

    /// <summary>Hands the copy over to the caller, if there is one.</summary>
    public TResource? Remove(TKey key) => _entries.Remove(key, out var entry) ? entry.Resource : default;

    public void EndFrame()
    {
        _frame++;
        foreach (var (key, entry) in _entries)
        {
            if (!entry.IsKept && _frame - entry.LastUsedFrame > IdleFrames)
            {
                Remove(key)?.Dispose();
            }
        }
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
        {
            entry.Resource.Dispose();
        }

        _entries.Clear();
    }

    private sealed class Entry(TResource resource)
    {
        public TResource Resource { get; } = resource;

        public long LastUsedFrame { get; set; }

        public bool IsKept { get; set; }
    }
}
