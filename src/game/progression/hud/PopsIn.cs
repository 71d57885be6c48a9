namespace Whistlestop.Progression.Hud;

/// <summary>
/// Grows its object in from nothing each time it is enabled, in scaled time: a screen that is offered while a task
/// arrow pauses the game, and has the camera panned away, comes up once the arrow has gone and the camera is back.
/// </summary>
public sealed class PopsIn : Component
{
    public const float GrowSeconds = 0.3f;

    public required Curve curve { get; init; }

    /// <summary>Whether it has grown in since it was last enabled.</summary>
    public bool IsGrown { get; private set; }

    protected override void Enabled()
    {
        IsGrown = false;
        Transform.LocalScale = Vector3.Zero;
        Routines.Restart(nameof(Grow), Grow());
    }

    protected override void Disabled()
    {
        Routines.Stop(nameof(Grow));
        Transform.LocalScale = Vector3.One;
    }

    private Routine Grow()
    {
        // The frame it is enabled in may yet carry the time of one before a pause.
        yield return Wait.Frame;
        yield return Wait.For(
            Tween.Linear(Clock.Scaled, GrowSeconds, t => Transform.LocalScale = new Vector3(curve.Evaluate(t))));
        IsGrown = true;
    }
}
