using Whistlestop.Platform.Rendering;

namespace Whistlestop.Platform.UI;

/// <summary>What a host gives a canvas to be drawn with. World space on a screen canvas is screen pixels.</summary>
public interface ICanvasPainter
{
    /// <param name="sprite">Null for plain colour.</param>
    /// <param name="corners">Four, in order round the edge. In a triangle the last is repeated.</param>
    void Quad(Sprite? sprite, ReadOnlySpan<CanvasVertex> corners, Color color);

    /// <summary>The outlines of all the glyphs go under the faces of all of them.</summary>
    /// <param name="toWorld">From the space of the glyphs' origins and the style's sizes, which has y up.</param>
    void Text(ReadOnlySpan<Glyph> glyphs, in TextStyle style, in Matrix4x4 toWorld);
}

/// <param name="Position">In world space.</param>
/// <param name="Uv">From (0, 0) at the sprite's bottom left to (1, 1) at its top right.</param>
public readonly record struct CanvasVertex(Vector3 Position, Vector2 Uv);

/// <param name="Index">The font's own number for it.</param>
/// <param name="Origin">Where the pen stands on the baseline.</param>
public readonly record struct Glyph(ushort Index, Vector2 Origin);

/// <param name="Size">The height of the em.</param>
/// <param name="OutlineWidth">How far the outline reaches beyond a glyph's edge; 0 for none.</param>
public readonly record struct TextStyle(Font Font, float Size, Color Color, float OutlineWidth, Color OutlineColor);
