/*
 * Checks that world poses survive rotated, scaled and mirrored parents, both when a pose is set
 * and when something above it changes. Expected values are simple enough to work out by hand.
 */
namespace Whistlestop.Tests.Platform.Scenes;

public sealed class TransformTests : IDisposable
{
    private readonly Sandbox _sandbox = new();

    public void Dispose() => _sandbox.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_world_pose_is_what_was_asked_for_whichever_way_the_parent_faces(float facing)
    {
        var gun = _sandbox.Spawn(root => root.AddChild("Arm", Vector3.UnitY).AddChild("Gun").Transform, new(4, 0, 0));
        // At -1 the root mirrors everything below it. No rotation can express that, so setting the
        // world pose has to allow for it separately.
        gun.Root.LocalScale = new Vector3(facing, 1, 1);
        gun.Parent!.LocalRotation = Rotations.Euler(10, 70, 20);
        var aim = new Vector3(-3, 1, 0.5f).Normalized();

        (gun.Position, gun.Rotation) = (new Vector3(1, 2, 3), Rotations.Look(aim));

        Near.Equal(new(1, 2, 3), gun.Position);
        Near.Equal(aim, gun.Forward);
        // Forward alone could be right by a special case; the rotation itself must also turn the z
        // axis to the aim.
        Near.Equal(aim, Vector3.Transform(Vector3.UnitZ, gun.Rotation));
    }

    [Fact]
    public void A_descendant_follows_every_change_above_it()
    {
        var hand = _sandbox.Spawn(root => root.AddChild("Arm").AddChild("Hand", Vector3.UnitZ).Transform);
        var other = _sandbox.Spawn(root => root.Transform, new(0, 7, 0));
        Near.Equal(Vector3.UnitZ, hand.Position);

        // A quarter turn about y carries z onto x, so the hand goes from (0, 0, 1) to (1, 0, 0).
        hand.Root.Rotation = Rotations.About(Vector3.UnitY, 90);
        Near.Equal(Vector3.UnitX, hand.Position);
        hand.Parent!.SceneObject.SetParent(other, keepWorldPose: true);
        Near.Equal(Vector3.UnitX, hand.Position);
        // The new parent stands at x = 0, so its mirror takes the hand from x = 1 to x = -1.
        other.LocalScale = new Vector3(-1, 1, 1);
        Near.Equal(-Vector3.UnitX, hand.Position);
    }
}
