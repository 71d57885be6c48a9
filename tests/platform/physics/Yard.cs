using Whistlestop.Platform.Physics;

namespace Whistlestop.Tests.Platform.Physics;

/// <summary>A thin floor with its top at y = 0, and things to put on it.</summary>
internal sealed class Yard : Sandbox
{
    public Yard() => Floor = Box(new(0, -0.125f, 0), new(60, 0.25f, 20));

    public BoxCollider Floor { get; }

    public PhysicsWorld Physics => Engine.Physics;

    public BoxCollider Box(Vector3 center, Vector3 size, bool isTrigger = false) =>
        Spawn(root => root.Add(new BoxCollider { Size = size, IsTrigger = isTrigger }), center);

    /// <summary>Rises to the right from the floor at x = 1.</summary>
    public void Ramp(float degrees)
    {
        var ramp = Box(Vector3.UnitX, new(12, 0.25f, 4));
        ramp.Center = new Vector3(5, -0.125f, 0);
        ramp.Transform.Rotation = Rotations.About(Vector3.UnitZ, degrees);
    }

    public CharacterMover Mover(Vector3 feet = default) => Spawn(root => root.Add(new CharacterMover()), feet);

    public Rigidbody Pickup(Vector3 position) => Spawn(
        root =>
        {
            root.Add(new SphereCollider { Radius = 0.1f });
            return root.Add(new Rigidbody { FreezeRotation = true, FreezeDepth = true });
        },
        position);

    /// <summary>Moves as a character does, pressed down at half gravity.</summary>
    public void Walk(CharacterMover mover, Vector3 velocity, int frames, Action? afterEach = null)
    {
        for (var i = 0; i < frames; i++)
        {
            Step();
            mover.Move((velocity + Physics.Gravity / 2) * Clock.PhysicsStepSeconds);
            afterEach?.Invoke();
        }
    }
}
