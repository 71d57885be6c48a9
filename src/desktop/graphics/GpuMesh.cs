/*
 * Keeps an indexed triangle list on the graphics card, as a vertex buffer and an index buffer tied
 * together by a vertex array. The constructor records once how a Vertex is laid out; Fill replaces
 * the contents as often as wanted, and Draw uses the index count that the last Fill left. Asset
 * meshes are filled on construction, while QuadBatch refills its own at each flush.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Whistlestop.Platform.Rendering;

namespace Whistlestop.Desktop.Graphics;

internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL _gl;
    private readonly uint _array;
    private readonly uint _vertices;
    private readonly uint _indices;
    private uint _indexCount;

    public GpuMesh(GL gl)
    {
        _gl = gl;
        (_array, _vertices, _indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        Attribute(0, nameof(Vertex.Position), 3, VertexAttribPointerType.Float);
        Attribute(1, nameof(Vertex.Normal), 3, VertexAttribPointerType.Float);
        Attribute(2, nameof(Vertex.Uv), 2, VertexAttribPointerType.Float);
        // Normalised, so that a byte of 255 reaches the shader as 1.0; the bone bytes below are
        // not, so that a 3 arrives as 3.0.
        Attribute(3, nameof(Vertex.Color), 4, VertexAttribPointerType.UnsignedByte, normalized: true);
        Attribute(4, nameof(Vertex.Bone), 4, VertexAttribPointerType.UnsignedByte);
    }

    public GpuMesh(GL gl, Mesh mesh) : this(gl) => Fill(mesh.Vertices, mesh.Indices, BufferUsageARB.StaticDraw);

    public void Fill(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, BufferUsageARB usage)
    {
        _gl.BindVertexArray(_array);
        // The vertex array remembers its index buffer but not the ArrayBuffer binding, so only the
        // latter is bound again.
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
        _indexCount = (uint)indices.Length;
    }

    public void Draw()
    {
        _gl.BindVertexArray(_array);
        _gl.DrawElements(PrimitiveType.Triangles, _indexCount, DrawElementsType.UnsignedInt, null);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
    }

    private void Attribute(
        uint location, string field, int count, VertexAttribPointerType type, bool normalized = false)
    {
        _gl.EnableVertexAttribArray(location);
        _gl.VertexAttribPointer(
            location, count, type, normalized, (uint)sizeof(Vertex), (void*)Marshal.OffsetOf<Vertex>(field));
    }
}
