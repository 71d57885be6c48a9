namespace Whistlestop.Gameplay.World;

/// <summary>Draws a model in toward its object's origin while another object is off, and lets it out again.</summary>
public sealed class Stowable : Component
{
    private const float Seconds = 0.45f;

    /// <summary>Not quite flat, so that its normals survive.</summary>
    private static readonly Vector3 StowedScale = new(1, 0.05f, 0.01f);

    private float _extension = 1;

    public required SceneObject outWith { get; init; }

    public required SceneObject model { get; init; }

    protected override void FrameStep()
    {
        var direction = outWith.IsActiveInHierarchy ? 1 : -1;
        _extension = Maths.Clamp01(_extension + direction * Clock.Unscaled.Delta / Seconds);
        Transform.LocalScale = Vector3.Lerp(StowedScale, Vector3.One, Maths.SmoothStep(_extension));
        model.SetActive(_extension > 0);
    }
}
