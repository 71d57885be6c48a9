namespace Whistlestop.Platform.Rendering;

/// <summary>Keeps its object at an offset from a moving point, and pans aside to bring a focus into view.</summary>
public sealed class CameraRig : Component
{
    private const float PanPerSecond = 6;

    private Vector3 _pan;

    /// <summary>What is followed.</summary>
    public required Transform Lead { get; init; }

    /// <summary>Whom the lead belongs to. Far from the lead it has been teleported, and the rig cuts to it.</summary>
    public required Transform Subject { get; init; }

    public required float CutDistance { get; init; }

    public required Vector3 Offset { get; init; }

    /// <summary>The box about the lead that counts as well in view.</summary>
    public required Bounds Framing { get; init; }

    protected override void AfterFrame()
    {
        if (Vector3.Distance(Lead.Position, Subject.Position) > CutDistance)
        {
            Lead.Position = Subject.Position;
        }

        // Unscaled, since a focus may come with a pause.
        var focuses = Engine.Rendering.FocusList;
        var toFocus = focuses.Count > 0 ? focuses[^1].Transform.Position - Lead.Position : Framing.Center;
        var outOfFrame = toFocus - Vector3.Clamp(toFocus, Framing.Min, Framing.Max);
        _pan = Vector3.Lerp(_pan, outOfFrame, Clock.Unscaled.Approach(PanPerSecond));
        Transform.Position = Lead.Position + _pan + Offset;
    }
}
