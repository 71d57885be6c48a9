namespace Whistlestop.Content.Modelling;

/// <summary>Closed flat outlines that do not cross themselves.</summary>
internal static class Outlines
{
    /// <summary>1 for an anticlockwise outline, −1 for a clockwise one.</summary>
    public static int Turn(ReadOnlySpan<Vector2> outline)
    {
        var area = 0f;
        for (var i = 0; i < outline.Length; i++)
        {
            area += Side(Vector2.Zero, outline[i], outline[(i + 1) % outline.Length]);
        }

        return area < 0 ? -1 : 1;
    }

    /// <summary>Snips off one corner at a time that has no other point inside it.</summary>
    public static List<(int A, int B, int C)> Triangulate(ReadOnlySpan<Vector2> outline)
    {
        var left = Enumerable.Range(0, outline.Length).ToList();
        if (Turn(outline) < 0)
        {
            left.Reverse();
        }

        var triangles = new List<(int, int, int)>();
        for (var i = 0; i < left.Count && left.Count >= 3; i++)
        {
            var (a, b, c) = (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
            if (CanSnip(outline, left, outline[a], outline[b], outline[c]))
            {
                triangles.Add((a, b, c));
                left.RemoveAt(i);
                i = -1;
            }
        }

        return triangles;
    }

    private static bool CanSnip(ReadOnlySpan<Vector2> outline, List<int> left, Vector2 a, Vector2 b, Vector2 c)
    {
        if (Side(a, b, c) <= 0)
        {
            return false;
        }

        foreach (var index in left)
        {
            var p = outline[index];
            if (p != a && p != b && p != c && Side(a, b, p) >= 0 && Side(b, c, p) >= 0 && Side(c, a, p) >= 0)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Positive when the point lies to the left of the line.</summary>
    private static float Side(Vector2 from, Vector2 to, Vector2 point) =>
        (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);
}
