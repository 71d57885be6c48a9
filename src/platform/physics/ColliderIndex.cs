using System.Runtime.InteropServices;

namespace Whistlestop.Platform.Physics;

/// <summary>
/// The live colliders by layer. A level has so few on the layers that any one search asks for that going through
/// their bounds is quicker than keeping a tree of them up to date.
/// </summary>
internal sealed class ColliderIndex
{
    private readonly List<Collider> _all = [];
    private readonly List<Collider>?[] _byLayer = new List<Collider>?[LayerTable.Count];
    private readonly List<Collider> _stale = [];
    private int _usedLayers;

    /// <summary>In the order they came alive.</summary>
    public ReadOnlySpan<Collider> All => CollectionsMarshal.AsSpan(_all);

    public void Add(Collider collider)
    {
        _all.Add(collider);
        File(collider);
    }

    public void Remove(Collider collider)
    {
        _all.Remove(collider);
        _byLayer[collider.Layer]?.Remove(collider);
    }

    public void Refile(Collider collider)
    {
        if (collider.Layer != collider.SceneObject.Layer)
        {
            _byLayer[collider.Layer]?.Remove(collider);
            File(collider);
        }
    }

    public void RefreshLater(Collider collider) => _stale.Add(collider);

    /// <summary>Brings every collider to where its transform is now.</summary>
    public void Refresh()
    {
        foreach (var collider in _stale)
        {
            collider.Refresh();
        }

        _stale.Clear();
    }

    /// <summary>Replaces the list's contents with the colliders whose bounds reach into the area.</summary>
    public void Find(Bounds area, LayerMask layers, bool withTriggers, List<Collider> found)
    {
        Refresh();
        found.Clear();
        for (var bits = layers.Bits & _usedLayers; bits != 0; bits &= bits - 1)
        {
            foreach (var collider in CollectionsMarshal.AsSpan(_byLayer[BitOperations.TrailingZeroCount(bits)]))
            {
                if (collider.ShapeBounds.Overlaps(area) && (withTriggers || !collider.IsTrigger))
                {
                    found.Add(collider);
                }
            }
        }
    }

    private void File(Collider collider)
    {
        collider.Layer = collider.SceneObject.Layer;
        (_byLayer[collider.Layer] ??= []).Add(collider);
        _usedLayers |= 1 << collider.Layer;
    }
}
