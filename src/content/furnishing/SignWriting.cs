namespace Whistlestop.Content.Furnishing;

/// <summary>Capitals painted in straight strokes, so that a sign is part of its room's mesh.</summary>
internal static class SignWriting
{
    private const int GridHeight = 6;
    private const int Advance = 6;
    private const int Spacing = 2;
    private const float Weight = 1.05f;

    /// <summary>A to Z. Each stroke is a run of points, and each point an x from 0 to 4 and a y from 0 to 6.</summary>
    private static readonly string[] Capitals =
    [
        "002640 1232", "000636453342413000 0333", "4536160501103041", "00062644422000", "46060040 0333",
        "460600 0333", "45361605011030414323", "0006 4046 0343", "2026 1030 1636", "4641301001",
        "0006 4602 1340", "060040", "0006224640", "00064046", "100105163645413010",
        "00063645443303", "100105163645413010 2240", "00063645443303 2340", "453616050413334241301001", "0646 2026",
        "060110304146", "062046", "0610243046", "0046 0640", "062346 2320", "06460040",
    ];

    public static float Width(string text, float height) => (text.Length * Advance - Spacing) * height / GridHeight;

    /// <summary>Centres a line of text on x = 0.</summary>
    public static void Write(this Sketch s, string text, float y, float height, float depth, Color color)
    {
        var unit = height / GridHeight;
        s.Lettered(0, y + height / 2, Width(text, height) + unit * Weight, height + unit * Weight, depth);
        using var glow = s.Glowing(0.3f);
        foreach (var (index, letter) in text.Index().Where(pair => pair.Item != ' '))
        {
            var origin = new Vector2(index * Advance * unit - Width(text, height) / 2, y);
            foreach (var stroke in Capitals[letter - 'A'].Split(' '))
            {
                var points = stroke.Chunk(2).Select(xy => origin + new Vector2(xy[0] - '0', xy[1] - '0') * unit);
                foreach (var (from, to) in points.Zip(points.Skip(1)))
                {
                    // Each stroke overshoots a little to fill the corner that it makes with the next.
                    var overshoot = Vector2.Normalize(to - from) * unit * Weight / 3;
                    var (start, end) = (from - overshoot, to + overshoot);
                    s.Line(start.X, start.Y, end.X, end.Y, unit * Weight, depth, color);
                }
            }
        }
    }
}
