using Whistlestop.App.Assets;

namespace Whistlestop.Progression.Hud;

/// <summary>Points at a goal for a moment, and pauses the game meanwhile.</summary>
public sealed class TaskArrowUI : PooledComponent
{
    public const float BobHeight = 0.3f;

    public required Transform animatedObject { get; init; }

    /// <summary>In unscaled seconds.</summary>
    public float duration { get; init; }

    /// <summary>The arrow does not follow its target. Without one it goes away.</summary>
    public void MoveTo(Transform? target)
    {
        if (target.Exists())
        {
            Transform.Position = target.Position;
        }
        else
        {
            SceneObject.SetActive(false);
        }
    }

    protected override void Enabled()
    {
        Clock.Scale = 0;
        Routines.Start(nameof(Animation), Animation());
    }

    protected override void Disabled()
    {
        Routines.Stop(nameof(Animation));
        base.Disabled();
        Clock.Scale = 1;
    }

    private Routine Animation()
    {
        yield return Wait.For(Tween.During(
            Clock.Unscaled, duration, _ => animatedObject.LocalPosition = Vector3.UnitY * Sway.At(Clock) * BobHeight));
        SceneObject.SetActive(false);
    }
}
