namespace Whistlestop.Platform.Animation;

/// <summary>How a bone differs, in its parent's space, from its rest, where it is neither turned nor scaled.</summary>
public record struct BonePose(Vector3 Offset, Quaternion Rotation, Vector3 Scale)
{
    public static readonly BonePose Rest = new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    public static BonePose Lerp(in BonePose from, in BonePose to, float t) => new(
        Vector3.Lerp(from.Offset, to.Offset, t),
        Quaternion.Lerp(from.Rotation, to.Rotation, t),
        Vector3.Lerp(from.Scale, to.Scale, t));

    public readonly BonePose Plus(in BonePose other) =>
        new(Offset + other.Offset, Rotation * other.Rotation, Scale * other.Scale);
}
