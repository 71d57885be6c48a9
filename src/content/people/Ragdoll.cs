/*
 * Gives a raider a hidden second body with its own bones, colliders and rigid bodies, for when it
 * falls. Build copies the scale, mesh and layer of the finished Body, so the model must be scaled
 * before the call. The trunk is made first, because the head, arms and thighs are jointed to it.
 * The controller then gets those parts, along with the bones of both bodies in pairs.
 */
using Whistlestop.Gameplay.Characters;
using Whistlestop.Platform.Physics;
using Whistlestop.Platform.Rendering;

namespace Whistlestop.Content.People;

/// <summary>The second body that takes over when a raider falls.</summary>
internal static class Ragdoll
{
    // Every part gets the same impulse. A light head and heavy legs are what knock a raider over backwards.
    private const float TrunkMass = 3;
    private const float HeadMass = 1.6f;
    private const float ArmMass = 2;
    private const float LegMass = 7;

    public static (RagdollController Controller, Renderer Skin) Build(SceneObject parent, Body body, Skeleton skeleton)
    {
        var root = parent.AddChild(nameof(Ragdoll));
        root.Layer = GameLayers.Ragdolls;
        root.Transform.LocalScale = body.Model.Transform.LocalScale;
        // Raider ties the sound of the fall to the moment this object is enabled, so it has to
        // start switched off.
        root.SetActive(false);

        var skin = Body.AddSkin(root, skeleton, body.Skin.SharedMesh!);
        skin.SceneObject.Layer = body.Model.Layer;
        At(Bone.Eyes).Transform.LocalScale = new Vector3(1, 0.2f, 1);

        // Weight grows with the square of the scale: at 1.2 the factor is 1.44, and the trunk
        // weighs 3 * 1.44 = 4.32.
        var heft = root.Transform.LocalScale.Y * root.Transform.LocalScale.Y;
        var trunk = Part(Bone.Hips, TrunkMass);
        var girth = skeleton[Bone.RightArm].X * 0.85f;
        At(Bone.Chest).Add(new CapsuleCollider { Center = new(0, 0.08f, 0), Radius = girth, Height = 0.55f });

        List<Rigidbody> parts = [trunk, Jointed(Bone.Head, HeadMass, swingDegrees: 30)];
        // HeadCenter counts from the figure's origin, so the joint's rest position is taken off to
        // make it local to the bone.
        At(Bone.Head).Add(new SphereCollider { Center = Figure.HeadCenter - skeleton[Bone.Head], Radius = 0.28f });
        foreach (var side in Side.Both)
        {
            parts.Add(Jointed(side.Arm, ArmMass, swingDegrees: 100));
            parts.Add(Jointed(side.Thigh, LegMass, swingDegrees: 55));
            At(side.Hand).Add(new SphereCollider { Radius = 0.09f });
            At(side.Arm).Add(new SphereCollider { Center = new(0, -0.1f, 0), Radius = 0.08f });
            At(side.Shin).Add(new SphereCollider { Radius = 0.09f });
            At(side.Foot).Add(new SphereCollider { Center = new(0, 0.02f, 0.03f), Radius = 0.1f });
        }

        // Zip pairs the bones by index, which works because both skins are built on the same
        // skeleton.
        var controller = root.Add(new RagdollController
        {
            bonesPairList = [.. body.Skin.Bones.Zip(skin.Bones, (source, target) => new BonesPair(source, target))],
            rigidbodies = [.. parts],
        });
        return (controller, skin);

        SceneObject At(Bone bone) => skin.Bones[(int)bone].SceneObject;

        Rigidbody Part(Bone bone, float mass) =>
            At(bone).Add(new Rigidbody { Mass = mass * heft, AngularDamping = 0.8f, Bounciness = 0.2f });

        // Joins the part straight to the trunk, so trunk must be assigned before the first call.
        Rigidbody Jointed(Bone bone, float mass, float swingDegrees)
        {
            var part = Part(bone, mass);
            At(bone).Add(new RagdollJoint { Body = part, ConnectedBody = trunk, SwingDegrees = swingDegrees });
            return part;
        }
    }
}
