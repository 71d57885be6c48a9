using Whistlestop.Foundation.Attributes;
using Whistlestop.Foundation.Handlers;
using Whistlestop.Gameplay.Characters;
using Whistlestop.Platform.Animation;

namespace Whistlestop.Gameplay.Attributes;

/// <summary>Hangs an enemy's model outside the train when it is given a hang attribute, then vaults it in.</summary>
public class HangAttributeHandler : AttributeHandler
{
    public static readonly AnimatorParameter Grab = new("Grab");

    private const float HangSeconds = 1;
    private const float JumpSeconds = 0.55f;

    /// <summary>The share of the jump by which the model is in through the window, past the wall beside it.</summary>
    private const float InsideShare = 0.45f;

    /// <summary>
    /// The longest a raider holds on past its hang for the one under its window to go: one may stand there for good.
    /// </summary>
    private const float MostHoldSeconds = 2;

    private static readonly Quaternion HangRotation = Rotations.About(Vector3.UnitY, 180);
    private static readonly Quaternion RestRotation = Rotations.About(Vector3.UnitY, 135);

    private HangAttribute? _hangAttribute;

    /// <summary>Height added during the jump, over its eased progress.</summary>
    public required Curve jumpCurve { get; init; }

    public Vector3 hangPosition { get; init; } = new(0, -0.5f, 2);

    public required Animator animator { get; init; }

    private Transform Model => animator.Transform;

    protected override void Enabled()
    {
        _attributable.OnAttributeAdded += OnHangAttributeAdded;
        _attributable.OnAttributeRemoved += OnHangAttributeRemoved;
        _hangAttribute ??= Find<HangAttribute>();
        _hangAttribute?.OnValueChanged += OnValueChangedHandler;
    }

    protected override void Disabled()
    {
        _attributable.OnAttributeAdded -= OnHangAttributeAdded;
        _attributable.OnAttributeRemoved -= OnHangAttributeRemoved;
        _hangAttribute?.OnValueChanged -= OnValueChangedHandler;
    }

    protected virtual void OnValueChangedHandler(bool value) => Log.Debug("JumpIn");

    private void OnHangAttributeAdded(ITag tag, IAttribute attribute)
    {
        if (attribute is HangAttribute hang)
        {
            ToHang();
            _hangAttribute = hang;
            hang.OnValueChanged += OnValueChangedHandler;
        }
    }

    private void OnHangAttributeRemoved(ITag tag, IAttribute attribute)
    {
        if (attribute is HangAttribute)
        {
            _hangAttribute?.OnValueChanged -= OnValueChangedHandler;
        }
    }

    private void ToHang()
    {
        (Model.LocalPosition, Model.LocalRotation) = (hangPosition, HangRotation);
        animator.SetBool(Grab, true);
        Routines.Start(nameof(JumpIn), JumpIn());
    }

    private Routine JumpIn()
    {
        yield return Wait.Frame;

        var enemy = _attributable as EnemyController;
        enemy?.IsHang = true;
        yield return Wait.Seconds(HangSeconds);

        // Rather than come down on one that walks in under the window.
        for (var held = 0f; held < MostHoldSeconds && enemy.OrNull()?.IsClearToLand(JumpSeconds) == false;
            held += Clock.Scaled.Delta)
        {
            yield return Wait.Frame;
        }

        animator.SetBool(Grab, false);
        var (fromPosition, fromRotation) = (Model.LocalPosition, Model.LocalRotation);

        // One that still comes down on someone, as the hold gave up or one walked in under it on the way, comes down
        // beside the window instead, and is carried there once it is in through the window, not across the wall.
        var window = Transform.Position.X;
        var aim = window;
        yield return Wait.For(Tween.During(Clock.Scaled, JumpSeconds, elapsed =>
        {
            var t = Maths.SmoothStep(elapsed);
            Model.LocalPosition = Vector3.Lerp(fromPosition, Vector3.Zero, t) + Vector3.UnitY * jumpCurve.Evaluate(t);
            Model.LocalRotation = Quaternion.Lerp(fromRotation, RestRotation, t);
            if (enemy.OrNull() is { } raider && elapsed >= InsideShare)
            {
                var remaining = (1 - elapsed) * JumpSeconds;
                aim = raider.LandingX(window, aim, remaining);
                raider.Shift((aim - raider.Position.X) * Math.Min(Clock.Scaled.Delta / remaining, 1));
            }
        }));

        if (enemy.OrNull() is { } landed)
        {
            landed.Shift(aim - landed.Position.X);
            landed.IsHang = false;
        }

        (Model.LocalPosition, Model.LocalRotation) = (Vector3.Zero, RestRotation);
        _attributable.RemoveAttribute<DynamicsTag, HangAttribute>();
    }
}
