using Whistlestop.Content.Modelling;

namespace Whistlestop.Content.Furnishing;

/// <summary>Covers a band of wall of a given width between two heights.</summary>
internal delegate void Facing(Sketch s, float width, float bottom, float top);

/// <summary>A room's back wall: one facing, or two with a rail between them.</summary>
internal sealed record Wall(Facing Upper, Facing? Lower = null)
{
    /// <summary>How far the facings stand out; furniture begins in front of them.</summary>
    public const float Relief = 0.045f;

    private const float RailY = 0.95f;
    private const float Cell = 0.8f;

    public void Draw(Sketch s, float width)
    {
        Upper(s, width, Lower is null ? 0 : RailY, s.Ceiling);
        if (Lower is not null)
        {
            Lower(s, width, 0, RailY);
            Moulding(s, width, RailY - 0.04f, 0.08f, s.Wood.Shaded(0.9f));
        }

        Moulding(s, width, 0, 0.14f, s.Wood.Shaded(0.65f));
        Moulding(s, width, s.Ceiling - 0.2f, 0.2f, s.Wood.Shaded(0.7f));
    }

    private static void Moulding(Sketch s, float width, float y, float height, Color color)
    {
        const float depth = Relief + 0.006f;
        s.Patch(0, y, width, height, depth - Sketch.Skin, color, Cell);
        s.Model.Quad(new(-width / 2, y + height, -depth), new(width, 0, 0), new(0, 0, depth), color.Shaded(1.15f));
    }
}
