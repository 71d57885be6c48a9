namespace Whistlestop.Gameplay.World;

#pragma warning disable CS8981 // The name is all lower case, which the compiler would like to keep for keywords.

/// <summary>Shifts its object along x with the camera.</summary>
public sealed class parallax : Component
{
    private float startPosX;

    public required SceneObject cam { get; init; }

    /// <summary>0 keeps pace with the camera; 1 stands still in the world.</summary>
    public float Parallax { get; init; }

    protected override void Started() => startPosX = Transform.Position.X;

    protected override void FrameStep() =>
        Transform.Position = Transform.Position with { X = startPosX + cam.Transform.Position.X * (1 - Parallax) };
}
