/*
 * Keeps the joints of a figure at rest and makes both its bones and their bind poses from the same
 * table. The constructor fills in positions counted from the origin, BindPoses undoes them, and
 * BuildUnder turns them into offsets from each parent.
 */
namespace Whistlestop.Content.People;

/// <summary>Where the joints lie at rest: at the origin, looking along +z, with the limbs straight.</summary>
internal sealed class Skeleton
{
    public const int BodyBones = (int)Bone.Shadow;

    /// <summary>
    /// The two differ only in sideways reach. Stance solves arms and legs with Slim's measures for
    /// either, so heights and limb lengths must stay equal.
    /// </summary>
    public static readonly Skeleton Slim = new(shoulderReach: 0.22f, hipReach: 0.1f);
    public static readonly Skeleton Broad = new(shoulderReach: 0.36f, hipReach: 0.14f);

    private readonly (Bone Parent, Vector3 Position)[] _joints = new (Bone, Vector3)[BodyBones];

    private Skeleton(float shoulderReach, float hipReach)
    {
        Join(Bone.Hips, Bone.Root, 0, 0.52f);
        Join(Bone.Chest, Bone.Hips, 0, 0.6f);
        Join(Bone.Head, Bone.Chest, 0, 0.96f);
        Join(Bone.Eyes, Bone.Head, 0, 1.17f);
        Join(Bone.Pack, Bone.Chest, 0, 0.9f, -0.14f);
        foreach (var side in Side.Both)
        {
            Join(side.Arm, Bone.Chest, side.Sign * shoulderReach, 0.87f);
            Join(side.Forearm, side.Arm, side.Sign * shoulderReach, 0.67f);
            Join(side.Hand, side.Forearm, side.Sign * shoulderReach, 0.45f);
            Join(side.Thigh, Bone.Hips, side.Sign * hipReach, 0.51f);
            Join(side.Shin, side.Thigh, side.Sign * hipReach, 0.3f);
            Join(side.Foot, side.Shin, side.Sign * hipReach, 0.09f);
        }

        // Nothing is turned at rest, so moving back by the joint's position is the whole inverse.
        BindPoses = [.. _joints.Select(joint => Matrix4x4.CreateTranslation(-joint.Position))];

        void Join(Bone bone, Bone parent, float x, float y, float z = 0) => _joints[(int)bone] = (parent, new(x, y, z));
    }

    public IReadOnlyList<Matrix4x4> BindPoses { get; }

    public Vector3 this[Bone bone] => _joints[(int)bone].Position;

    /// <summary>
    /// A forearm at 0.67 below an arm at 0.87 gives -0.2 in y.
    /// </summary>
    public Vector3 FromParent(Bone bone) => this[bone] - this[_joints[(int)bone].Parent];

    public Transform[] BuildUnder(SceneObject model)
    {
        var bones = new Transform[BodyBones];
        // Bone must list parents before their children, because each child looks up its parent's
        // finished entry.
        for (var bone = Bone.Root; (int)bone < BodyBones; bone++)
        {
            var parent = bone == Bone.Root ? model : bones[(int)_joints[(int)bone].Parent].SceneObject;
            bones[(int)bone] = parent.AddChild(bone.ToString(), FromParent(bone)).Transform;
        }

        return bones;
    }
}
