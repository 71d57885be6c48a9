/*
 * Plays short scenes between the survivor, raiders and passengers on the floor that Yard sets up.
 * Each test sets attributes directly instead of playing up to the situation, then advances the
 * game with Run, RunUntil or Step. It judges the result by what can be seen or heard: bone
 * heights, renderer layers, health, strikes and sounds played.
 */
using Whistlestop.Content;
using Whistlestop.Content.People;
using Whistlestop.Content.Sounds;
using Whistlestop.Foundation.Attributes;
using Whistlestop.Gameplay.Attributes;
using Whistlestop.Gameplay.Interactables;
using Whistlestop.Platform.Rendering;

namespace Whistlestop.Tests.Content.People;

public sealed class PeopleTests : Yard
{
    /// <summary>
    /// The raiders stand on the right, on the left and almost at the middle, so aiming is tried
    /// both ways and at close quarters.
    /// </summary>
    [Theory]
    [InlineData(Ids.Upgrades.Pistol, 4)]
    [InlineData(Ids.Upgrades.Sweeper, -4)]
    [InlineData(Ids.Upgrades.Rifle, 0.1f)]
    public void Every_gun_fells_a_raider_who_then_lies_on_the_floor(string gun, float x)
    {
        Player.Parameter<WeaponAttribute>().SetValue(gun);
        var raider = Add(Raiders.Prowler, x);

        RunUntil(() => !raider.IsAlive, withinSeconds: 3);
        // The raider is dead by now; this leaves time for the body to come down before its bones
        // are measured.
        Run(1.8f);

        Assert.True(TimesHeard(Effects.All.Single(sound => sound.Name == $"{gun}Shot")) > 0);
        var fallen = Assert.Single(raider.SceneObject.GetAllInChildren<SkinnedMeshRenderer>());
        Assert.All(fallen.Bones.Skip(1), bone => Assert.InRange(bone.Position.Y, -0.1f, 0.8f));
    }

    [Fact]
    public void Every_raider_jumps_in_and_lands_blows()
    {
        Player.Freeze = true;
        var health = Player.Parameter<HealthAttribute>();
        foreach (var kind in new[] { Raiders.Prowler, Raiders.Runner, Raiders.Brute })
        {
            // The blows are measured from full health, so damage left by the last raider would
            // count toward this one's three. With 100 health and 10 damage, the wait ends at 70.
            health.Heal(1);
            var raider = Add(kind, x: 3);
            raider.AddAttribute<DynamicsTag, HangAttribute>();
            raider.Parameter<TargetAttribute>().SetValue(Player);

            RunUntil(() => health.Value <= health.MaxValue - 3 * raider.Parameter<DamageAttribute>().Value);
            // Gone before the next kind arrives, so that each must land its own blows.
            raider.SceneObject.Destroy();
        }
    }

    /// <summary>Its bar is hidden there, and its head over his would make one figure with two heads.</summary>
    [Fact]
    public void A_raider_that_comes_up_at_the_window_right_behind_the_survivor_keeps_its_head_under_his()
    {
        Player.Freeze = true;
        var raider = Add(Raiders.Brute, x: Player.Position.X);
        raider.AddAttribute<DynamicsTag, HangAttribute>();
        raider.Parameter<TargetAttribute>().SetValue(Player);
        var (head, his) = (HeadOf(raider), HeadOf(Player));
        // Starts below any height, so the first frame always replaces it.
        var highest = float.NegativeInfinity;
        for (var frame = 0; frame < 50; frame++)
        {
            Step();
            highest = MathF.Max(highest, head.Position.Y - his.Position.Y);
        }

        // Still hanging after the last frame, so the heights were not taken from a raider that had
        // already climbed in.
        Assert.True(raider.IsHang);
        Assert.True(highest < 0, $"Its head rose {highest:F2} over his.");

        static Transform HeadOf(Component person) => Named(person.SceneObject, "Head")!.Transform;

        static SceneObject? Named(SceneObject root, string name) =>
            root.Name == name ? root : root.Children.Select(child => Named(child, name)).FirstOrDefault(found => found is not null);
    }

    [Fact]
    public void The_crowbar_keeps_its_pace_after_a_death_and_a_return()
    {
        var health = Player.Parameter<HealthAttribute>();
        health.TakeDamage(health.Value, Vector3.Zero);
        Run(1);
        // The survivor is switched off while dead and healed before coming back, so his components
        // go through a full disable and enable.
        Player.SceneObject.SetActive(false);
        health.Heal(1);
        Player.SceneObject.SetActive(true);

        var strikes = 0;
        var mining = new MiningAttribute();
        // Subscribed before the attribute is added, so the first strike is counted too.
        mining.Hitting += () => strikes++;
        Player.AddAttribute(new DynamicsTag(), mining);
        Player.Parameter<CrowbarSpeed>().SetValue(2);
        Run(4);

        // Too few strikes mean the pace was lost, and too many that it was sped up or strikes were
        // doubled.
        Assert.InRange(strikes, 9, 10);
    }

    [Fact]
    public void Nothing_of_the_survivor_is_left_on_the_trains_layer_at_a_stop()
    {
        Player.Parameter<WeaponAttribute>().SetValue(Ids.Upgrades.Rifle);
        Player.Parameter<DepthAttribute>().SetValue(-4.74f);
        AssertAllOnLevel();

        Player.AddAttribute<DynamicsTag, MiningAttribute>();
        // Checked again because mining can change what the survivor shows in his hands.
        AssertAllOnLevel();

        void AssertAllOnLevel() => Assert.All(
            Player.SceneObject.GetAllInChildren<Renderer>(),
            view => Assert.Equal(GameLayers.Level, view.SceneObject.Layer));
    }

    [Fact]
    public void A_rescued_passenger_leaves_with_a_sound()
    {
        var passenger = Engine.Scenes.Instantiate(Passengers.Guard);
        Run(1);
        // Silence up to here ties the one sound counted below to the leaving.
        Assert.Equal(0, TimesHeard(Effects.Poof));

        passenger.SetTrigger(NpcBehaviour.DisappearingID);
        Run(1.2f);

        Assert.False(passenger.IsLive);
        Assert.Equal(1, TimesHeard(Effects.Poof));
    }
}
