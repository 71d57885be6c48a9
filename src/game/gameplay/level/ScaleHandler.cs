namespace Whistlestop.Gameplay.Level;

/// <summary>
/// Turns its object round under a mirrored parent, so that a bar or a text still reads from the left.
/// </summary>
public sealed class ScaleHandler : Component
{
    private readonly Quaternion _rotation = Quaternion.Identity;
    private readonly Quaternion _flipRotation = Rotations.About(Vector3.UnitY, 180);

    protected override void AfterFrame() =>
        Transform.LocalRotation = Transform.LossyScale.X > 0 ? _rotation : _flipRotation;
}
