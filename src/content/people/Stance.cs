using Whistlestop.Platform.Animation;

namespace Whistlestop.Content.People;

/// <summary>
/// A pose as one would set up a puppet: by where the hands and feet go. Turns are in degrees of pitch (forward and
/// down), yaw (to the right) and roll (to the left).
/// </summary>
internal sealed record Stance
{
    public static readonly Stance Easy = new();

    /// <summary>Moves the whole figure, feet and all.</summary>
    public Vector3 Shift { get; init; }

    /// <summary>The model rests three quarters to the camera; this turns it most of the way back to the lane.</summary>
    public Vector3 Turn { get; init; } = new(0, -18, 0);

    public Vector3 Scale { get; init; } = Vector3.One;

    /// <summary>Moves the hips over feet that stay put.</summary>
    public Vector3 Hips { get; init; } = new(0, -0.012f, 0);

    public Vector3 HipsTurn { get; init; }

    public Vector3 Chest { get; init; }

    public Vector3 Head { get; init; } = new(0, 12, 0);

    /// <summary>From the shoulder, turning with the chest: outward, up and forward.</summary>
    public Vector3 LeftHand { get; init; } = new(0.08f, -0.38f, 0.03f);

    public Vector3 RightHand { get; init; } = new(0.08f, -0.35f, 0.1f);

    /// <summary>How the thing in the right hand is turned, whatever the arm does.</summary>
    public Vector3 Tool { get; init; } = new(22, 0, 0);

    /// <summary>From under the hip: outward, up and forward.</summary>
    public Vector3 LeftFoot { get; init; } = new(0.02f, 0, 0.06f);

    public Vector3 RightFoot { get; init; } = new(0.02f, 0, -0.05f);

    /// <summary>The pitch of the left and of the right foot.</summary>
    public Vector2 Toes { get; init; }

    /// <summary>The height of the eyes: 1 is open, more is startled.</summary>
    public float Eyes { get; init; } = 1;

    public float PackPitch { get; init; }

    /// <summary>The size of the shadow underfoot: 0 when there is no floor there.</summary>
    public float Shadow { get; init; } = 1;

    public static Stance Lerp(Stance a, Stance b, float t) => new()
    {
        Shift = Vector3.Lerp(a.Shift, b.Shift, t),
        Turn = Vector3.Lerp(a.Turn, b.Turn, t),
        Scale = Vector3.Lerp(a.Scale, b.Scale, t),
        Hips = Vector3.Lerp(a.Hips, b.Hips, t),
        HipsTurn = Vector3.Lerp(a.HipsTurn, b.HipsTurn, t),
        Chest = Vector3.Lerp(a.Chest, b.Chest, t),
        Head = Vector3.Lerp(a.Head, b.Head, t),
        LeftHand = Vector3.Lerp(a.LeftHand, b.LeftHand, t),
        RightHand = Vector3.Lerp(a.RightHand, b.RightHand, t),
        Tool = Vector3.Lerp(a.Tool, b.Tool, t),
        LeftFoot = Vector3.Lerp(a.LeftFoot, b.LeftFoot, t),
        RightFoot = Vector3.Lerp(a.RightFoot, b.RightFoot, t),
        Toes = Vector2.Lerp(a.Toes, b.Toes, t),
        Eyes = float.Lerp(a.Eyes, b.Eyes, t),
        PackPitch = float.Lerp(a.PackPitch, b.PackPitch, t),
        Shadow = float.Lerp(a.Shadow, b.Shadow, t),
    };

    public void Pose(Span<BonePose> bones)
    {
        var (hips, chest) = (Euler(HipsTurn), Euler(Chest));
        bones[(int)Bone.Root] = new BonePose(Shift, Euler(Turn), Scale);
        bones[(int)Bone.Hips] = new BonePose(Hips, hips, Vector3.One);
        bones[(int)Bone.Chest].Rotation = chest;
        bones[(int)Bone.Head].Rotation = Euler(Head);
        bones[(int)Bone.Eyes].Scale = new Vector3(1, Eyes, 1);
        bones[(int)Bone.Pack].Rotation = Rotations.Euler(PackPitch, 0, 0);
        bones[(int)Bone.Shadow].Scale = new Vector3(Shadow);

        PoseArm(bones, Side.Left, LeftHand);
        var forearm = hips * chest * PoseArm(bones, Side.Right, RightHand);
        bones[(int)Bone.RightHand].Rotation = Quaternion.Conjugate(forearm) * Euler(Tool);

        PoseLeg(bones, Side.Left, LeftFoot, Toes.X);
        PoseLeg(bones, Side.Right, RightFoot, Toes.Y);
    }

    private static Quaternion Euler(Vector3 degrees) => Rotations.Euler(degrees.X, degrees.Y, degrees.Z);

    private static Quaternion PoseArm(Span<BonePose> bones, Side side, Vector3 hand)
    {
        // The elbow trails the hand by a quarter turn: behind a hanging arm, below one held out.
        var elbow = new Vector3(side.Sign * 0.2f, -hand.Z, hand.Y);
        return Bend(bones, side.Arm, side.Forearm, side.Hand, hand with { X = hand.X * side.Sign }, elbow);
    }

    private static Quaternion Bend(Span<BonePose> bones, Bone root, Bone middle, Bone end, Vector3 goal, Vector3 toward)
    {
        var chain = new TwoBoneChain(Skeleton.Slim.FromParent(middle), Skeleton.Slim.FromParent(end));
        var (upper, lower) = chain.Reach(goal, toward);
        (bones[(int)root].Rotation, bones[(int)middle].Rotation) = (upper, lower);
        return upper * lower;
    }

    private void PoseLeg(Span<BonePose> bones, Side side, Vector3 foot, float toePitch)
    {
        var (rest, hips) = (Skeleton.Slim, Euler(HipsTurn));
        var fromHips = rest[side.Foot] + foot with { X = foot.X * side.Sign } - rest[Bone.Hips] - Hips;
        var goal = Vector3.Transform(fromHips, Quaternion.Conjugate(hips)) - rest.FromParent(side.Thigh);
        var shin = hips * Bend(bones, side.Thigh, side.Shin, side.Foot, goal, new(side.Sign * 0.15f, 0.2f, 1));
        bones[(int)side.Foot].Rotation = Quaternion.Conjugate(shin) * Rotations.Euler(toePitch, side.Sign * 6, 0);
    }
}
