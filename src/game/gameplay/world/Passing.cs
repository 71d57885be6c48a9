namespace Whistlestop.Gameplay.World;

/// <summary>Slides a repeating pattern past the train with the rails, and jumps back a whole repeat unseen.</summary>
public sealed class Passing : Component
{
    public required RailsController rails { get; init; }

    /// <summary>The size of one repeat. The object stays within that much left of and below its parent.</summary>
    public required Vector2 period { get; init; }

    /// <summary>Units a second on top of the rails' speed: wind, or falling.</summary>
    public Vector2 drift { get; init; }

    protected override void FrameStep()
    {
        var moved = Transform.LocalPosition.AsVector2() + (drift + Vector2.UnitX * rails.Velocity) * Clock.Scaled.Delta;
        var repeats = Vector2.Round(moved / period, MidpointRounding.ToPositiveInfinity);
        Transform.LocalPosition = new Vector3(moved - repeats * period, 0);
    }
}
