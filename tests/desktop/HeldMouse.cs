namespace Whistlestop.Tests.Desktop;

/// <summary>Holds the real mouse button down in a window, clear of every panel, until it is disposed.</summary>
internal sealed class HeldMouse : IDisposable
{
    private const int PixelsFromTopLeft = 400;

    private readonly string _window;

    public HeldMouse(string window)
    {
        _window = window;
        DragRight(0);
        XDisplay.Do("mousedown 1");
    }

    /// <param name="pixels">From where it was pressed. Negative goes left.</param>
    public void DragRight(int pixels) =>
        XDisplay.Do($"mousemove --window {_window} {PixelsFromTopLeft + pixels} {PixelsFromTopLeft}");

    public void Dispose() => XDisplay.Do("mouseup 1");
}
