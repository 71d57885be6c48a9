namespace Whistlestop.Platform;

/// <summary>The layers' names and which of them touch. One number serves both drawing and collision.</summary>
public sealed class LayerTable
{
    public const int Count = 32;

    private readonly Dictionary<string, int> _indices = new() { ["Default"] = 0 };
    private readonly int[] _touching = [.. Enumerable.Repeat(~0, Count)];

    public void Define(string name, int index) => _indices[name] = index;

    public int IndexOf(string name) => _indices[name];

    /// <summary>Until this is called, every layer touches every other.</summary>
    public void TouchOnly(params ReadOnlySpan<(int A, int B)> pairs)
    {
        Array.Clear(_touching);
        foreach (var (a, b) in pairs)
        {
            _touching[a] |= 1 << b;
            _touching[b] |= 1 << a;
        }
    }

    public LayerMask Touching(int layer) => new(_touching[layer]);
}
