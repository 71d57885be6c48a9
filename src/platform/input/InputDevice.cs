namespace Whistlestop.Platform.Input;

/// <summary>Reports queue up, and are delivered in order at the start of the next frame.</summary>
public abstract class InputDevice
{
    private protected InputDevice(string path) => Path = path;

    /// <summary>How bindings and schemes name the device.</summary>
    public string Path { get; }

    /// <param name="path">What follows the device's own path and a slash.</param>
    internal abstract InputControl? FindControl(string path);
}
