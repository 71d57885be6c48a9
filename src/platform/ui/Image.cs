/*
 * Turns an image's rectangle into quads for the canvas painter, in a way that depends on its kind.
 * Paint bundles the painter, sprite, faded colour and matrix into a brush, and the sliced and
 * radial methods work out only flat corners and texture coordinates. The brush carries each corner
 * into world space just before it hands the quad over.
 */
using Whistlestop.Platform.Rendering;

namespace Whistlestop.Platform.UI;

public enum ImageKind
{
    Plain,

    /// <summary>The sprite's border keeps its size and only the middle stretches.</summary>
    Sliced,

    /// <summary>Sliced, and as wide as the fill amount, from the left: a bar's end keeps its shape.</summary>
    FilledHorizontal,

    /// <summary>Uncovered clockwise from the top.</summary>
    FilledRadial,
}

public sealed class Image : Graphic
{
    /// <summary>
    /// The unit square's corners lie at odd eighths of a turn, so within one octant the rim is a
    /// straight line and one triangle covers it.
    /// </summary>
    private const int Octants = 8;
    private static readonly Vector2 Middle = new(0.5f);

    /// <summary>Null for plain colour.</summary>
    public Sprite? Sprite { get; set; }

    public ImageKind Kind { get; init; }

    /// <summary>Held between 0 and 1.</summary>
    public float FillAmount
    {
        get;
        // NaN fails the comparison and becomes 0, which MathF.Min alone would let through.
        set => field = value > 0 ? MathF.Min(value, 1) : 0;
    } = 1;

    internal override void Paint(ICanvasPainter painter, in Matrix4x4 toWorld, float alpha)
    {
        var brush = new Brush(painter, Sprite, Faded(Color, alpha), toWorld);
        var rect = RectTransform.Rect;
        switch (Kind)
        {
            case ImageKind.Plain:
                brush.Box(rect.Min, rect.Max, Vector2.Zero, Vector2.One);
                break;
            case ImageKind.Sliced:
                PaintSliced(brush, rect);
                break;
            case ImageKind.FilledHorizontal:
                // The rectangle is narrowed before it is sliced, so the right border moves with
                // the fill instead of being cut off.
                PaintSliced(brush, rect with { Size = rect.Size * new Vector2(FillAmount, 1) });
                break;
            case ImageKind.FilledRadial:
                PaintRadial(brush, rect);
                break;
        }
    }

    /// <summary>Where a ray from the middle leaves the unit square, after a share of a turn.</summary>
    private static Vector2 RimAt(float turns)
    {
        var (sin, cos) = MathF.SinCos(turns * MathF.Tau);
        // Dividing by the larger part pushes the direction out to the rim: 0 turns gives (0.5, 1),
        // an eighth gives (1, 1) and a quarter gives (1, 0.5).
        return Middle + new Vector2(sin, cos) / MathF.Max(MathF.Abs(sin), MathF.Abs(cos)) / 2;
    }

    private void PaintSliced(in Brush brush, Rect rect)
    {
        // Held to half the size so that the cuts never cross: a border of 16 in a width of 20
        // becomes 10 on each side, and the middle is empty.
        var border = Vector2.Min(new Vector2(Sprite?.Border ?? 0), rect.Size / 2);
        // Taken from the full border, not the held one, so a cramped corner is shrunk and not
        // cropped. A border of 16 on a texture 64 wide gives 0.25.
        var uvBorder = Sprite is { Texture: var texture }
            ? new Vector2(Sprite.Border) / new Vector2(texture.Width, texture.Height)
            : Vector2.Zero;
        ReadOnlySpan<Vector2> cuts = [rect.Min, rect.Min + border, rect.Max - border, rect.Max];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, uvBorder, Vector2.One - uvBorder, Vector2.One];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                brush.Box(
                    new Vector2(cuts[column].X, cuts[row].Y),
                    new Vector2(cuts[column + 1].X, cuts[row + 1].Y),
                    new Vector2(uvs[column].X, uvs[row].Y),
                    new Vector2(uvs[column + 1].X, uvs[row + 1].Y));
            }
        }
    }

    private void PaintRadial(in Brush brush, Rect rect)
    {
        // A fill of 0.3 draws octants 0, 1 and 2, the last cut short at 0.3 by the minimum below.
        // A fill of 0 draws nothing.
        for (var octant = 0f; octant / Octants < FillAmount; octant++)
        {
            var from = RimAt(octant / Octants);
            var to = RimAt(MathF.Min((octant + 1) / Octants, FillAmount));
            brush.Triangle(rect, Middle, from, to);
        }
    }

    private readonly struct Brush(ICanvasPainter painter, Sprite? sprite, Color color, Matrix4x4 toWorld)
    {
        public void Box(Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax)
        {
            // Skips boxes without width or height, such as the outer eight of a sliced image that
            // has no border.
            if (!Vector2.GreaterThanAll(max, min))
            {
                return;
            }

            ReadOnlySpan<CanvasVertex> corners =
            [
                Corner(min, uvMin),
                Corner(new Vector2(min.X, max.Y), new Vector2(uvMin.X, uvMax.Y)),
                Corner(max, uvMax),
                Corner(new Vector2(max.X, min.Y), new Vector2(uvMax.X, uvMin.Y)),
            ];
            painter.Quad(sprite, corners, color);
        }

        public void Triangle(Rect rect, Vector2 a, Vector2 b, Vector2 c)
        {
            var last = Corner(rect.At(c), c);
            painter.Quad(sprite, [Corner(rect.At(a), a), Corner(rect.At(b), b), last, last], color);
        }

        private CanvasVertex Corner(Vector2 point, Vector2 uv) =>
            new(Vector3.Transform(new Vector3(point, 0), toWorld), uv);
    }
}
