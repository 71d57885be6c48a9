/*
 * Describes a rectangle's anchors, pivot, offset and size as a value, which ToRect copies into a
 * new RectTransform. The factories named after a side or corner go through At, and those for the
 * right and top negate the offset, because the parent's axes run right and up.
 */
using Whistlestop.Platform.UI;

namespace Whistlestop.Content.UI;

/// <summary>Where a rectangle lies in its parent's. Offsets run inwards from the side that it is named after.</summary>
internal readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Offset, Vector2 Size)
{
    /// <summary>
    /// The anchors span the parent, so Size is a difference from the parent's: a margin of 10 gives
    /// −20, or 10 off each side.
    /// </summary>
    public static Place Fill(float margin = 0) => new(Vector2.Zero, Vector2.One, new(0.5f), default, new(-2 * margin));

    public static Place Center(float width = 0, float height = 0, float x = 0, float y = 0) =>
        At(0.5f, 0.5f, width, height, x, y);

    public static Place Left(float width, float height, float x = 0, float y = 0) => At(0, 0.5f, width, height, x, y);

    public static Place Right(float width, float height, float x = 0, float y = 0) => At(1, 0.5f, width, height, -x, y);

    public static Place Top(float width, float height, float x = 0, float y = 0) => At(0.5f, 1, width, height, x, -y);

    public static Place Bottom(float width, float height, float x = 0, float y = 0) => At(0.5f, 0, width, height, x, y);

    public static Place TopLeft(float width, float height, float x = 0, float y = 0) => At(0, 1, width, height, x, -y);

    /// <summary>
    /// Negative arguments push outwards: x: -20, y: -20 sets the offset to (20, 20), past the
    /// corner.
    /// </summary>
    public static Place TopRight(float width, float height, float x = 0, float y = 0) =>
        At(1, 1, width, height, -x, -y);

    public RectTransform ToRect() => new()
    {
        AnchorMin = AnchorMin,
        AnchorMax = AnchorMax,
        Pivot = Pivot,
        AnchoredPosition = Offset,
        SizeDelta = Size,
    };

    private static Place At(float anchorX, float anchorY, float width, float height, float x, float y)
    {
        // With anchor and pivot equal, a zero offset lays the rectangle's own edge or corner on
        // the parent's.
        var anchor = new Vector2(anchorX, anchorY);
        return new Place(anchor, anchor, anchor, new Vector2(x, y), new Vector2(width, height));
    }
}
