namespace Whistlestop.Platform.Rendering;

/// <summary>Keeps its object at an offset from a moving point, and pans aside to bring a focus into view.</summary>
public sealed class CameraRig : Component
{
    private const float PanPerSecond = 8;

    private Vector3 _panGoal;
    private Vector3 _pan;

    /// <summary>What is followed.</summary>
    public required Transform Lead { get; init; }

    /// <summary>Whom the lead belongs to. Far from the lead it has been teleported, and the rig cuts to it.</summary>
    public required Transform Subject { get; init; }

    public required float CutDistance { get; init; }

    public required Vector3 Offset { get; init; }

    /// <summary>The box about the lead that counts as well in view.</summary>
    public required Bounds Framing { get; init; }

    /// <summary>The lead is followed no lower than this, which keeps bare ground out of the picture.</summary>
    public float LowestY { get; init; } = float.NegativeInfinity;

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

        // Eased twice over, so that a pan gathers speed instead of starting with a jerk.
        var share = Clock.Unscaled.Approach(PanPerSecond);
        _panGoal = Vector3.Lerp(_panGoal, outOfFrame, share);
        _pan = Vector3.Lerp(_pan, _panGoal, share);

        var followed = Lead.Position + _pan;
        Transform.Position = followed with { Y = MathF.Max(followed.Y, LowestY) } + Offset;
    }
}
