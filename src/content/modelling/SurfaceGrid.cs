/*
 * Turns a triangle mesh into a three-dimensional bitmap of filled cells, then scores how crowded
 * the space around a point is. The constructor fits the grid to the mesh and has Fill mark the
 * cells that sampled points of each triangle land in; after that the bitmap is only read.
 * Enclosure sends six short probes through it. Both sides go through IndexOf, which turns away
 * points beyond the grid.
 */
using System.Collections;
using Whistlestop.Platform.Rendering;

namespace Whistlestop.Content.Modelling;

/// <summary>The cells of space that a model's surfaces pass through: they tell how hemmed in a point is.</summary>
internal sealed class SurfaceGrid
{
    private const int CellsInReach = 5;
    /// <summary>
    /// Caps the bitmap's size. A model with a diagonal over 600 wanted cells gets coarser cells,
    /// and the probes, being measured in cells, then reach farther than asked.
    /// </summary>
    private const int MostCellsAcross = 600;

    /// <summary>In cells. A probe starts this far out so that it does not find the surface it left.</summary>
    private const float Clearance = 1.3f;
    private const float ProbeRise = 0.6f;
    private const int Probes = 6;

    private readonly BitArray _filled;
    private readonly Vector3 _origin;
    private readonly Vector3 _counts;
    private readonly float _cell;

    public SurfaceGrid(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, float reach)
    {
        var (min, max) = Mesh.Measure(vertices);
        _cell = MathF.Max(reach / CellsInReach, Vector3.Distance(min, max) / MostCellsAcross);
        _origin = min - new Vector3(_cell / 2);
        // Even a perfectly flat mesh gets one cell of depth: the half-cell margin gives 0.5, cut
        // to 0, plus 1.
        _counts = Vector3.Truncate((max - _origin) / _cell) + Vector3.One;
        _filled = new BitArray((int)_counts.X * (int)_counts.Y * (int)_counts.Z);
        for (var i = 0; i < indices.Length; i += 3)
        {
            Fill(vertices[indices[i]].Position, vertices[indices[i + 1]].Position, vertices[indices[i + 2]].Position);
        }
    }

    /// <summary>From 0 in the open to 1 with surfaces close on every side.</summary>
    public float Enclosure(Vector3 position, Vector3 normal)
    {
        // A cross product with y shrinks to nothing as the normal nears vertical, so such normals
        // use x.
        var across = Vector3.Cross(normal, MathF.Abs(normal.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX).Normalized();
        var along = Vector3.Cross(normal, across);
        var start = position + normal * (_cell * Clearance);
        var blocked = 0f;
        for (var probe = 0; probe < Probes; probe++)
        {
            var (sin, cos) = float.SinCosPi(2f * probe / Probes);
            var stride = Vector3.Normalize(across * cos + along * sin + normal * ProbeRise) * _cell;
            for (var step = 0; step < CellsInReach; step++)
            {
                if (IndexOf(start + stride * (step + 1)) is >= 0 and var index && _filled[index])
                {
                    // A nearer hit weighs more: 1 at the first step, 0.6 at the fifth. Stopping at
                    // the first hit keeps the result within 1.
                    blocked += 1 - 0.5f * step / CellsInReach;
                    break;
                }
            }
        }

        return blocked / Probes;
    }

    private void Fill(Vector3 a, Vector3 b, Vector3 c)
    {
        // Sweeping along the shortest side keeps long thin triangles cheap.
        for (var i = 0; i < 2 && (c - b).Length() > MathF.Min((b - a).Length(), (c - a).Length()); i++)
        {
            (a, b, c) = (b, c, a);
        }

        // The added one keeps rows no more than a cell apart (12.5 cells make 13 steps) and the
        // divisor below above zero.
        var rows = (int)(MathF.Max(Vector3.Distance(a, b), Vector3.Distance(a, c)) / _cell) + 1;
        var width = Vector3.Distance(b, c) / _cell;
        for (var row = 0; row <= rows; row++)
        {
            var share = (float)row / rows;
            var (from, to) = (Vector3.Lerp(a, b, share), Vector3.Lerp(a, c, share));
            var columns = (int)(width * share) + 1;
            for (var column = 0; column <= columns; column++)
            {
                if (IndexOf(Vector3.Lerp(from, to, (float)column / columns)) is >= 0 and var index)
                {
                    _filled[index] = true;
                }
            }
        }
    }

    /// <summary>−1 outside the grid.</summary>
    private int IndexOf(Vector3 point)
    {
        // The sign is tested before the cast, which truncates toward zero and would let −0.5 into
        // cell 0.
        var cell = (point - _origin) / _cell;
        return Vector3.GreaterThanOrEqualAll(cell, Vector3.Zero) && Vector3.LessThanAll(cell, _counts)
            ? ((int)cell.Z * (int)_counts.Y + (int)cell.Y) * (int)_counts.X + (int)cell.X
            : -1;
    }
}
