/*
 * Shrinks a rectangle by a width per edge; with y up, Min moves by Left and Bottom.
 */
namespace Whistlestop.Platform.UI;

public readonly record struct Padding(float Left = 0, float Right = 0, float Top = 0, float Bottom = 0)
{
    internal Vector2 Total => new(Left + Right, Top + Bottom);

    internal Rect Inset(Rect rect) => new(rect.Min + new Vector2(Left, Bottom), rect.Size - Total);
}
