namespace Whistlestop.Desktop;

/// <summary>An area in real pixels, from its bottom left corner.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    /// <summary>The largest area of the game's proportions that fits the middle of a window.</summary>
    public static PixelRect Letterbox(int width, int height)
    {
        var scale = MathF.Min((float)width / Screen.Width, (float)height / Screen.Height);
        var size = Vector2.Max(Vector2.Round(Screen.Size * scale), Vector2.One);
        return new PixelRect((width - (int)size.X) / 2, (height - (int)size.Y) / 2, (int)size.X, (int)size.Y);
    }

    /// <summary>Where a real pixel lies on the game's screen, when that fills this area.</summary>
    public Vector2 ToScreen(Vector2 pixel) => (pixel - new Vector2(X, Y)) / new Vector2(Width, Height) * Screen.Size;
}
