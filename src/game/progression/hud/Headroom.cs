namespace Whistlestop.Progression.Hud;

/// <summary>Floats its object over its parent, and high enough over the floor to clear whoever stands there.</summary>
public sealed class Headroom : Component
{
    /// <summary>Feet may be a little below their floor.</summary>
    public const float Tolerance = 0.3f;

    public required float storeyHeight { get; init; }

    public required float overParent { get; init; }

    public required float overFloor { get; init; }

    protected override void AfterFrame()
    {
        var height = (Transform.Parent!.Position.Y + Tolerance) % storeyHeight - Tolerance;
        Transform.LocalPosition = Vector3.UnitY * MathF.Max(overParent, overFloor - height);
    }
}
