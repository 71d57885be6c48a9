using Whistlestop.Platform.UI;

namespace Whistlestop.App.Input;

/// <summary>The on-screen stick. Its direction is measured from where the touch began, not from its centre.</summary>
public class Joystick : Interactable, IDirectionProvider
{
    public const string ID = "Joystick";

    private float _scaleFactor;
    private Vector2 _direction;
    private Vector2 _cachedDirection;

    public virtual event Action<float>? OnHorizontalChanged;

    public virtual event Action<float>? OnVerticalChanged;

    /// <summary>Raised in every physics step for as long as the last drag or release was one that changed it.</summary>
    public virtual event Action<Vector2>? OnDirectionChanged;

    public required RectTransform _stickTransform { get; init; }

    /// <summary>The knob's travel, and the drag that gives full deflection, in reference units.</summary>
    public required float _radius { get; init; }

    public Vector2 _referenceResolution { get; init; } = new(1920, 1080);

    /// <summary>A factor for each deflection from 0 to 1. A curve that starts flat at 0 makes a dead zone.</summary>
    public required Curve _smoothingCurve { get; init; }

    public Curve SmoothingCurve => _smoothingCurve;

    public virtual float Horizontal => Direction.X;

    public virtual float Vertical => Direction.Y;

    public virtual Vector2 Direction => IsInteractable ? _direction : Vector2.Zero;

    public override void PointerDrag(InputData data)
    {
        var deflection = data.Touch.AbsoluteDelta * _scaleFactor / _radius;
        deflection /= Math.Max(deflection.Length(), 1);
        Deflect(deflection * _smoothingCurve.Evaluate(deflection.Length()));
        base.PointerDrag(data);
    }

    public override void PointerUp(InputData data)
    {
        Deflect(Vector2.Zero);
        base.PointerUp(data);
    }

    protected override void Created() =>
        _scaleFactor = Math.Min(_referenceResolution.X / Screen.Width, _referenceResolution.Y / Screen.Height);

    protected override void PhysicsStep()
    {
        if (IsInteractable && _direction != _cachedDirection)
        {
            OnHorizontalChanged?.Invoke(_direction.X);
            OnVerticalChanged?.Invoke(_direction.Y);
            OnDirectionChanged?.Invoke(_direction);
        }
    }

    private void Deflect(Vector2 direction)
    {
        (_cachedDirection, _direction) = (_direction, direction);
        _stickTransform.AnchoredPosition = direction * _radius;
    }
}
