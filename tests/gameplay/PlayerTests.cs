/*
 * Checks what the survivor does by himself or carries with him: aiming, the door key, his health
 * bar and his speech bubble. Each test changes the world around him or one of his values, runs the
 * room, and reads the target, the event log or the widget. The times are part of the checks: what
 * is read with no step in between must change at once, while a run of 0.3 seconds leaves room for
 * a fade.
 */
using Whistlestop.Foundation.Attributes;
using Whistlestop.Gameplay.Attributes;
using Whistlestop.Gameplay.Characters;
using Whistlestop.Gameplay.Effects;
using Whistlestop.Gameplay.Interactables;
using Whistlestop.Gameplay.Level;
using Whistlestop.Tests.Platform;

namespace Whistlestop.Tests.Gameplay;

public sealed class PlayerTests : IDisposable
{
    private readonly Room _room = new();

    private PlayerController Player => _room.Player;

    public void Dispose() => _room.Dispose();

    [Fact]
    public void He_aims_at_the_nearest_living_enemy_that_no_wall_hides()
    {
        // The wall at 2 hides the enemies at 3 and 5.5, so he turns to the one at −4. Once the two
        // named ones are dead he has no target, although the enemy at 5.5 still lives: that one is
        // beyond his reach.
        var (hidden, far) = (_room.AddEnemy(x: 3), _room.AddEnemy(x: -4));
        _room.AddEnemy(x: 5.5f);
        var wall = _room.AddWall(x: 2);
        _room.Run(1);
        Assert.Same(far, Player.Target.Value);
        Assert.Equal(-1, Player.Facing);
        Assert.Equal(1, Player.rig.Weight, 0.01f);
        Near.Equal(-Vector3.UnitX, Player.gun.Forward, 0.02f);

        wall.IsEnabled = false;
        _room.Step();
        Assert.Same(hidden, Player.Target.Value);
        Assert.Equal(1, Player.Facing);

        hidden.Kill();
        far.Kill();
        _room.Run(1);
        Assert.Null(Player.Target.Value);
        Assert.Equal(0, Player.rig.Weight, 0.01f);
    }

    [Fact]
    public void The_key_is_his_before_it_is_counted_and_opens_one_door()
    {
        var (first, second) = (AddDoor(x: 5), AddDoor(x: 10));
        // Each entry pairs the new state with the inventory count at that moment: still 0 when the
        // key is gained, still 1 when the first door takes it.
        var flags = new List<(bool HasKey, int Counted)>();
        Player.OnKeyChange += hasKey => flags.Add((hasKey, _room.Inventory.AmountOf(Campaign.Key)));
        _room.StandAt(x: 4.2f);
        Assert.True(first.IsTaskActive);

        _room.StandAt(x: 0);
        PickUpKey();
        _room.Steer(1, 0, seconds: 5);

        Assert.Equal([(true, 0), (false, 1)], flags);
        Assert.Equal((false, true), (first.IsTaskActive, second.IsTaskActive));
        Near.Equal(first.openDoor.Forward, first.doorView.Forward);
        Assert.InRange(Player.Position.X, 9, 10);
    }

    [Fact]
    public void The_key_is_lost_with_a_return_to_the_train_though_the_item_stays()
    {
        PickUpKey();
        Player.SceneObject.SetActive(false);
        Assert.Equal((false, 1), (Player.HasKey, _room.Inventory.AmountOf(Campaign.Key)));
    }

    /// <summary>
    /// The letter hangs one unit to the right. Facing left must not mirror it, so its world offset
    /// stays +1 for either stick.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void What_is_over_his_head_reads_from_the_left_whichever_way_he_faces(float stick)
    {
        var overhead = Player.SceneObject.AddChild("Overhead");
        overhead.Add(new ScaleHandler());
        var lastLetter = overhead.AddChild("Last letter", Vector3.UnitX).Transform;

        _room.Steer(stick, 0, seconds: 0.1f);

        Near.Equal(Vector3.UnitX, lastLetter.Position - Player.Position);
    }

    [Fact]
    public void A_wound_flashes_and_shows_the_bar_until_he_is_whole_or_dead()
    {
        var bar = Player.Find<HealthAttributeHandler>();
        Color Flash() => bar.renderers[0].Material.Values.GetColor(Glow.GlowColor);

        // Full health is 100, so a wound of 40 leaves a fill of 0.6, at once and together with the
        // flash.
        Player.Hurt(40);
        Assert.Equal((0.6f, Color.White), (bar.filledImage.FillAmount, Flash()));
        _room.Run(3);
        Assert.Equal((1, Color.Black), (bar.canvasGroup.Alpha, Flash()));

        Player.Health.Heal(1);
        _room.Run(0.3f);
        Assert.Equal(0, bar.canvasGroup.Alpha);

        Player.Hurt(1);
        _room.Run(0.3f);
        // Death empties and hides the bar without a step. The later run shows that no unfinished
        // fade brings it back.
        Player.Kill();
        Assert.Equal((0, 0), (bar.canvasGroup.Alpha, bar.filledImage.FillAmount));
        _room.Run(0.3f);
        Assert.Equal(0, bar.canvasGroup.Alpha);
        Assert.True(Player.animator.GetBool(AnimationController.Dead));
    }

    [Fact]
    public void His_lines_are_shown_in_turn_and_a_cut_off_pop_does_not_shrink_the_bubble()
    {
        var bubble = Player.Find<DialogueAttributeHandler>();
        _room.Step();
        var speech = Player.RequireAttribute<DynamicsTag, StringAttribute>();
        speech.SetValue("Ten chars.");
        speech.SetValue("Second");
        speech.SetValue("Third");

        _room.Run(1.2f);
        Assert.Equal(("Ten chars.", 1), (bubble.label.Text, bubble.canvasGroup.Alpha));
        _room.Run(0.7f);
        Assert.Equal("Second", bubble.label.Text);
        Assert.InRange(bubble.canvasGroup.Transform.LocalScale.X, 0, 0.7f);

        // At this point the second line is still growing, and switching him off and on cuts that
        // short. The third must reach nearly full size all the same, so its pop may not take the
        // broken-off scale as its goal.
        Player.SceneObject.SetActive(false);
        Player.SceneObject.SetActive(true);
        _room.Run(0.5f);
        Assert.Equal("Third", bubble.label.Text);
        Assert.InRange(bubble.canvasGroup.Transform.LocalScale.X, 0.9f, 1);
        _room.Run(1);
        Assert.Equal(0, bubble.canvasGroup.Alpha);
    }

    private void PickUpKey()
    {
        _room.Drop(Campaign.Key, 1).SceneObject.Layer = Room.PickupLayer;
        _room.RunUntil(() => Player.HasKey);
    }

    /// <summary>
    /// Parts are placed relative to the root at x: a solid bar 0.2 thick inside a trigger 2 wide.
    /// The open pose is turned by 90 degrees, so a leaf that has not moved cannot pass for an open
    /// one.
    /// </summary>
    private DoorController AddDoor(float x) => _room.AddVolume(x, root =>
    {
        var open = root.AddChild("Open").Transform;
        open.LocalRotation = Rotations.About(Vector3.UnitY, 90);
        return new DoorController
        {
            iconUI = root.AddChild("Icon"),
            trigger = Room.Box(root.AddChild("Volume"), Room.StationLayer, x: (-1, 1), y: (0, 2)),
            doorCollider = Room.Box(root.AddChild("Bar"), Room.SolidLayer, x: (-0.1f, 0.1f), y: (0, 2)),
            doorView = root.AddChild("Leaf").Transform,
            openDoor = open,
        };
    });
}
