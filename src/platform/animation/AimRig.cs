namespace Whistlestop.Platform.Animation;

/// <summary>Bends animated arms so that their hands lie on their grips, after everything else has moved.</summary>
public sealed class AimRig : Component
{
    /// <summary>From 0, the arms as animated, to 1.</summary>
    public float Weight { get; set; }

    /// <summary>Solved in order, so a later grip may hang on an earlier hand.</summary>
    public IReadOnlyList<RigArm> Arms { get; init; } = [];

    /// <summary>A head, and the transform whose way it is made to look.</summary>
    public (Transform Head, Transform Heading)? Gaze { get; init; }

    /// <summary>A bool of the animator on this object. While it is on, the hands let go whatever the weight.</summary>
    public AnimatorParameter? ReleasedBy { get; init; }

    protected override void Enabled() => Engine.Animation.Rigs.Add(this);

    protected override void Disabled() => Engine.Animation.Rigs.Remove(this);

    internal void Apply()
    {
        if (ReleasedBy is { } parameter && SceneObject.Get<Animator>()!.GetBool(parameter))
        {
            return;
        }

        var weight = Maths.Clamp01(Weight);
        for (var i = 0; i < Arms.Count; i++)
        {
            Arms[i].Reach(weight);
        }

        if (Gaze is var (head, heading))
        {
            head.Rotation = Quaternion.Slerp(head.Rotation, heading.Rotation, weight);
        }
    }
}

/// <param name="Hand">Its parent is the forearm, and that one's the upper arm.</param>
/// <param name="Grip">Where the hand goes, and how it is turned.</param>
/// <param name="ElbowToward">In the space of the upper arm's parent.</param>
public sealed record RigArm(Transform Hand, Transform Grip, Vector3 ElbowToward)
{
    internal void Reach(float weight)
    {
        var forearm = Hand.Parent!;
        var upperArm = forearm.Parent!;

        // Worked out in the body's own space, where a mirror makes no difference.
        var goal = Vector3.Transform(Grip.Position, upperArm.Parent!.WorldToLocal) - upperArm.LocalPosition;
        var (upper, lower) = new TwoBoneChain(forearm.LocalPosition, Hand.LocalPosition).Reach(goal, ElbowToward);
        var (animatedUpper, animatedLower, animatedHand) =
            (upperArm.LocalRotation, forearm.LocalRotation, Hand.LocalRotation);

        (upperArm.LocalRotation, forearm.LocalRotation) = (upper, lower);
        Hand.Rotation = Grip.Rotation;

        upperArm.LocalRotation = Quaternion.Slerp(animatedUpper, upper, weight);
        forearm.LocalRotation = Quaternion.Slerp(animatedLower, lower, weight);
        Hand.LocalRotation = Quaternion.Slerp(animatedHand, Hand.LocalRotation, weight);
    }
}
