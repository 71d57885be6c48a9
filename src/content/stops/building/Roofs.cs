/*
 * Builds the roof over one stretch of a storey, in local space where y = 0 is the eaves and
 * smaller z is nearer the front. Add picks a path by the style's roof shape: Slope for roofs that
 * run along the stretch, Parapet for a flat one, or Gables, which repeats an outline along the
 * front. The caller first moves the builder up to the eaves, and gets the wider stretch that Slope
 * needs from Overhanging. All geometry goes into the one ModelBuilder, whose At and Glowing scopes
 * must end before shapes that should not inherit them.
 */
using Whistlestop.Content.Modelling;
using Whistlestop.Content.Train;
using static Whistlestop.Content.Furnishing.Paints;
using static Whistlestop.Content.Stops.StopLayout;

namespace Whistlestop.Content.Stops.Building;

/// <summary>Roofs, modelled with their eaves at y = 0.</summary>
internal sealed class Roofs(ModelBuilder m, BuildingStyle style, bool isSnowy)
{
    private const float Overhang = 0.4f;
    private const float EavesZ = FrontZ - Overhang;
    private const float RearZ = BackZ + Overhang;
    private const float RidgeZ = (FrontZ + BackZ) / 2;

    /// <param name="walls">To the outer faces of the walls below.</param>
    /// <param name="eaves">The same with the overhang, at each end that does not run into a higher storey.</param>
    public void Add(Stretch walls, Stretch eaves)
    {
        switch (style.Roof)
        {
            case RoofShape.Pitched:
                Slope(walls, eaves, new(RidgeZ, 1.55f));
                break;
            case RoofShape.Mansard:
                Slope(walls, eaves, new(FrontZ + 0.45f, 1.45f));
                Dormers(walls);
                break;
            case RoofShape.Flat:
                Parapet(walls);
                break;
            case RoofShape.Gabled:
                // Heights are shares of the width as well, so a gable 7.5 wide peaks at 0.24 * 7.5
                // = 1.8, and a narrower one keeps the same pitch.
                Gables(walls, width: 7.5f, [new(0, 0), new(0.5f, 0.24f), new(1, 0)]);
                break;
            case RoofShape.Gambrel:
                Gables(walls, width: 9, [new(0, 0), new(0.14f, 0.16f), new(0.5f, 0.25f), new(0.86f, 0.16f), new(1, 0)]);
                break;
            case RoofShape.Sawtooth:
                Gables(walls, width: 3.8f, [new(0, 0), new(0.08f, 0.4f), new(1, 0)]);
                break;
            case RoofShape.Barrel:
                Gables(walls, width: 7, [.. new Stretch(0, 1).Posts(0.125f).Select(OnArch)]);
                break;
        }

        // Equal steps of angle, not of x, crowd the points toward the steep ends: t = 0.125 gives
        // about (0.04, 0.08), and t = 0.5 the crown at (0.5, 0.21).
        static Vector2 OnArch(float t) => new((1 - MathF.Cos(t * MathF.PI)) / 2, 0.21f * MathF.Sin(t * MathF.PI));
    }

    public static Stretch Overhanging(Stretch walls, bool left, bool right) =>
        new(walls.From - (left ? Overhang : 0), walls.To + (right ? Overhang : 0));

    /// <param name="top">The z and y of the slope's upper edge.</param>
    private void Slope(Stretch walls, Stretch eaves, Vector2 top)
    {
        var (foot, rise) = (new Vector3(eaves.From, 0, EavesZ), new Vector3(0, top.Y, top.X - EavesZ));
        var along = new Vector3(eaves.Length, 0, 0);
        // Mirrors the front's upper edge about the middle. For a pitched roof both edges meet at
        // RidgeZ; for a mansard they lie 0.45 inside front and back, and the block between them
        // becomes the flat top.
        var rearTopZ = FrontZ + BackZ - top.X;
        style.Roofing.Cover(m, foot, along, rise);
        m.Quad(foot with { Z = RearZ }, along, new(0, top.Y, rearTopZ - RearZ), style.Frame);
        m.Block(foot - new Vector3(0, 0.14f, 0.05f), new(eaves.To, 0.03f, EavesZ + 0.1f), style.Trim, 0.02f);
        m.Block(
            new(eaves.From, top.Y - 0.08f, top.X - 0.1f), new(eaves.To, top.Y + 0.08f, rearTopZ + 0.1f),
            isSnowy ? Snow : style.Roofing.Color.Shaded(0.75f));
        foreach (var x in (ReadOnlySpan<float>)[eaves.From, eaves.To])
        {
            m.Beam(foot with { X = x }, (foot + rise) with { X = x }, 0.15f, style.Trim);
            m.Beam(new(x, 0, RearZ), new(x, top.Y, rearTopZ), 0.15f, style.Trim);
        }

        // A quarter turn lays the outline's x along the world's z, and its depth along the world's -x.
        using (m.At(0, 0, 0, yaw: -90))
        {
            // Since depth runs along -x, the ends are negated and swapped: walls from 2 to 10
            // become depths -10 to -2.
            m.Extrude(
                [new(EavesZ + 0.15f, 0), new(top.X + 0.05f, top.Y - 0.1f), new(rearTopZ, top.Y - 0.1f), new(RearZ, 0)],
                -walls.To, -walls.From, style.Walls.Color.Shaded(0.9f));
        }

        if (isSnowy)
        {
            Icicles(eaves, EavesZ - 0.06f);
        }
    }

    private void Dormers(Stretch walls)
    {
        foreach (var bay in walls.Cut(2.8f))
        {
            // At its foot the face stands about 0.05 ahead of the mansard's slope. At its peak, y
            // = 1.25, the slope has receded to FrontZ + 0.33, and the depth of 0.9 still carries
            // the dormer into it, to FrontZ + 0.6.
            using var place = m.At(bay.Middle, 0.25f, FrontZ - 0.3f);
            m.Extrude(
                [new(-0.42f, 0), new(0.42f, 0), new(0.42f, 0.7f), new(0, 1), new(-0.42f, 0.7f)], 0, 0.9f, style.Trim);
            Glazing.Lit(m, new(0, 0.4f, -0.01f), new(0.5f, 0.56f), style.Frame);
        }
    }

    private void Parapet(Stretch walls)
    {
        var color = style.Walls.Color;
        m.Block(new(walls.From, 0, FrontZ - 0.06f), new(walls.To, 0.5f, BackZ), color, 0.1f);
        foreach (var x in new Stretch(walls.From + 0.45f, walls.To - 0.45f).Posts(3.4f))
        {
            m.Box(new(x, 0.42f, FrontZ + 0.2f), new(0.96f, 0.84f, 0.66f), color.Shaded(1.05f), 0.14f);
        }

        foreach (var piece in walls.Cut(0.5f))
        {
            var x = piece.Middle;
            // The band's face is at FrontZ - 0.06 and the blocks' at FrontZ - 0.13, so the
            // triangles clear both.
            m.Polygon([new(x - 0.2f, 0.12f), new(x + 0.2f, 0.12f), new(x, 0.34f)], FrontZ - 0.14f, style.Trim);
        }
    }

    /// <param name="profile">From left to right, in shares of a gable's width.</param>
    private void Gables(Stretch walls, float width, Vector2[] profile)
    {
        foreach (var gable in walls.Cut(width))
        {
            Vector2[] outline = [.. profile.Select(point => new Vector2(gable.From, 0) + point * gable.Length)];
            Board(gable, outline);
            for (var i = 1; i < outline.Length; i++)
            {
                Verge(outline[i - 1], outline[i]);
            }

            var peak = outline.MaxBy(point => point.Y);
            var radius = MathF.Max(0.24f, peak.Y * 0.2f);
            // Moves the window from the peak toward the middle, where a lopsided gable has more
            // room. A sawtooth from 0 to 3.8 peaks at x = 0.3 and gets its window at x = 1.02; a
            // symmetrical gable keeps it under the peak.
            Oculus(new(float.Lerp(peak.X, gable.Middle, 0.45f), peak.Y * 0.42f, FrontZ - 0.02f), radius);
        }
    }

    private void Board(Stretch gable, Vector2[] outline)
    {
        var index = 0;
        foreach (var (from, to) in gable.Cut(0.3f))
        {
            var color = style.Walls.Color.Varied(index++);
            m.Face(
                Corner(from, 0, color), Corner(to, 0, color.Shaded(0.84f)),
                Corner(to, HeightAt(to), color.Shaded(0.74f)), Corner(from, HeightAt(from), color.Shaded(0.9f)));
        }

        int Corner(float x, float y, Color color) => m.Point(new(x, y, FrontZ), -Vector3.UnitZ, color);

        float HeightAt(float x)
        {
            // Finds the outline's piece that spans x; the points must ascend in x, or the division
            // below fails. At the left end the index would be 0, hence the minimum of 1. The
            // tolerance lets an x that rounding puts just past the last point still find it,
            // instead of getting -1 and extending the first piece.
            var next = Math.Max(1, Array.FindIndex(outline, point => point.X >= x - 0.001f));
            var (left, right) = (outline[next - 1], outline[next]);
            return float.Lerp(left.Y, right.Y, (x - left.X) / (right.X - left.X));
        }
    }

    private void Verge(Vector2 from, Vector2 to)
    {
        var length = Vector2.Distance(from, to);
        var along = (to - from) / length;
        using var place = m.At(
            new Vector3(from, 0), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(along.Y, along.X)));

        // Steeper pieces stand a little prouder, so that their faces never share a plane where they cross.
        var nearZ = EavesZ - 0.02f * along.Y;
        // The sign of along.Y counts: a rising piece comes forward and a falling one goes back.
        // The extra length at both ends makes neighbours overlap and closes the wedge at a bend.
        m.Slab(new(-0.08f, -0.1f, nearZ + 0.06f), new(length + 0.08f, 0.04f, RearZ), style.Trim);
        m.Block(
            new(-0.1f, 0.04f, nearZ), new(length + 0.1f, isSnowy ? 0.36f : 0.24f, RearZ),
            isSnowy ? Snow : style.Roofing.Color, isSnowy ? 0.11f : 0.04f);
    }

    private void Oculus(Vector3 center, float radius)
    {
        m.Torus(center, Vector3.UnitZ, radius, 0.06f, style.Trim, sides: 4);
        m.Box(center, new(2 * radius, 0.05f, 0.08f), style.Trim, 0);
        // Slightly shallower than the other bar, so that their faces do not coincide where they
        // cross.
        m.Box(center, new(0.05f, 2 * radius, 0.07f), style.Trim, 0);
        using var glow = m.Glowing(0.8f);
        m.Cylinder(center, center - new Vector3(0, 0, 0.01f), radius, Flame, 12);
    }

    private void Icicles(Stretch eaves, float z)
    {
        m.Block(new(eaves.From, 0, z - 0.03f), new(eaves.To, 0.16f, z + 0.3f), Snow, 0.06f);
        var index = 0;
        foreach (var piece in eaves.Cut(0.4f))
        {
            var (x, length) = (piece.Middle, 0.22f + 0.16f * TrainColors.Scatter(index++));
            // The roots reach 0.02 up into the snow and lie behind its front face, which hides
            // their flat tops.
            m.Polygon([new(x - 0.06f, 0.02f), new(x + 0.06f, 0.02f), new(x, -length)], z - 0.01f, Snow);
        }
    }
}
