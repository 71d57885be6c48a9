/*
 * Runs blits between the camera's surface and temporary ones, strictly in order. A temporary is
 * only a size until a blit first needs it, when SurfaceOf takes a surface from the pool. Each blit
 * fills its destination opaquely and then lays any blending material over it, except where a round
 * trip through a temporary can be blended in place.
 */
using Whistlestop.Content.Shaders;
using Whistlestop.Platform.Rendering;

namespace Whistlestop.Desktop.Graphics;

/// <summary>Carries out the commands of a camera's passes.</summary>
internal sealed class PassRunner(Device device, SurfacePool surfaces)
{
    private readonly Dictionary<RenderTarget, (TextureDescription Size, Surface? Surface)> _temporaries = [];

    /// <summary>Leaves the camera's surface bound.</summary>
    public void Run(ReadOnlySpan<RenderCommand> commands, Surface camera)
    {
        for (var i = 0; i < commands.Length; i++)
        {
            var command = commands[i];
            if (command.Kind == RenderCommandKind.GetTemporary)
            {
                _temporaries[command.Target] = (command.Description, null);
            }
            else if (command.Kind == RenderCommandKind.ReleaseTemporary)
            {
                // Only the entry goes; asking for the same target again starts afresh with no
                // surface.
                _temporaries.Remove(command.Target);
            }
            else if (IsOverlayRoundTrip(commands[i..]))
            {
                SurfaceOf(command.Source, camera).Bind();
                LayOver(command.Material);
                // Skips the copy back. The release comes round next as usual, and the temporary
                // never needed a surface for this trip.
                i++;
            }
            else
            {
                Blit(SurfaceOf(command.Source, camera), SurfaceOf(command.Target, camera), command.Material);
            }
        }

        camera.Bind();
    }

    // Blending over a copy that goes straight back and is then dropped is blending in place, less two full copies.
    private static bool IsOverlayRoundTrip(ReadOnlySpan<RenderCommand> commands) =>
        commands is [{ Material.Blend: not Blend.Opaque } there, { Material: null } back, var next, ..]
        && (back.Kind, back.Source, back.Target) == (RenderCommandKind.Blit, there.Target, there.Source)
        && (next.Kind, next.Target) == (RenderCommandKind.ReleaseTemporary, there.Target);

    private void Blit(Surface source, Surface destination, Material? material)
    {
        source.Resolve();
        // Bound after the resolve, so that the fills below land in the destination whatever
        // resolving has bound.
        destination.Bind();
        // An opaque material replaces the plain copy; a blending one needs the copy beneath it,
        // and LayOver adds it next.
        device.Fill(material is { Blend: Blend.Opaque } ? material : Materials.Copy, source.Texture);
        LayOver(material);
    }

    private void LayOver(Material? material)
    {
        // Null and opaque materials fall through here, so Blit can call this every time.
        if (material is { Blend: not Blend.Opaque } && device.World.Shows(material.Visibility))
        {
            device.Fill(material);
        }
    }

    private Surface SurfaceOf(RenderTarget target, Surface camera)
    {
        if (target == RenderTarget.CameraColor)
        {
            return camera;
        }

        // Throws for a target that no GetTemporary has named, or that has been released.
        var (size, surface) = _temporaries[target];
        surface ??= surfaces.Take(new SurfaceFormat(size));
        // The tuple is a copy, so without storing it back the next use would take another surface
        // and lose what was drawn.
        _temporaries[target] = (size, surface);
        return surface;
    }
}
