/*
 * Collects what one viewpoint shows into a single list and sorts it for drawing. The sort key puts
 * solid items before blended ones, and the count of solid items is where the two spans divide.
 * Both spans look straight into the list that Gather refills, so they must be used up before the
 * next call.
 */
using System.Runtime.InteropServices;
using Whistlestop.Content.Shaders;
using Whistlestop.Platform.Rendering;
using Whistlestop.Platform.UI;

namespace Whistlestop.Desktop.Graphics;

/// <summary>What one camera sees, in the order to draw it.</summary>
internal sealed class DrawList
{
    // Over smoke and glows, which would make a widget hard to read.
    private const int CanvasQueue = Material.TransparentQueue + 1000;

    private readonly List<DrawItem> _items = [];
    /// <summary>
    /// Counted while adding, but a valid dividing point only once Gather has sorted the list.
    /// </summary>
    private int _opaqueCount;

    /// <summary>Near to far, so that hidden pixels are never shaded.</summary>
    public ReadOnlySpan<DrawItem> Opaque => CollectionsMarshal.AsSpan(_items)[.._opaqueCount];

    /// <summary>By render queue, then far to near.</summary>
    public ReadOnlySpan<DrawItem> Transparent => CollectionsMarshal.AsSpan(_items)[_opaqueCount..];

    public void Gather(Engine engine, Viewpoint viewpoint, LayerMask layers)
    {
        _items.Clear();
        _opaqueCount = 0;
        AddRenderers(engine.Rendering, viewpoint, layers);
        AddCanvases(engine.Ui.Canvases, viewpoint, layers);
        _items.Sort(static (a, b) => a.Order.CompareTo(b.Order));
    }

    /// <summary>
    /// Null means there is nothing to draw, as with no mesh, bones or particles, and the renderer
    /// is then skipped.
    /// </summary>
    private static Bounds? BoundsOf(Renderer renderer) => renderer switch
    {
        MeshRenderer { Holder.SharedMesh: { } mesh } => mesh.Bounds.Transformed(renderer.Transform.LocalToWorld),
        SkinnedMeshRenderer { SharedMesh: { } mesh, Bones.Count: > 0 } skinned => AroundBones(skinned, mesh),
        ParticleEmitter { Count: > 0 } emitter => AroundParticles(emitter.Particles),
        _ => null,
    };

    /// <summary>
    /// Needs at least one particle, which BoundsOf checks. Starting from a particle rather than an
    /// empty box keeps the world's origin out of the bounds.
    /// </summary>
    private static Bounds AroundParticles(ReadOnlySpan<Particle> particles)
    {
        var bounds = Bounds.At(particles[0].Position);
        foreach (var particle in particles)
        {
            bounds = bounds.Including(Bounds.At(particle.Position).Grown(new Vector3(particle.Size)));
        }

        return bounds;
    }

    // No vertex is further from its bone than the whole mesh is across.
    private static Bounds AroundBones(SkinnedMeshRenderer renderer, Mesh mesh)
    {
        var bounds = Bounds.At(renderer.Bones[0].Position);
        for (var i = 1; i < renderer.Bones.Count; i++)
        {
            bounds = bounds.Including(renderer.Bones[i].Position);
        }

        // The first bone's Y axis gives the scale, and the bones are taken to share it: a mesh 2
        // across at scale 3 grows the box by 6.
        return bounds.Grown(new Vector3(mesh.Bounds.Size.Length() * renderer.Bones[0].LocalToWorld.Y.Length()));
    }

    private void AddRenderers(RenderWorld world, Viewpoint viewpoint, LayerMask layers)
    {
        for (var i = 0; i < world.Renderers.Count; i++)
        {
            var renderer = world.Renderers[i];
            if (!renderer.IsOn(layers) || BoundsOf(renderer) is not { } bounds
                || !viewpoint.Sees(bounds))
            {
                continue;
            }

            for (var m = 0; m < renderer.SharedMaterials.Count; m++)
            {
                var material = renderer.SharedMaterials[m];
                if (world.Shows(material.Visibility))
                {
                    // All materials of a renderer get the same depth, so within one queue they are
                    // drawn in the order they are listed.
                    Add(renderer, material, material.RenderQueue, viewpoint.DepthOf(bounds.Center));
                }
            }
        }
    }

    private void AddCanvases(IReadOnlyList<Canvas> canvases, Viewpoint viewpoint, LayerMask layers)
    {
        for (var i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (canvas.Space == CanvasSpace.World && layers.Contains(canvas.SceneObject.Layer))
            {
                var depth = viewpoint.DepthOf(canvas.Transform.Position);
                // The sort order goes into the queue, which is compared before depth: a canvas of
                // order 1 is drawn after one of order 0, even when it is further away.
                Add(canvas, Materials.Canvas, CanvasQueue + canvas.SortOrder, depth);
            }
        }
    }

    private void Add(Component source, Material material, int queue, float depth)
    {
        var blends = material.Blend != Blend.Opaque;
        _opaqueCount += blends ? 0 : 1;
        // Compared from left to right, with false before true. Depths 5 and 9 sort as 5, 9 when
        // solid, but as -9, -5 when blended, so the further one is drawn first and the nearer
        // blends over it.
        _items.Add(new DrawItem(source, material, (blends, queue, blends ? -depth : depth, _items.Count)));
    }
}

/// <param name="Order">The index breaks ties, which would otherwise flicker from frame to frame.</param>
internal readonly record struct DrawItem(
    Component Source, Material Material, (bool Blends, int Queue, float Depth, int Index) Order);
