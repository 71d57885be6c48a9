namespace Whistlestop.Platform.Input;

public sealed class InputSystem
{
    internal InputSystem(Engine engine) => _ = engine;

    internal void DeliverSamples()
    {
    }
}
