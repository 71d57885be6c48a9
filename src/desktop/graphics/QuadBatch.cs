using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Whistlestop.Platform.Rendering;

namespace Whistlestop.Desktop.Graphics;

/// <summary>Gathers quads in world space and draws each run that shares a material and a texture at once.</summary>
internal sealed class QuadBatch(GL gl, Device device) : IDisposable
{
    private readonly GpuMesh _mesh = new(gl);
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private Material? _material;
    private GpuTexture? _texture;

    /// <summary>The corners of a texture, in order round its edge from the bottom left.</summary>
    public static ReadOnlySpan<Vector2> UnitCorners => Corners;

    private static Vector2[] Corners { get; } = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];

    /// <param name="texture">Null for the material's own.</param>
    public void Use(Material material, GpuTexture? texture = null)
    {
        if (material != _material || texture != _texture)
        {
            Flush();
            (_material, _texture) = (material, texture);
        }
    }

    /// <summary>Every four make a quad, in order round its edge.</summary>
    public void AddCorner(Vector3 position, Vector2 uv, uint color)
    {
        _vertices.Add(new Vertex { Position = position, Normal = -Vector3.UnitZ, Uv = uv, Color = color });
        if (_vertices.Count % 4 == 0)
        {
            var first = _vertices.Count - 4;
            _indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
        }
    }

    public void Flush()
    {
        if (_indices.Count == 0)
        {
            return;
        }

        _mesh.Fill(
            CollectionsMarshal.AsSpan(_vertices), CollectionsMarshal.AsSpan(_indices), BufferUsageARB.StreamDraw);
        device.Draw(_mesh, _material!, [Matrix4x4.Identity], mainTexture: _texture);
        _vertices.Clear();
        _indices.Clear();
    }

    public void Dispose() => _mesh.Dispose();
}
