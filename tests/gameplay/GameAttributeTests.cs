/*
 * Checks what health, stairs, target and mining attributes hold and announce when they are driven
 * directly. The event tests subscribe first and then make their calls, so the order and count of
 * announcements are compared along with the values. Only the target test builds a Room, because
 * its enemy has to be destroyed in a running scene.
 */
using Whistlestop.Gameplay.Attributes;
using Whistlestop.Gameplay.Characters;

namespace Whistlestop.Tests.Gameplay;

public sealed class GameAttributeTests
{
    /// <summary>
    /// A blow of 3 at zero health must still announce a change, to 0, while a blow of -5 leaves 5
    /// and announces just the hit.
    /// </summary>
    [Theory]
    [InlineData(5, -5, 5, " hit")]
    [InlineData(0, 3, 0, " changed 0 hit")]
    [InlineData(10, 4, 6, " changed 6 hit")]
    public void Every_blow_is_a_hit_and_one_that_takes_anything_is_a_change(
        int value, int amount, int left, string heard)
    {
        var (health, events) = (new HealthAttribute { _value = value, _maxValue = 10 }, "");
        health.OnValueChanged += changed => events += $" changed {changed}";
        health.TakingDamage += _ => events += " hit";

        health.TakeDamage(amount, Vector3.UnitX);

        Assert.Equal((left, heard), (health.Value, events));
    }

    /// <summary>
    /// Of a maximum of 10, a share of 0.75 is 7.5 and heals 7; from 9 the same share stops at 10.
    /// </summary>
    [Theory]
    [InlineData(0, 0.75f, 7)]
    [InlineData(9, 0.75f, 10)]
    [InlineData(3, 1, 10)]
    public void A_heal_is_a_share_of_the_maximum_without_its_fraction(int value, float share, int healed)
    {
        var health = new HealthAttribute { _value = value, _maxValue = 10 };
        health.Heal(share);
        Assert.Equal(healed, health.Value);
    }

    [Fact]
    public void Stairs_hold_until_the_last_volume_is_left_and_a_stray_leave_does_not_jam_them()
    {
        var (stairs, heard) = (new OnStairsAttribute(), new List<bool>());
        stairs.OnValueChanged += heard.Add;

        stairs.SetValue(true, isOnTrain: true);
        stairs.SetValue(true, isOnTrain: false);
        stairs.SetValue(false, isOnTrain: false);
        Assert.Equal((true, false), (stairs.Value, stairs.IsOnTrain));

        stairs.SetValue(false, isOnTrain: false);

        // One leave too many puts the count below zero; the next stairs still hold, and letting go of them frees.
        stairs.SetValue(false, isOnTrain: false);
        stairs.SetValue(true, isOnTrain: false);
        stairs.SetValue(false, isOnTrain: false);
        // Seven calls give six announcements: the leave with one volume still held is silent, but
        // the stray one says false again.
        Assert.Equal([true, true, false, false, true, false], heard);
    }

    [Fact]
    public void A_target_is_announced_only_when_it_changes_and_a_destroyed_one_is_already_none()
    {
        using var room = new Room();
        var (enemy, target, heard) = (room.AddEnemy(x: 3), new TargetAttribute(), new List<CharacterControllerBase?>());
        target.OnValueChanged += heard.Add;

        target.SetValue(enemy);
        target.SetValue(enemy);
        // The repeated set is not announced, yet it moves the enemy into PreviousValue.
        Assert.Same(enemy, target.PreviousValue);

        enemy.SceneObject.Destroy();
        room.Step();
        target.SetValue(null);
        Assert.Equal([enemy], heard);
    }

    [Fact]
    public void Work_is_announced_on_every_set_and_is_copied_as_plain_work()
    {
        var (mining, raised) = (new MiningAttribute(), 0);
        mining.OnValueChanged += _ => raised++;

        mining.SetValue(true);
        mining.SetValue(true);

        // IsType accepts the exact class alone, so a copy that stayed a MiningAttribute would
        // fail.
        var copy = Assert.IsType<InteractionAttribute>(mining.CopyInstance());
        Assert.Equal((2, true), (raised, copy.Value));
    }
}
