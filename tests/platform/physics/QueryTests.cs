/*
 * Checks ray, sphere and overlap queries against colliders placed in a yard, with expected
 * distances that follow from their sizes. Queries run straight after objects are placed, moved or
 * disabled, without a step in between, so they have to see the current state.
 */
using Whistlestop.Platform.Physics;

namespace Whistlestop.Tests.Platform.Physics;

public sealed class QueryTests : IDisposable
{
    private static readonly Ray Rightward = new(Vector3.UnitY, Vector3.UnitX);

    private readonly Yard _yard = new();

    public void Dispose() => _yard.Dispose();

    [Fact]
    public void A_ray_fills_its_buffer_with_the_nearest_hits_and_skips_what_it_starts_in()
    {
        // Spawned out of order on purpose of the sorting check: the box at 9 is the fourth hit and
        // finds no room in the buffer, and the one at 0 contains the ray's origin.
        _yard.Box(new(9, 1, 0), Vector3.One);
        _yard.Box(new(0, 1, 0), Vector3.One);
        var mover = _yard.Mover(new(4, 0, 0));
        var ball = _yard.Spawn(root => root.Add(new SphereCollider()), new(6, 1.3f, 0));
        var box = _yard.Box(new(2, 1, 0), Vector3.One);
        var hits = new RaycastHit[3];

        Assert.Equal(3, _yard.Physics.RaycastAll(Rightward, float.PositiveInfinity, LayerMask.Everything, hits));

        Assert.Equal<Collider>([box, mover, ball], hits.Select(hit => hit.Collider));
        // The box begins at 2 - 0.5 and the mover at 4 - 0.3. The ray passes 0.3 below the centre
        // of the ball of radius 0.5, so it enters 0.4 before it, at 5.6.
        Near.Equal(new(1.5f, 3.7f, 5.6f), new(hits[0].Distance, hits[1].Distance, hits[2].Distance));
        Near.Equal(new(5.6f, 1, 0), hits[2].Point);
    }

    [Fact]
    public void A_ray_keeps_to_its_length_and_its_layers_and_hits_triggers()
    {
        _yard.Box(new(2, 1, 0), Vector3.One, isTrigger: true).SceneObject.Layer = 7;

        // The near face is 1.5 away, between the two lengths tried here.
        Assert.True(_yard.Physics.Raycast(Rightward, 1.6f, LayerMask.Of(7), out _));
        Assert.False(_yard.Physics.Raycast(Rightward, 1.4f, LayerMask.Of(7), out _));
        Assert.False(_yard.Physics.Raycast(Rightward, 9, LayerMask.Of(0), out _));
        // A ray without a direction hits nothing.
        Assert.False(_yard.Physics.Raycast(Rightward with { Direction = default }, 9, LayerMask.Of(7), out _));
    }

    [Fact]
    public void A_turned_collider_follows_a_mirrored_parent_without_waiting_for_a_step()
    {
        var plank = _yard.Spawn(
            root => root.AddChild("Plank", new(3, 0, 0)).Add(new BoxCollider { Size = new(4, 0.2f, 1) }), new(0, 5, 0));
        plank.Transform.LocalRotation = Rotations.About(Vector3.UnitZ, 45);
        bool IsAt(float x, float y) => _yard.Physics.CheckSphere(new(x, y, 0), 0.1f, LayerMask.Everything);
        // The plank's centre is at (3, 5) and it reaches 2 units each way; (4, 6) lies about 1.41
        // along it.
        Assert.True(IsAt(4, 6));

        plank.Transform.Root.LocalScale = new Vector3(-1, 1, 1);

        Assert.True(IsAt(-4, 6));
        // (-4, 4) would be hit if the mirror moved the plank but did not reverse its tilt.
        Assert.False(IsAt(-4, 4) || IsAt(4, 6));
        Near.Equal(new(-3, 5, 0), plank.Bounds.Center);
    }

    [Fact]
    public void A_sphere_finds_what_reaches_into_it_as_far_as_the_buffer_goes()
    {
        // With a radius of 0.3 the mover at 5.2 reaches in to 4.9, inside the sphere of 5, while
        // the one at 5.4 only gets to 5.1.
        var (near, dead) = (_yard.Mover(new(5.2f, 2, 0)), _yard.Mover(new(1, 2, 0)));
        _yard.Mover(new(5.4f, 2, 0));
        _yard.Floor.SceneObject.Layer = 1;
        var found = new Collider?[4];
        // Two movers overlap, but the result counts what was written to the one-element span.
        Assert.Equal(1, _yard.Physics.OverlapSphere(new(0, 2.5f, 0), 5, LayerMask.Of(0), found.AsSpan(0, 1)));

        dead.IsEnabled = false;

        Assert.Equal(1, _yard.Physics.OverlapSphere(new(0, 2.5f, 0), 5, LayerMask.Of(0), found));
        Assert.Same(near, found[0]);
    }
}
