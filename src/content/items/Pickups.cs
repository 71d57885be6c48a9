using Whistlestop.Content.Shaders;
using Whistlestop.Platform.Physics;
using Whistlestop.Platform.Rendering;
using Whistlestop.Progression.Items;

namespace Whistlestop.Content.Items;

/// <summary>Loot as it lies in the world. Each holds one of its item until it is given an amount.</summary>
public static class Pickups
{
    public static readonly Template<ItemObject> Scrap = Of(Ids.Items.Scrap, () => LootModels.Scrap);
    public static readonly Template<ItemObject> Planks = Of(Ids.Items.Planks, () => LootModels.Planks);
    public static readonly Template<ItemObject> Gears = Of(Ids.Items.Gears, () => LootModels.Gears);
    public static readonly Template<ItemObject> Key = Of(Ids.Items.Key, () => LootModels.Key);

    private static Template<ItemObject> Of(string id, Func<Mesh> model) => new($"{id} pickup", root =>
    {
        var view = root.AddChild("Model");
        root.Layer = GameLayers.Pickups;

        // Larger than the model, which therefore hovers as it spins.
        root.Add(new SphereCollider { Radius = 0.3f });
        return root.Add(new ItemObject
        {
            itemParams = new ItemParameters(id, 1),
            speed = 160,
            jumpSpeed = 4.2f,
            xSpeed = 1.3f,
            rigidbody = root.Add(new Rigidbody
            {
                Mass = 1,
                Friction = 0.9f,
                Bounciness = 0.3f,
                FreezeRotation = true,
                FreezeDepth = true,
            }),
            rotator = view.Transform,
            meshRenderer = view.AddMesh(model(), Materials.Character),
        });
    });
}
