namespace Whistlestop.Platform;

/// <summary>The screen as the game sees it, whatever the window's size. Its origin is at the bottom left.</summary>
public static class Screen
{
    public const int Width = 1920;
    public const int Height = 1080;

    public static Vector2 Size => new(Width, Height);
}
