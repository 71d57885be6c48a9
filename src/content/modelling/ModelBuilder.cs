using System.Runtime.InteropServices;
using Whistlestop.Platform.Rendering;

namespace Whistlestop.Content.Modelling;

/// <summary>
/// Merges coloured shapes into one mesh. This is the bookkeeping; the shapes themselves are in
/// <see cref="FlatShapes"/> and <see cref="RoundShapes"/>.
/// </summary>
public sealed class ModelBuilder
{
    // The camera looks up to 26° aside, so a surface is out of its sight only well past a right angle.
    private const float AwayCosine = 0.6f;
    private const float SquarelyCosine = 0.9f;
    private const float NegligibleAreaSquared = 1e-16f;

    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _seen = [];
    private readonly List<int> _unseen = [];

    private Pen _pen = new() { Placement = Matrix4x4.Identity, NormalPlacement = Matrix4x4.Identity };

    /// <summary>The bone that shapes added from now on follow.</summary>
    public int Bone
    {
        get => _pen.Bone;
        set => _pen.Bone = checked((byte)value);
    }

    /// <summary>From 0, lit by the scene, to 1, shining with its own colour.</summary>
    public float Emission
    {
        get => _pen.Emission;
        set => _pen.Emission = value;
    }

    /// <summary>Surfaces that look these ways are left out. They still darken the corners they form.</summary>
    public Faces Hidden
    {
        get => _pen.Hidden;
        set => _pen.Hidden = value;
    }

    /// <summary>Everything so far, in the model's space, for touches such as blending two bones.</summary>
    public Span<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    /// <summary>Places what is added until the scope ends. A negative scale mirrors it.</summary>
    public Scope At(Vector3 position, Quaternion? rotation = null, Vector3? scale = null)
    {
        var scope = new Scope(this);
        _pen.Placement = Matrix4x4.CreateScale(scale ?? Vector3.One)
            * Matrix4x4.CreateFromQuaternion(rotation ?? Quaternion.Identity)
            * Matrix4x4.CreateTranslation(position)
            * _pen.Placement;
        Matrix4x4.Invert(_pen.Placement, out var inverse);
        _pen.NormalPlacement = Matrix4x4.Transpose(inverse);
        return scope;
    }

    /// <summary>The same, with the turn in degrees as for <see cref="Rotations.Euler"/>.</summary>
    public Scope At(float x, float y, float z, float pitch = 0, float yaw = 0, float roll = 0, float scale = 1) =>
        At(new Vector3(x, y, z), Rotations.Euler(pitch, yaw, roll), new Vector3(scale));

    /// <summary>Places +y along the line from one point to another, with the origin at the first.</summary>
    public Scope Along(Vector3 from, Vector3 to) =>
        At(from, Rotations.Look(to - from) * Rotations.About(Vector3.UnitX, 90));

    public Scope Glowing(float emission = 1)
    {
        var scope = new Scope(this);
        Emission = emission;
        return scope;
    }

    public Scope Hiding(Faces faces)
    {
        var scope = new Scope(this);
        Hidden |= faces;
        return scope;
    }

    /// <summary>Copies a finished model to the current place and bone.</summary>
    public void Add(Mesh model)
    {
        var first = _vertices.Count;
        foreach (var vertex in model.Vertices)
        {
            Place(vertex);
        }

        var indices = model.Indices;
        for (var i = 0; i < indices.Length; i += 3)
        {
            Triangle(first + indices[i], first + indices[i + 1], first + indices[i + 2]);
        }
    }

    /// <returns>The index to give to <see cref="Triangle"/>.</returns>
    public int Point(Vector3 position, Vector3 normal, Color color, Vector2 uv = default) =>
        Place(new Vertex { Position = position, Normal = normal, Color = color.Pack(), Uv = uv });

    /// <summary>Faces the way its corners' normals point, so neither their order nor a mirror matters.</summary>
    public void Triangle(int a, int b, int c)
    {
        var vertices = Vertices;
        var corner = vertices[a].Position;
        var facing = Vector3.Cross(vertices[b].Position - corner, vertices[c].Position - corner);
        if (facing.LengthSquared() < NegligibleAreaSquared)
        {
            return;
        }

        if (Vector3.Dot(facing, vertices[a].Normal + vertices[b].Normal + vertices[c].Normal) < 0)
        {
            (b, c, facing) = (c, b, -facing);
        }

        var indices = (Hidden & Direction(Vector3.Normalize(facing))) == Faces.None ? _seen : _unseen;
        indices.AddRange(a, b, c);
    }

    /// <summary>Two triangles over four points given in order around the edge.</summary>
    public void Face(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    public Mesh Build(string name, Shading? shading = null, IReadOnlyList<Matrix4x4>? bindPoses = null)
    {
        var kept = new List<Vertex>(_vertices.Count);
        var keptAs = new int?[_vertices.Count];
        var indices = new int[_seen.Count];
        for (var i = 0; i < indices.Length; i++)
        {
            if (keptAs[_seen[i]] is not { } index)
            {
                keptAs[_seen[i]] = index = kept.Count;
                kept.Add(_vertices[_seen[i]]);
            }

            indices[i] = index;
        }

        var vertices = kept.ToArray();
        shading?.Bake(vertices, Vertices, [.. _seen, .. _unseen]);
        return new Mesh(name, vertices, indices) { BindPoses = bindPoses ?? [] };
    }

    private static Faces Direction(Vector3 normal) => normal switch
    {
        { Z: > AwayCosine } => Faces.Back,
        { Y: < -SquarelyCosine } => Faces.Bottom,
        { Y: > SquarelyCosine } => Faces.Top,
        { X: < -SquarelyCosine } => Faces.Left,
        { X: > SquarelyCosine } => Faces.Right,
        _ => Faces.None,
    };

    private int Place(Vertex vertex)
    {
        _vertices.Add(vertex with
        {
            Position = Vector3.Transform(vertex.Position, _pen.Placement),
            Normal = Vector3.TransformNormal(vertex.Normal, _pen.NormalPlacement).Normalized(),
            Bone = _pen.Bone,
            Emission = Math.Max(vertex.Emission, (byte)(Maths.Clamp01(Emission) * byte.MaxValue)),
        });
        return _vertices.Count - 1;
    }

    /// <summary>Puts the placement, bone, emission and hidden faces back as they were.</summary>
    public readonly struct Scope(ModelBuilder builder) : IDisposable
    {
        private readonly Pen _before = builder._pen;

        public void Dispose() => builder._pen = _before;
    }

    private struct Pen
    {
        public Matrix4x4 Placement;
        public Matrix4x4 NormalPlacement;
        public byte Bone;
        public float Emission;
        public Faces Hidden;
    }
}
