namespace Whistlestop.Platform.Animation;

/// <summary>An arm or a leg, by its two bones as they lie at rest.</summary>
/// <param name="Upper">From the root to the middle joint.</param>
/// <param name="Lower">From the middle joint to the end.</param>
public readonly record struct TwoBoneChain(Vector3 Upper, Vector3 Lower)
{
    // A limb that is quite straight or quite folded has no side to bend to.
    private const float Slack = 1e-3f;

    /// <summary>The local rotations that bring the end to the goal, or as near as it gets.</summary>
    /// <param name="goal">From the root, in the space of the upper bone's parent.</param>
    /// <param name="bendToward">The way the middle joint points, in the same space.</param>
    public (Quaternion Upper, Quaternion Lower) Reach(Vector3 goal, Vector3 bendToward)
    {
        var (upper, lower) = (Upper.Length(), Lower.Length());
        var distance = Math.Clamp(goal.Length(), MathF.Abs(upper - lower) + Slack, upper + lower - Slack);
        var along = goal.Normalized();
        var aside = (bendToward - along * Vector3.Dot(bendToward, along)).Normalized();

        var ahead = (upper * upper - lower * lower + distance * distance) / (2 * distance);
        var joint = along * ahead + aside * MathF.Sqrt(Math.Max(upper * upper - ahead * ahead, 0));
        var upperTurn = Turn(Upper, joint);
        return (upperTurn, Turn(Lower, Vector3.Transform(along * distance - joint, Quaternion.Conjugate(upperTurn))));
    }

    /// <summary>The shortest rotation from one direction to another.</summary>
    private static Quaternion Turn(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Normalized(), to.Normalized());
        var turn = new Quaternion(Vector3.Cross(from, to), 1 + Vector3.Dot(from, to));
        return turn.Length() > Slack ? Quaternion.Normalize(turn) : Rotations.About(Vector3.UnitX, 180);
    }
}
