/*
 * Checks how a character mover stands, slides, climbs and gets free of obstacles in a yard with a
 * floor at y = 0. Most tests place boxes or a ramp, spawn a mover by the position of its feet, and
 * let Walk step the engine and then move it, always with a downward push added to the given
 * velocity. Sixty frames make one second, so a speed of 4 covers 4 units in that time. The
 * expected positions rest on a mover radius of 0.3.
 */
namespace Whistlestop.Tests.Platform.Physics;

public sealed class CharacterMoverTests : IDisposable
{
    private static readonly Vector3 Right = new(4, 0, 0);

    private readonly Yard _yard = new();

    public void Dispose() => _yard.Dispose();

    [Fact]
    public void It_lands_and_then_stands_perfectly_still()
    {
        var mover = _yard.Mover(new(20, 2, 0));
        _yard.Walk(mover, default, 5);
        Assert.False(mover.IsGrounded);

        _yard.Walk(mover, default, 30);
        Near.Equal(new(20, 0, 0), mover.Transform.Position);
        // The check runs after each frame and compares with exact zero, so even a slight jitter
        // fails.
        _yard.Walk(mover, default, 60, () => Assert.True(mover.IsGrounded && mover.Velocity == Vector3.Zero));
    }

    [Fact]
    public void It_keeps_its_pace_over_the_seams_of_a_floor_while_facing_left()
    {
        // Ten unit cubes side by side with their tops at y = 1, which gives a seam at every half
        // unit; 120 frames cross eight of them.
        for (var x = 0; x < 10; x++)
        {
            _yard.Box(new(-x, 0.5f, 0), Vector3.One);
        }

        var mover = _yard.Mover(Vector3.UnitY);
        mover.Transform.LocalScale = new Vector3(-1, 1, 1);
        _yard.Walk(mover, -Right, 120, () => Near.Equal(-Right, mover.Velocity, 0.02f));
    }

    [Fact]
    public void It_slides_along_a_wall_and_reports_only_the_way_it_made()
    {
        _yard.Box(new(1.5f, 1, 0), new(1, 2, 20));
        var mover = _yard.Mover();

        _yard.Walk(mover, new(4, 0, 2), 60);

        // The wall's face is at x = 1, so the mover stops at 1 - 0.3 = 0.7 while its sideways 2
        // units stay whole. The velocity loses its x part as well.
        Near.Equal(new(0.7f, 0, 2), mover.Transform.Position);
        Near.Equal(new(0, 0, 2), mover.Velocity, 0.02f);
    }

    [Fact]
    public void One_long_move_does_not_pass_through_a_thin_wall()
    {
        _yard.Box(new(5, 1, 0), new(0.02f, 2, 4));
        var mover = _yard.Mover();

        mover.Move(new(25, -25, 0));

        // The near face is at 5 - 0.01 = 4.99, less the radius 0.3 makes 4.69. The 25 units
        // downward must not pass the floor either.
        Near.Equal(new(4.69f, 0, 0), mover.Transform.Position);
    }

    [Theory]
    [InlineData(0.05f, true)]
    [InlineData(0.2f, true)]
    [InlineData(0.3f, true)]
    [InlineData(0.35f, false)]
    [InlineData(0.55f, false)]
    public void It_takes_only_low_steps_however_slowly_it_walks(float height, bool climbs)
    {
        _yard.Box(new(11, height / 2, 0), new(20, height, 4));
        // The slow walk covers 0.5 * 4 s = 2 units, just enough to get past x = 1.5 when the step
        // at x = 1 can be climbed.
        foreach (var speed in new[] { 0.5f, 4 })
        {
            var mover = _yard.Mover();
            _yard.Walk(mover, Vector3.UnitX * speed, 240, () => Assert.True(mover.IsGrounded));

            Assert.Equal(climbs ? height : 0, mover.Transform.Position.Y, 0.002f);
            Assert.Equal(climbs, mover.Transform.Position.X > 1.5f);
            // Movers block one another, so this one must be out of the way before the next starts
            // from the same spot.
            mover.IsEnabled = false;
        }
    }

    [Theory]
    [InlineData(20)]
    [InlineData(45)]
    public void It_walks_up_a_slope_rests_on_it_and_runs_down_without_leaving_it(float degrees)
    {
        _yard.Ramp(degrees);
        var mover = _yard.Mover();

        _yard.Walk(mover, Right, 60, () => Assert.True(mover.IsGrounded));
        var top = mover.Transform.Position;
        Assert.Equal(4, top.X, 0.01f);
        // The ramp starts at x = 1, so at x = 4 it has risen 3 * tan(angle), which is 3 units at
        // 45 degrees.
        Assert.True(top.Y >= 3 * MathF.Tan(float.DegreesToRadians(degrees)));

        _yard.Walk(mover, default, 60);
        Near.Equal(top, mover.Transform.Position);

        // Twice the speed for half the frames leads back the same 4 units to the start.
        _yard.Walk(mover, -2 * Right, 30, () => Assert.True(mover.IsGrounded));
        Near.Equal(Vector3.Zero, mover.Transform.Position, 0.01f);
    }

    [Fact]
    public void It_slips_off_a_steep_slope_and_cannot_climb_back()
    {
        _yard.Ramp(65);
        // At x = 2 the ramp is about 2.14 high, so the mover starts above it and falls onto it.
        var mover = _yard.Mover(new(2, 4, 0));

        _yard.Walk(mover, default, 90);
        Assert.Equal(0, mover.Transform.Position.Y, 0.002f);
        _yard.Walk(mover, Right, 60, () => Assert.Equal(0, mover.Transform.Position.Y, 0.002f));
    }

    [Theory]
    [InlineData(0, -0.1f, 0, 0)]
    [InlineData(0, -0.5f, 0, 0)]
    [InlineData(3.9f, 0, 3.7f, 0)]
    [InlineData(4.2f, 0, 3.7f, 0)]
    public void It_gets_out_of_what_it_is_teleported_into(float x, float y, float freeX, float freeY)
    {
        _yard.Box(new(5, 2, 0), new(2, 4, 6));
        // It spawns clear of everything, so the overlap comes from the teleport alone. The box's
        // face is at x = 4, which makes 3.7 the nearest free place; feet at -0.5 are even below
        // the floor's underside at -0.25.
        var mover = _yard.Mover(new(-9, 0, 0));

        mover.Transform.Position = new Vector3(x, y, 0);
        _yard.Walk(mover, default, 1);

        Near.Equal(new(freeX, freeY, 0), mover.Transform.Position);
    }

    [Fact]
    public void Triggers_open_doors_and_layers_it_does_not_touch_let_it_through()
    {
        _yard.Engine.Layers.TouchOnly((0, 0));
        _yard.Box(new(1, 1, 0), Vector3.One, isTrigger: true);
        _yard.Box(new(2, 1, 0), Vector3.One).IsEnabled = false;
        _yard.Box(new(3, 1, 0), Vector3.One).SceneObject.Layer = 5;
        _yard.Mover(new(5, 0, 0));
        var mover = _yard.Mover();

        _yard.Walk(mover, Right, 120);

        // Trigger, disabled box and layer 5 are passed, and the other mover at x = 5 stops this
        // one two radii short, at 5 - 0.6 = 4.4.
        Near.Equal(new(4.4f, 0, 0), mover.Transform.Position);
    }

    [Fact]
    public void While_time_stands_still_it_stays_grounded_with_no_velocity()
    {
        var mover = _yard.Mover();
        _yard.Walk(mover, Right, 2);
        _yard.Engine.Clock.Scale = 0;
        _yard.Step();

        // Called directly and without a downward push, after a step in which no time has passed.
        mover.Move(new(0.01f, 0, 0));

        Assert.True(mover.IsGrounded);
        Assert.Equal(Vector3.Zero, mover.Velocity);
    }

    [Fact]
    public void Wandering_through_clutter_never_ends_inside_it()
    {
        // The fixed seed repeats the same clutter and the same walk on each run.
        var random = new Random(3);
        float Any(float reach) => (random.NextSingle() * 2 - 1) * reach;
        for (var i = 0; i < 40; i++)
        {
            var box = _yard.Box(new(Any(5), Any(1), Any(5)), new(1.2f + Any(1), 1.2f + Any(1), 1.2f + Any(1)));
            box.Transform.Rotation = Rotations.Euler(Any(90), Any(90), Any(90));
        }

        _yard.Engine.Layers.TouchOnly((0, 1));
        var mover = _yard.Mover(new(0, 4, 0));
        mover.SceneObject.Layer = 1;
        for (var leg = 0; leg < 200; leg++)
        {
            // Pulls the walk back toward the middle, so the random part cannot carry the mover far
            // from the clutter.
            var homeward = -mover.Transform.Position with { Y = 0 };
            _yard.Walk(mover, homeward + new Vector3(Any(8), Any(8), Any(8)), 15, () =>
            {
                var feet = mover.Transform.Position;
                // The radius is 5 mm less than the mover's, so touching a box is allowed and
                // sinking in is not. The mask leaves out the mover itself, which is on layer 1.
                Assert.False(_yard.Physics.CheckSphere(feet + new Vector3(0, 0.3f, 0), 0.295f, LayerMask.Of(0)));
                Assert.False(_yard.Physics.CheckSphere(feet + new Vector3(0, 0.8f, 0), 0.295f, LayerMask.Of(0)));
            });
        }
    }
}
