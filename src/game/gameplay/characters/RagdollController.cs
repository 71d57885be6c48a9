using Whistlestop.Platform.Physics;

namespace Whistlestop.Gameplay.Characters;

/// <param name="source">A bone of the animated body.</param>
/// <param name="target">The same bone of the ragdoll.</param>
public readonly record struct BonesPair(Transform source, Transform target);

/// <summary>The loose body that takes over at a death. Its object is inactive until then.</summary>
public sealed class RagdollController : Component
{
    private const float ImpulsePerForce = 100;

    /// <summary>Parents before their children.</summary>
    public required IReadOnlyList<BonesPair> bonesPairList { get; init; }

    public required IReadOnlyList<Rigidbody> rigidbodies { get; init; }

    public void Enable(Vector3 force)
    {
        SceneObject.SetActive(true);
        foreach (var body in rigidbodies)
        {
            body.AddImpulse(force * ImpulsePerForce);
        }
    }

    protected override void Enabled()
    {
        foreach (var (source, target) in bonesPairList)
        {
            (target.Position, target.Rotation) = (source.Position, source.Rotation);
        }
    }
}
