/*
 * Checks rigid bodies in a yard: pooling, fast falls, sleep, layers and jointed ragdolls. The
 * tests set a body up, run the engine for a while and compare where it ends with what gravity,
 * impulse and collider size predict. ThrowRagdoll serves the last two tests, one watching the
 * joints frame by frame and the other comparing results between engines.
 */
using Whistlestop.Platform.Physics;

namespace Whistlestop.Tests.Platform.Physics;

public sealed class RigidbodyTests : IDisposable
{
    private const float LimbLength = 0.4f;

    private readonly Yard _yard = new();

    public void Dispose() => _yard.Dispose();

    [Fact]
    public void A_pooled_body_jumps_from_where_it_is_put_after_its_impulse()
    {
        var pickup = _yard.Pickup(new(-5, 3, 0));
        _yard.Run(0.3f);
        pickup.IsKinematic = true;
        // A kinematic body gets to its target during the run, and exactly, as the comparison below
        // has no tolerance.
        pickup.MovePosition(new(1, 1, 0));
        _yard.Run(0.3f);
        Assert.Equal(new Vector3(1, 1, 0), pickup.Transform.Position);
        pickup.SceneObject.SetActive(false);

        pickup.SceneObject.SetActive(true);
        pickup.IsKinematic = false;
        // The impulse has to outlast the position and the zero velocity set after it. From (8, 1),
        // half a second at (1, 5) gives x = 8.5 and y = 1 + 2.5 - 1.23 = 2.27.
        pickup.AddImpulse(new(1, 5, 0));
        (pickup.Transform.Position, pickup.Velocity) = (new Vector3(8, 1, 0), Vector3.Zero);
        _yard.Run(0.5f);

        Near.Equal(new(8.5f, 2.27f, 0), pickup.Transform.Position, 0.1f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(25)]
    [InlineData(80)]
    public void A_small_body_comes_to_rest_on_a_thin_slab(float downwardSpeed)
    {
        var pickup = _yard.Pickup(new(0, 7, 0));
        // At 80 units per second a body covers 1.33 units in a sixtieth of a second, over five
        // times the floor's thickness of 0.25.
        pickup.Velocity = new Vector3(0, -downwardSpeed, 0);

        _yard.Run(3);

        Near.Equal(new(0, 0.1f, 0), pickup.Transform.Position, 0.02f);
    }

    [Fact]
    public void A_sleeping_body_wakes_for_an_impulse_a_teleport_and_the_loss_of_its_floor()
    {
        var pickup = _yard.Pickup(new(0, 0.1f, 0));
        void ExpectMotionAfter(Action change)
        {
            // Long enough for the body to settle, so that the change has to wake it.
            _yard.Run(4);
            change();
            // Read after the change, so that a teleport does not itself count as motion. Falling
            // for 0.3 s makes about 0.44 units, above the limit of 0.3.
            var before = pickup.Transform.Position;
            _yard.Run(0.3f);
            Assert.True(Vector3.Distance(before, pickup.Transform.Position) > 0.3f);
        }

        ExpectMotionAfter(() => pickup.AddImpulse(new(0, 4, 0)));
        ExpectMotionAfter(() => pickup.Transform.Position = new Vector3(3, 2, 0));
        // Comes last because the two changes before it need the floor to settle on.
        ExpectMotionAfter(() => _yard.Floor.IsEnabled = false);
    }

    [Fact]
    public void A_body_falls_through_triggers_and_layers_it_does_not_touch()
    {
        _yard.Engine.Layers.TouchOnly((0, 0), (1, 1));
        _yard.Box(new(0, 1, 0), Vector3.One, isTrigger: true);
        _yard.Box(new(0, 2, 0), Vector3.One).SceneObject.Layer = 1;
        _yard.Pickup(new(9, 4, 0)).SceneObject.Layer = 1;
        var pickup = _yard.Pickup(new(0, 4, 0));

        _yard.Run(2);

        // The ball rests with its centre one radius, 0.1, above the floor, so neither the trigger
        // nor the box on layer 1 has held it.
        Near.Equal(new(0, 0.1f, 0), pickup.Transform.Position, 0.02f);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(1, true)]
    [InlineData(-1, false)]
    [InlineData(-1, true)]
    public void A_thrown_ragdoll_holds_together_and_settles_on_the_floor(float facing, bool isNested)
    {
        var limbs = ThrowRagdoll(_yard, facing, isNested);

        for (var frame = 0; frame < 300; frame++)
        {
            _yard.Step();
            foreach (var (lower, upper) in limbs.Zip(limbs.Skip(1)))
            {
                // The upper end of a limb is where the next one has its origin, so the gap between
                // the two shows how far a joint has stretched.
                var tip = Vector3.Transform(Vector3.UnitY * LimbLength, lower.Transform.LocalToWorld);
                Near.Equal(tip, upper.Transform.Position, 0.06f);
            }
        }

        Assert.All(limbs, limb =>
        {
            var center = limb.SceneObject.Get<Collider>()!.Bounds.Center;
            // The throw is toward positive x whichever way the ragdoll faces, so the range does
            // not depend on facing.
            Assert.InRange(center.X, 0.5f, 5);
            Assert.InRange(center.Y, 0.07f, 0.4f);
            Near.Equal(Vector3.Zero, limb.Velocity, 0.05f);
        });
    }

    [Fact]
    public void Engines_running_side_by_side_throw_a_ragdoll_exactly_alike()
    {
        var landings = new Vector3[8];

        Parallel.For(0, landings.Length, i =>
        {
            using var yard = new Yard();
            var limbs = ThrowRagdoll(yard, facing: -1, isNested: true);
            // A second ragdoll in the same engine gives the solver more to order; the result is
            // read from the first.
            ThrowRagdoll(yard, facing: 1, isNested: false);
            yard.Run(2);
            landings[i] = limbs[^1].Transform.Position;
        });

        // Exact equality: one differing bit in a coordinate of a landing could leave two distinct
        // values.
        Assert.Single(landings.Distinct());
    }

    /// <summary>A bent chain of limbs, each with its origin at the joint below it.</summary>
    private static List<Rigidbody> ThrowRagdoll(Yard yard, float facing, bool isNested)
    {
        var limbs = new List<Rigidbody>();
        yard.Spawn(root =>
        {
            // Mirrors the root before limbs are placed, since their positions are set in world
            // space and a later change of scale would move them.
            root.Transform.LocalScale = new Vector3(facing, 1, 1);
            var joint = new Vector3(0, 0.1f, 0);
            for (var i = 0; i < 4; i++)
            {
                var limb = (isNested && i > 0 ? limbs[^1].SceneObject : root).AddChild("Limb");
                (limb.Transform.Position, limb.Transform.Rotation) = (joint, Rotations.Euler(5, 30 * i, 10 * i));
                // The tip of this limb in world space, mirroring included, becomes the origin of
                // the next, so the chain starts without gaps.
                joint = Vector3.Transform(Vector3.UnitY * LimbLength, limb.Transform.LocalToWorld);
                var middle = Vector3.UnitY * LimbLength / 2;
                limb.Add(new CapsuleCollider { Radius = 0.1f, Height = LimbLength, Center = middle });
                limbs.Add(limb.Add(new Rigidbody { Mass = 4, AngularDamping = 2 }));
                if (i > 0)
                {
                    // Needs the new body in the list already, since it ties limbs[i] to the one
                    // before it.
                    limb.Add(new RagdollJoint { Body = limbs[i], ConnectedBody = limbs[i - 1] });
                }
            }

            return root;
        });
        // 10 on a mass of 4 gives each limb 2.5 units per second, so the chain starts out moving
        // as one.
        limbs.ForEach(limb => limb.AddImpulse(new(10, 0, 0)));
        return limbs;
    }
}
