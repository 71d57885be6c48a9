/*
 * Sweeps a sphere around a given position and moves what it finds into the inventory. The caller
 * drives it by calling Update; each pickup that agrees to be taken yields an item, and a key also
 * raises an event.
 */
using Whistlestop.Platform.Physics;
using Whistlestop.Progression.Inventory;
using Whistlestop.Progression.Items;

namespace Whistlestop.Gameplay.Characters;

/// <summary>Takes the pickups within reach into the inventory.</summary>
public sealed class InteractionController(InventoryManager inventoryManager, Transform transform)
{
    private const string KeyItemId = "Key";
    private const float Radius = 1.5f;

    /// <summary>
    /// Reused by each sweep to avoid allocating, so one call handles ten colliders at most.
    /// </summary>
    private readonly Collider?[] _cachedColliders = new Collider[10];

    /// <summary>Raised before the key reaches the inventory.</summary>
    public event Action? OnGotKey;

    public void Update(Vector3 position, LayerMask layerMask)
    {
        var count = transform.SceneObject.Engine.Physics.OverlapSphere(position, Radius, layerMask, _cachedColliders);
        // Only the first count entries belong to this sweep; later ones may be left over from an
        // earlier one.
        foreach (var collider in _cachedColliders.AsSpan(0, count))
        {
            if (collider!.SceneObject.Get<ItemObject>() is { } pickup && pickup.Take(transform, out var item))
            {
                if (item.Id == KeyItemId)
                {
                    OnGotKey?.Invoke();
                }

                inventoryManager.AddItem(item.Id, item.Amount);
            }
        }
    }
}
