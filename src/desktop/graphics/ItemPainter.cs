/*
 * Draws a camera's items in the order given, then, on a separate call, the canvases that lie flat
 * on the screen. Meshes go straight to the device, while particles and canvases share one
 * QuadBatch that holds quads back to draw them together. Whatever changes the device's state or
 * draws past the batch must therefore flush it first, and both public draw methods end with a
 * flush.
 */
using Silk.NET.OpenGL;
using Whistlestop.Platform.Rendering;
using Whistlestop.Platform.UI;

namespace Whistlestop.Desktop.Graphics;

/// <summary>Draws each kind of thing that there is, from the device's viewpoint.</summary>
internal sealed class ItemPainter : IDisposable
{
    private readonly Device _device;
    private readonly QuadBatch _batch;
    private readonly GlyphAtlas _atlas;
    private readonly CanvasPainter _canvasPainter;
    /// <summary>
    /// Scratch space that each skinned mesh overwrites, so a pose is good only until the next one
    /// is made.
    /// </summary>
    private readonly Matrix4x4[] _bones = new Matrix4x4[SkinnedMeshRenderer.MaxBones];

    public ItemPainter(GL gl, Device device)
    {
        (_device, _batch, _atlas) = (device, new QuadBatch(gl, device), new GlyphAtlas(gl));
        _canvasPainter = new CanvasPainter(device, _batch, _atlas);
    }

    public void FollowWindow(PixelRect view) => _canvasPainter.ViewPixels = new Vector2(view.Width, view.Height);

    public void Draw(ReadOnlySpan<DrawItem> items, Camera camera)
    {
        var viewpoint = _device.Viewpoint;
        foreach (var (source, material, _) in items)
        {
            // Asked for every item, not just canvases, so that the first item after one on top
            // gets the depth test back.
            DrawOnTop(source is Canvas { IsOnTop: true }, viewpoint);
            switch (source)
            {
                // A renderer without a mesh matches no case and is passed over.
                case MeshRenderer { Holder.SharedMesh: { } mesh }:
                    DrawMesh(mesh, material, [source.Transform.LocalToWorld], isSkinned: false);
                    break;
                case SkinnedMeshRenderer { SharedMesh: { } mesh } skinned:
                    DrawMesh(mesh, material, Pose(skinned, mesh), isSkinned: true);
                    break;
                case ParticleEmitter emitter:
                    AddParticles(emitter.Particles, material, camera.Transform.LocalToWorld);
                    break;
                case Canvas canvas:
                    canvas.Paint(_canvasPainter);
                    break;
            }
        }

        // The last quads must go out before the viewpoint is put back, since they were batched for
        // the state now set.
        _batch.Flush();
        (_device.Viewpoint, _device.IsDrawingOnTop) = (viewpoint, false);
    }

    public void DrawScreenCanvases(IReadOnlyList<Canvas> canvases)
    {
        for (var i = 0; i < canvases.Count; i++)
        {
            if (canvases[i].Space == CanvasSpace.Screen)
            {
                canvases[i].Paint(_canvasPainter);
            }
        }

        _batch.Flush();
    }

    public void Dispose()
    {
        _batch.Dispose();
        _atlas.Dispose();
    }

    /// <summary>
    /// A widget on top of the scenery takes no depth test, so that no beam in front cuts it; figures in front of it
    /// still hide it, by the stencil. The quads batched so far were meant for the state as it stood.
    /// </summary>
    private void DrawOnTop(bool isOnTop, Viewpoint viewpoint)
    {
        if (_device.IsDrawingOnTop != isOnTop)
        {
            _batch.Flush();
            // Worked out from the viewpoint that Draw began with, not the device's current one, so
            // leaving the on-top state restores the depth test only if it was on at first.
            _device.Viewpoint = viewpoint with { TestsDepth = viewpoint.TestsDepth && !isOnTop };
            _device.IsDrawingOnTop = isOnTop;
        }
    }

    private void DrawMesh(Mesh mesh, Material material, ReadOnlySpan<Matrix4x4> matrices, bool isSkinned)
    {
        // Quads batched earlier come before this mesh in the order, so they are drawn first.
        _batch.Flush();
        _device.Draw(_device.Resources.Of(mesh), material, matrices, isSkinned);
    }

    private ReadOnlySpan<Matrix4x4> Pose(SkinnedMeshRenderer renderer, Mesh mesh)
    {
        for (var i = 0; i < mesh.BindPoses.Count; i++)
        {
            // The bind pose applies first, taking a vertex into the bone's space, and the bone
            // then carries it into the world. Bones must be in the order of the bind poses, and
            // more than MaxBones of them would overrun the array.
            _bones[i] = mesh.BindPoses[i] * renderer.Bones[i].LocalToWorld;
        }

        return _bones.AsSpan(0, mesh.BindPoses.Count);
    }

    private void AddParticles(ReadOnlySpan<Particle> particles, Material material, in Matrix4x4 camera)
    {
        // The first two rows of the camera's matrix are its right and up axes in the world, so
        // quads built on them face the camera.
        var (right, up) = (camera.X.AsVector3(), camera.Y.AsVector3());
        _batch.Use(material);
        foreach (var particle in particles)
        {
            var (sin, cos) = MathF.SinCos(particle.Roll);
            // Roll turns both axes together: at a quarter turn, across points up and along points
            // left.
            var across = (right * cos + up * sin) * particle.Size;
            var along = (up * cos - right * sin) * particle.Size;
            var color = particle.Color.Pack();
            foreach (var uv in QuadBatch.UnitCorners)
            {
                // Taking 0.5 off centres the quad on the particle: corner (0, 0) lies half of
                // across and half of along back from it.
                _batch.AddCorner(particle.Position + across * (uv.X - 0.5f) + along * (uv.Y - 0.5f), uv, color);
            }
        }
    }
}
