/*
 * Checks how the player's weapons fire: whom a bullet wounds, where it stops, when the gun shoots
 * and on which layer things are drawn. The test runner makes a new object for each case, so each
 * gets a room of its own. Enemies stand along x, held still where AddDummy places them, and
 * FireOnce plays until a shot has come and gone. The health, targets and hit effects left in the
 * room then show the result.
 */
using Whistlestop.Gameplay.Attributes;
using Whistlestop.Gameplay.Characters;
using Whistlestop.Gameplay.Weapons;
using Whistlestop.Platform.Rendering;

namespace Whistlestop.Tests.Gameplay;

public sealed class WeaponTests : IDisposable
{
    private readonly Room _room = new();

    private PlayerController Player => _room.Player;

    public void Dispose() => _room.Dispose();

    /// <summary>
    /// The pistol's bullet ends in the first enemy, while the rifle's goes through three and wounds
    /// each less than the last. At a spacing of 0.05 all four stand between x = 1.5 and 1.65, and
    /// the result must be the same as when they are 1 apart.
    /// </summary>
    [Theory]
    [InlineData(Campaign.Pistol, 1, new[] { 10, 0, 0, 0 })]
    [InlineData(Campaign.Rifle, 1, new[] { 10, 6, 3, 0 })]
    [InlineData(Campaign.Rifle, 0.05f, new[] { 10, 6, 3, 0 })]
    public void A_bullet_hits_each_enemy_once_and_the_nearest_first(string weapon, float spacing, int[] wounds)
    {
        // Farthest first, so that the order they were made in is no help.
        var row = Enumerable.Range(0, 4).Reverse().Select(i => AddDummy(1.5f + i * spacing)).Reverse().ToList();

        FireOnce(weapon);

        Assert.Equal(wounds, row.Select(enemy => Cast.EnemyHealth - enemy.Health.Value));
        // A wounded enemy takes the player as its target, and one that was not hit must not.
        Assert.Equal(wounds.Select(wound => wound > 0), row.Select(enemy => enemy.Target.Value == Player));
        Assert.Equal(wounds.Count(wound => wound > 0), _room.Shown<ProjectileHit>().Count);
    }

    [Fact]
    public void A_wall_stops_a_piercing_bullet_short_of_the_enemy_just_behind_it()
    {
        // The enemy behind is only 0.36 past the wall's x. Without the wall, the rifle would take
        // 6 from it as the second in line.
        var (behind, before) = (AddDummy(x: 3.36f), AddDummy(x: 2));
        _room.AddWall(x: 3);

        FireOnce(Campaign.Rifle);

        Assert.Equal((Cast.EnemyHealth - 10, Cast.EnemyHealth), (before.Health.Value, behind.Health.Value));
        // The mark is expected on the near side of the wall, 0.05 short of its x.
        Assert.Contains(_room.Shown<ProjectileHit>(), hit => MathF.Abs(hit.Transform.Position.X - 2.95f) < 0.01f);
        _room.Run(1);
        Assert.Empty(_room.Shown<ProjectileHit>());
    }

    /// <summary>
    /// The same bullet object serves both shots, so what it remembers of the enemies it has hit
    /// must not outlive a shot. Two full shots take 10 + 10 and 6 + 6; a stale memory would spare
    /// the enemies the second time.
    /// </summary>
    [Fact]
    public void A_bullet_fired_again_pierces_those_that_it_hit_before()
    {
        var row = new[] { AddDummy(x: 1.5f), AddDummy(x: 2.5f) };

        var first = FireOnce(Campaign.Rifle);
        var again = FireOnce(Campaign.Rifle);

        Assert.Same(first, again);
        Assert.Equal([20, 12], row.Select(enemy => Cast.EnemyHealth - enemy.Health.Value));
    }

    [Fact]
    public void The_gun_keeps_its_rate_while_there_is_a_target_and_time_runs()
    {
        var shots = 0;
        _room.Arm().Shooting += () => shots++;
        _room.Run(2);
        Assert.Equal(0, shots);

        // With 1000 health the target outlives the shots, so a pause in firing cannot come from
        // its death.
        _room.AddEnemy(x: 4, health: 1000).IsHang = true;
        _room.Step();
        Assert.Equal(1, shots);
        // Four more shots in 2.2 seconds put the interval between about 0.44 and 0.55 seconds.
        _room.Run(2.2f);
        Assert.Equal(5, shots);

        // The two reasons to hold fire are tried one after the other: first time stands still with
        // the player alive, then it runs again with the player dead.
        _room.Engine.Clock.Scale = 0;
        _room.Run(2);
        _room.Engine.Clock.Scale = 1;
        Player.Kill();
        _room.Run(2);
        Assert.Equal(5, shots);
    }

    [Fact]
    public void An_unknown_weapon_is_reported_and_the_one_in_hand_stays()
    {
        var (first, second) = (AddDummy(x: 2), AddDummy(x: 3));
        _room.Arm(Campaign.Rifle);

        // The shot comes from the rifle armed before: 20 and 24 are what its wounds of 10 and 6
        // leave of 30.
        FireOnce("Cannon");

        Assert.Contains("Cannon", Assert.Single(_room.TakeErrors()));
        Assert.Equal(Campaign.Rifle, Assert.Single(_room.Shown<Weapon>()).ID);
        Assert.Equal((20, 24), (first.Health.Value, second.Health.Value));
    }

    [Fact]
    public void In_the_level_he_and_his_shots_go_to_the_level_camera()
    {
        // Not a dummy, since the test needs it to move when it is hit.
        var enemy = _room.AddEnemy(x: -3);
        Player.Parameter<DepthAttribute>().SetValue(DepthAttribute.InLevel);
        enemy.Parameter<DepthAttribute>().SetValue(DepthAttribute.InLevel);
        _room.Run(2);

        FireOnce(Campaign.Pistol);

        Component[] drawn = [Player.Find<MeshRenderer>(), Player.Find<Weapon>(), _room.Shown<ProjectileHit>()[0]];
        Assert.All(drawn, part => Assert.Equal(Room.LevelLayer, part.SceneObject.Layer));
        Assert.True(enemy.Position.X < -3, "It is knocked away from him.");

        Player.Parameter<DepthAttribute>().SetValue(DepthAttribute.OnTrain);
        // The slice leaves out the hit effect and checks only the renderer and the weapon.
        Assert.All(drawn[..2], part => Assert.Equal(0, part.SceneObject.Layer));
    }

    /// <summary>An enemy that stays where it is put.</summary>
    private EnemyController AddDummy(float x)
    {
        var enemy = _room.AddEnemy(x);
        enemy.IsHang = true;
        return enemy;
    }

    private Projectile FireOnce(string weapon)
    {
        var weapons = _room.Arm(weapon);
        // Needs an enemy in the room, because the gun does not fire without a target.
        _room.RunUntil(() => _room.Shown<Projectile>().Count > 0);
        var bullet = _room.Shown<Projectile>()[0];
        // Switched off once a bullet is seen, so that a second shot cannot add wounds or prolong
        // the wait below.
        weapons.IsEnabled = false;
        _room.RunUntil(() => _room.Shown<Projectile>().Count == 0, withinSeconds: 1);
        _room.Step(2);
        return bullet;
    }
}
