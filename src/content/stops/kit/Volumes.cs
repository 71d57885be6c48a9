using Whistlestop.Platform.Physics;

namespace Whistlestop.Content.Stops.Kit;

/// <summary>Box colliders on objects of their own, since an object's layer also decides who draws it.</summary>
public static class Volumes
{
    public static BoxCollider AddBlock(this SceneObject parent, string name, int layer, Bounds box) =>
        parent.AddBox(name, layer, box, isTrigger: false);

    public static BoxCollider AddVolume(this SceneObject parent, string name, int layer, Bounds box) =>
        parent.AddBox(name, layer, box, isTrigger: true);

    /// <summary>The building's whole depth, over a range of x and of y.</summary>
    internal static Bounds Between(this Stretch x, float bottom, float top) =>
        new(new(x.From, bottom, StopLayout.PlatformFrontZ), new(x.To, top, StopLayout.BackZ));

    private static BoxCollider AddBox(this SceneObject parent, string name, int layer, Bounds box, bool isTrigger)
    {
        var child = parent.AddChild(name, (box.Min + box.Max) / 2);
        child.Layer = layer;
        return child.Add(new BoxCollider { Size = box.Max - box.Min, IsTrigger = isTrigger });
    }
}
