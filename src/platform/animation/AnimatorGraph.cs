namespace Whistlestop.Platform.Animation;

/// <summary>
/// Immutable, and shared between animators. The first layer poses the body; each further one is added on top.
/// </summary>
public sealed class AnimatorGraph(string name, params AnimatorLayer[] layers) : Asset(name)
{
    public IReadOnlyList<AnimatorLayer> Layers { get; } = layers;
}

/// <param name="Transitions">The first that applies is taken, and at most one a frame.</param>
public sealed record AnimatorLayer(AnimatorState Entry, params IReadOnlyList<Transition> Transitions);

public sealed class AnimatorState(Motion motion)
{
    public Motion Motion { get; } = motion;

    /// <summary>A float that multiplies the playing speed.</summary>
    public AnimatorParameter? SpeedParameter { get; init; }

    public StateBehaviour? Behaviour { get; init; }
}
