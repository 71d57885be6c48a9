/*
 * Attributes that hold engine objects, in two families that differ in what SetInstance does. Those
 * under ReferenceAttribute take over another's reference and raise the events through Change.
 * Those under FixedReferenceAttribute ignore the other, so copying onto an owner leaves its own
 * renderer, mesh holder or transform in place.
 */
using Whistlestop.Platform.Rendering;

namespace Whistlestop.Foundation.Attributes;

/// <summary>A reference that can be taken over from another attribute. A destroyed object counts as none.</summary>
public abstract class ReferenceAttribute<T> : TypedAttribute<T?> where T : EngineObject
{
    public sealed override void SetInstance(IAttribute? attribute)
    {
        // Both sides pass through OrNull, so a destroyed object against null is no change and
        // raises nothing.
        if (attribute is ReferenceAttribute<T> other && !ReferenceEquals(other.Value.OrNull(), Value.OrNull()))
        {
            Change(other.Value);
        }
    }
}

public sealed class SceneObjectAttribute : ReferenceAttribute<SceneObject>
{
    protected override IAttribute CreateBlank() => new SceneObjectAttribute();
}

public class MaterialAttribute : ReferenceAttribute<Material>
{
    protected override IAttribute CreateBlank() => new MaterialAttribute();
}

public class MeshAttribute : ReferenceAttribute<Mesh>
{
    protected override IAttribute CreateBlank() => new MeshAttribute();
}

public class SpriteAttribute : ReferenceAttribute<Sprite>
{
    protected override IAttribute CreateBlank() => new SpriteAttribute();
}

/// <summary>A reference to a part of the owner itself, which no other container's value may replace.</summary>
public abstract class FixedReferenceAttribute<T> : TypedAttribute<T?> where T : EngineObject
{
    /// <summary>
    /// CopyInstance fills its blank through this method, so the copy of a fixed reference holds
    /// null.
    /// </summary>
    public sealed override void SetInstance(IAttribute? attribute)
    {
    }
}

public class MeshFilterAttribute : FixedReferenceAttribute<MeshHolder>
{
    protected override IAttribute CreateBlank() => new MeshFilterAttribute();
}

public class RendererAttribute : FixedReferenceAttribute<Renderer>
{
    protected override IAttribute CreateBlank() => new RendererAttribute();
}

public sealed class TransformAttribute : FixedReferenceAttribute<Transform>
{
    protected override IAttribute CreateBlank() => new TransformAttribute();
}
