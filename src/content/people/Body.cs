/*
 * Assembles the visible part of a character under a parent object and keeps hold of the pieces
 * that other code needs. Build makes the model, has AddSkin hang the skeleton and mesh under it,
 * adds the shadow, and gives the animator one list of transforms. That list is indexed by Bone, so
 * its order ties this code to the enum and to the clips.
 */
using Whistlestop.Content.Modelling;
using Whistlestop.Content.Pictures;
using Whistlestop.Content.Shaders;
using Whistlestop.Gameplay.Characters;
using Whistlestop.Platform.Animation;
using Whistlestop.Platform.Rendering;

namespace Whistlestop.Content.People;

/// <summary>What is seen of a person: an animated model with a shadow under it.</summary>
internal sealed record Body(Animator Animator, SkinnedMeshRenderer Skin, Renderer Shadow)
{
    /// <summary>Three quarters to the camera. It is also how a raider lands after the jump into the train.</summary>
    public const float RestingYawDegrees = 135;

    /// <summary>Clear of carpets and boards.</summary>
    private const float ShadowLift = 0.04f;

    private static readonly Material ShadowMaterial =
        Materials.Shadow(UiSprites.BlobShadow.Texture, Color.White with { A = 0.45f });

    public SceneObject Model => Animator.SceneObject;

    /// <summary>
    /// Asking for Grip on a body built without one is out of range.
    /// </summary>
    public SceneObject this[Bone bone] => Animator.Bones[(int)bone].SceneObject;

    public static Body Build(
        SceneObject parent,
        int layer,
        Skeleton skeleton,
        Mesh mesh,
        AnimatorGraph graph,
        Transform? grip = null,
        Material? material = null)
    {
        var model = parent.AddChild("Model");
        model.Layer = layer;
        model.Transform.LocalRotation = Rotations.Euler(0, RestingYawDegrees, 0);

        var skin = AddSkin(model, skeleton, mesh, material);
        var shadow = model.AddChild(nameof(Bone.Shadow), Vector3.UnitY * ShadowLift);
        // The blob has an object of its own so that clips can move the shadow without overwriting
        // its flat rotation and its size.
        var blob = shadow.AddChild("Blob");
        blob.Transform.LocalRotation = Rotations.Euler(90, 0, 0);
        blob.Transform.LocalScale = new Vector3(1.15f);

        // The order must follow Bone: the skeleton fills 0 to 17, Shadow is 18 and the optional
        // Grip 19. A bone missing from the skeleton would shift both.
        List<Transform> bones = [.. skin.Bones, shadow.Transform];
        if (grip is not null)
        {
            bones.Add(grip);
        }

        var animator = model.Add(new Animator { Graph = graph, Bones = bones });
        return new Body(animator, skin, blob.AddMesh(CommonMeshes.Quad, ShadowMaterial));
    }

    public static SkinnedMeshRenderer AddSkin(
        SceneObject model, Skeleton skeleton, Mesh mesh, Material? material = null) =>
        model.AddChild("Skin").Add(new SkinnedMeshRenderer
        {
            SharedMesh = mesh,
            SharedMaterials = [material ?? Materials.Character],
            Bones = skeleton.BuildUnder(model),
        });

    /// <summary>
    /// Assigns the animator's callback instead of adding to it, so a second call replaces the
    /// first; pass all the events together.
    /// </summary>
    public void OnEvents(Dictionary<string, Action> events) =>
        Animator.EventRaised = Model.Add(new AnimationEventsHandler { _events = events }).InvokeEvent;
}
