/*
 * Drives one survivor through a simulated room and checks where he ends up: speed, coasting,
 * falling, shoves, stairs and floors. A test sets the stick, the position or the health, lets the
 * room run, then reads the player's state. The stick keeps its last deflection through later runs,
 * so a test that steers once and then moves him is still steering. xUnit makes a new instance for
 * each test case, so no case sees another's room.
 */
using Whistlestop.Gameplay.Attributes;
using Whistlestop.Gameplay.Characters;
using Whistlestop.Gameplay.World;
using Whistlestop.Tests.Platform;

namespace Whistlestop.Tests.Gameplay;

public sealed class MovementTests : IDisposable
{
    private readonly Room _room = new();

    private PlayerController Player => _room.Player;

    public void Dispose() => _room.Dispose();

    /// <summary>
    /// The expected share is the deflection over 0.75, at most 1: 0.375 gives half speed. The
    /// animator gets the square of that share, 0.25 for the half.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(-0.75f, -1)]
    [InlineData(0.375f, 0.5f)]
    public void The_stick_gives_full_speed_from_three_quarters_of_its_throw(float stick, float share)
    {
        _room.Steer(stick, 0, seconds: 2);

        Near.Equal(Vector3.UnitX * share * Cast.SurvivorSpeed, Player.Velocity, 0.02f);
        Assert.Equal(MathF.Sign(stick), Player.Facing);
        Assert.Equal(share * share, Player.animator.GetFloat(AnimationController.Speed), 0.01f);
        Assert.True((Player.cameraTarget.Position.X - Player.Position.X) * share > 0, "The camera leads.");
    }

    [Fact]
    public void A_released_stick_coasts_to_a_halt_and_a_frozen_player_does_not_move_at_all()
    {
        _room.Steer(1, 0, seconds: 1);
        var released = Player.Position.X;
        _room.Steer(0, 0, seconds: 2);
        Assert.Equal(0.55f, Player.Position.X - released, 0.02f);

        var halted = Player.Position;
        Player.Freeze = true;
        _room.Steer(1, 0, seconds: 1);
        Assert.Equal(halted, Player.Position);
    }

    [Fact]
    public void In_the_air_a_character_sinks_evenly_with_less_control_and_is_pulled_to_its_lane()
    {
        Player.Transform.Position = Vector3.UnitY * 5;
        _room.Steer(1, 0, seconds: 0.5f);
        Near.Equal(new Vector3(0.75f * Cast.SurvivorSpeed, -9.81f / 2, 0), Player.Velocity, 0.02f);
        Assert.True(Player.animator.GetBool(AnimationController.Falling));

        // Setting the lane in the air makes him drift along Z. Three seconds cover both the drift
        // and the landing, which clears Falling.
        Player.Parameter<DepthAttribute>().SetValue(DepthAttribute.InLevel);
        _room.Run(3);
        Assert.Equal(DepthAttribute.InLevel, Player.Position.Z, 0.01f);
        Assert.False(Player.animator.GetBool(AnimationController.Falling));
    }

    [Fact]
    public void A_hit_shoves_and_the_shove_fades_within_half_a_second()
    {
        _room.Step();
        Player.Health.TakeDamage(1, Vector3.UnitX * 20);
        _room.Step();
        Assert.Equal(0.1f, Player.Position.X, 0.002f);

        _room.Run(0.55f);
        Assert.Equal(1.45f, Player.Position.X, 0.11f);
        Near.Equal(Vector3.Zero, Player.Velocity);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Up_counts_only_on_stairs_and_ends_where_they_do(bool isOnTrain)
    {
        _room.AddVolume(x: 5, _ => new StairsTrigger { isOnTrain = isOnTrain }, Room.StairsLayer);
        _room.Steer(0, 1, seconds: 0.5f);
        Near.Equal(Vector3.Zero, Player.Position, 0.05f);

        // The stick is still held up. He climbs 1.2 in 0.4 seconds, or 3 units a second, and on a
        // train moves as far in depth. Another second at that rate would bring him to 4.2, but he
        // stops at 1.75, just under the volume's top at 2.
        _room.StandAt(x: 5, seconds: 0.4f);
        Assert.Equal(1.2f, Player.Position.Y, 0.1f);
        Assert.Equal(isOnTrain ? 1.2f : 0, Player.Position.Z, 0.1f);

        _room.Run(1);
        Assert.Equal(1.75f, Player.Position.Y, 0.06f);
    }

    [Fact]
    public void Overlapping_stairs_hold_a_character_until_the_last_is_left()
    {
        var first = _room.AddVolume(x: 3, _ => new StairsTrigger(), Room.StairsLayer);
        var last = _room.AddVolume(x: 5, _ => new StairsTrigger(), Room.StairsLayer);

        // The volumes cover 2 to 4 and 4 to 6, so at 4 he touches both. At 5.5 only the second
        // holds him, and switching off the first may not cost him that.
        _room.StandAt(x: 4);
        _room.StandAt(x: 5.5f);
        Assert.True(Player.OnStairs);

        // As when a stop is unloaded while the survivor stands in the train's doorway.
        first.SceneObject.SetActive(false);
        Assert.True(Player.OnStairs);

        last.SceneObject.SetActive(false);
        Assert.False(Player.OnStairs);
    }

    /// <summary>
    /// Being switched off on the stairs must end the climb for the living and the dead alike. He is
    /// set down 2 units up, so he is grounded after a second only if gravity acts on him again.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_character_that_is_taken_off_stairs_comes_back_with_its_weight(bool diesThere)
    {
        _room.AddVolume(x: 0, _ => new StairsTrigger(), Room.StairsLayer);
        _room.Step(2);
        Assert.True(Player.OnStairs);

        Player.Hurt(diesThere ? Cast.SurvivorHealth : 0);
        Player.SceneObject.SetActive(false);
        Player.Transform.Position = new Vector3(10, 2, 0);
        Player.SceneObject.SetActive(true);
        Player.Health.Heal(1);
        _room.Run(1);
        Assert.Equal((false, true), (Player.OnStairs, Player.IsGrounded));

        _room.StandAt(x: 0);
        _room.StandAt(x: 10);
        Assert.False(Player.OnStairs);
    }

    /// <summary>
    /// The point (6, 2.5) lies in the lower ladder's sensor. Half a unit above it is 3.0, nearest
    /// to the second floor at 3.2. Leaving at the origin gives floor 1, and the second entry does
    /// not change that.
    /// </summary>
    [Fact]
    public void A_floor_is_given_on_the_first_entry_and_on_every_exit()
    {
        _room.AddHouse();

        Player.Transform.Position = new Vector3(6, 2.5f, 0);
        _room.Step();
        Assert.Equal(2, Player.CurrentFloor);

        Player.Transform.Position = Vector3.Zero;
        _room.Step();
        Assert.Equal(1, Player.CurrentFloor);

        Player.Transform.Position = new Vector3(6, 2.5f, 0);
        _room.Step();
        Assert.Equal(1, Player.CurrentFloor);
    }

    /// <summary>
    /// Floors lie at 0, 3.2 and 6.4. A height of 1.6 is midway, and the tie goes to floor 1; under
    /// the feet, 1.6 + 0.5 = 2.1 is nearer to 3.2, so floor 2. With 1.1 the added half makes the
    /// tie.
    /// </summary>
    [Theory]
    [InlineData(1.6f, 1, 2)]
    [InlineData(1.1f, 1, 1)]
    [InlineData(-9, 1, 1)]
    [InlineData(99, 3, 3)]
    public void A_floor_is_the_nearest_to_half_a_unit_above_the_feet_and_the_first_listed_on_a_tie(
        float height, int nearest, int underFeet)
    {
        var house = _room.AddHouse();
        var trigger = house.SceneObject.GetAllInChildren<LevelTrigger>()[0];

        Assert.Equal(
            (nearest, underFeet), (house.ClosetFloor(height), trigger.DefineFloor(Vector3.UnitY * height)));
    }

    [Fact]
    public void A_stair_end_is_listed_once_and_only_while_it_is_there()
    {
        var house = _room.AddHouse();
        var top = Assert.Single(house.GetFloorPoints(1, direction: 2)).SceneObject;

        // Two rounds of off and on end with it on, so it must be listed once, neither lost nor
        // doubled.
        foreach (var isActive in new[] { false, true, false, true })
        {
            top.SetActive(isActive);
        }

        _room.Step(2);
        Assert.Single(house.GetFloorPoints(1, direction: 1));

        top.SetActive(false);
        Assert.Empty(house.GetFloorPoints(1, direction: 1));
    }
}
