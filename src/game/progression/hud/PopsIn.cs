namespace Whistlestop.Progression.Hud;

/// <summary>
/// Grows its object in from nothing each time it is enabled, in scaled time: a screen that is offered while a task
/// arrow pauses the game, and has the camera panned away, comes up once the arrow has gone and the camera is back.
/// </summary>
public sealed class PopsIn : Component
{
    public const float Seconds = 0.3f;

    public required Curve curve { get; init; }

    protected override void Enabled()
    {
        Transform.LocalScale = Vector3.Zero;
        Routines.Restart(nameof(Grow), Grow());
    }

    protected override void Disabled()
    {
        Routines.Stop(nameof(Grow));
        Transform.LocalScale = Vector3.One;
    }

    private Routine Grow() =>
        Tween.Linear(Clock.Scaled, Seconds, t => Transform.LocalScale = new Vector3(curve.Evaluate(t)));
}
