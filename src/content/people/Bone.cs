namespace Whistlestop.Content.People;

/// <summary>The skeleton that everybody shares, parents first.</summary>
internal enum Bone
{
    Root,
    Hips,
    Chest,
    Head,
    Eyes,

    /// <summary>Whatever is carried on the back and swings a little behind the body.</summary>
    Pack,
    LeftArm,
    LeftForearm,
    LeftHand,
    RightArm,
    RightForearm,
    RightHand,
    LeftThigh,
    LeftShin,
    LeftFoot,
    RightThigh,
    RightShin,
    RightFoot,

    // From here on they are no part of the body, but clips move them all the same.
    Shadow,

    /// <summary>Where the aim rig puts the gun hand. Only the survivor has it.</summary>
    Grip,
}

/// <summary>The limbs of one side of the body.</summary>
/// <param name="Sign">Which way along x is outward.</param>
internal sealed record Side(int Sign, Bone Arm, Bone Forearm, Bone Hand, Bone Thigh, Bone Shin, Bone Foot)
{
    public static readonly Side Left =
        new(-1, Bone.LeftArm, Bone.LeftForearm, Bone.LeftHand, Bone.LeftThigh, Bone.LeftShin, Bone.LeftFoot);

    public static readonly Side Right =
        new(1, Bone.RightArm, Bone.RightForearm, Bone.RightHand, Bone.RightThigh, Bone.RightShin, Bone.RightFoot);

    public static readonly IReadOnlyList<Side> Both = [Left, Right];
}
