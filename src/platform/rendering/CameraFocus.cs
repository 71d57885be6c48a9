namespace Whistlestop.Platform.Rendering;

/// <summary>Draws every camera rig to its object while it is enabled. The latest one wins.</summary>
public sealed class CameraFocus : Component
{
    protected override void Enabled() => Engine.Rendering.FocusList.Add(this);

    protected override void Disabled() => Engine.Rendering.FocusList.Remove(this);
}
