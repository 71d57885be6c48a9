namespace Whistlestop.Platform.UI;

public sealed class UiSystem
{
    internal UiSystem(Engine engine) => _ = engine;

    internal void Layout()
    {
    }
}
