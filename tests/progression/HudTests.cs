/*
 * Checks the parts of the heads-up display within a whole campaign: timer, counters, level label,
 * tutorial hand and depart screen. Each test starts its own Campaign, spawns or asks for the part,
 * lets time run and reads the state that the player would see. Changes come in through the
 * inventory, the player or the level manager, so the link from game state to display is tested as
 * well.
 */
using Whistlestop.App.Flow;
using Whistlestop.Platform.UI;
using Whistlestop.Progression.Hud;
using Whistlestop.Progression.Screens;
using static Whistlestop.Tests.Campaign;

namespace Whistlestop.Tests.Progression;

public sealed class HudTests
{
    [Theory]
    [InlineData(false, 0.6f)]
    [InlineData(true, 1f)]
    public void An_interrupted_timer_goes_on_unless_it_is_resettable(bool isResettable, float secondsLeft)
    {
        using var game = new Campaign();
        var timer = game.Spawn(
            root => root.Add(new TimerUI { fillImage = root.Part<Image>(), canvasGroup = root.Part<CanvasGroup>() }));
        var runs = 0;
        timer.Activate(1, isResettable, () => runs++);
        game.Run(0.4f);
        timer.Stop();
        // Two idle seconds must not use up the 0.6 that are left.
        game.Run(2);

        timer.Activate(1, isResettable, () => runs++);
        // Stops a tenth short of the end, and the next run goes a tenth past it, so the moment is
        // pinned from both sides.
        game.Run(secondsLeft - 0.1f);
        Assert.Equal((true, 0), (timer.IsActive, runs));
        game.Run(0.2f);
        Assert.Equal((false, 1), (timer.IsActive, runs));

        // A timer that is not resettable has nothing left, so it fires within the call; a
        // resettable one begins another second.
        timer.Activate(1, isResettable, () => runs++);
        Assert.Equal(isResettable ? 1 : 2, runs);
    }

    [Fact]
    public void Counters_slide_in_and_out_even_while_paused_and_never_overlap()
    {
        using var game = new Campaign();
        var rows = game.AddCounters();
        var (scrap, planks) = (rows[0].rectTransform, rows[1].rectTransform);
        // Lets the starting rows finish sliding in, so that top is a resting place.
        game.Run(0.5f);
        game.Engine.Clock.Scale = 0;
        var top = scrap.AnchoredPosition;

        game.Inventory.AddItem(Planks, 2);
        // Real time has to move the rows here, as the clock is stopped.
        game.Run(0.3f);
        Assert.Equal(top - Vector2.UnitY * scrap.Size.Y, planks.AnchoredPosition);

        game.Inventory.RemoveItem(Scrap, 3);
        game.Run(0.3f);
        // All three starting Scrap are gone: the row ends one row width to the side and is
        // switched off, and the planks take its place.
        Assert.Equal((false, Widgets.RowWidth), (scrap.IsLive, scrap.AnchoredPosition.X));
        Assert.Equal(top, planks.AnchoredPosition);
    }

    [Fact]
    public void The_key_row_follows_the_key_in_hand_and_not_those_used_before()
    {
        using var game = new Campaign(records: ("inventory", """[{"_id":"Key","_amount":2}]"""));
        var player = game.AddPlayer();
        var row = game.AddCounters()[2];
        game.Run(0.5f);
        // Two keys are in the saved inventory, but none is in hand, so the row stays away.
        Assert.False(row.IsLive);

        game.Drop(Key, 1, Vector3.UnitX);
        game.RunUntil(() => player.HasKey, withinSeconds: 2);
        // The text is 1, not 3: the stored keys are not added to the one picked up.
        Assert.Equal((true, "1", Key), (row.IsLive, row.Label.Text, row.Icon.Sprite?.Name));

        player.RemoveKey();
        game.Run(0.5f);
        Assert.False(row.IsLive);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void The_label_follows_the_level_and_only_the_first_has_the_overlay(int level, bool hasOverlay)
    {
        using var game = new Campaign(level);
        var label = game.Spawn(root => root.Add(new LevelUI { label = root.Part<Label>() })).label;
        // The overlay has to decide this while it is being spawned, as no time passes before the
        // check.
        Assert.Equal(hasOverlay, game.Spawn(root => root.Add(new TutorialUI())).IsLive);

        game.Get<LevelsManager>().IncreaseLevel();
        Assert.Equal($"Level {level + 1}", label.Text);
    }

    [Fact]
    public void The_tutorial_hand_draws_a_figure_of_eight()
    {
        using var game = new Campaign();
        var hand = game.Spawn(root => root.Add(new InfinityMove
        {
            _object = root.AddChild("Hand").Add(new RectTransform()),
            _leftPoint = root.AddChild("Left", new Vector3(-100, 0, 0)).Add(new RectTransform()),
            _rightPoint = root.AddChild("Right", new Vector3(100, 0, 0)).Add(new RectTransform()),
            _amplitude = 100,
        }))._object;

        var corners = new List<(int, int)>();
        for (var i = 0; i < 4; i++)
        {
            // Looks midway through each half second, away from the crossings where a sign would be
            // 0.
            game.Run(0.25f);
            corners.Add((Math.Sign(hand.Position.X), Math.Sign(hand.Position.Y)));
            game.Run(0.25f);
        }

        // The height changes sign at each look and the side at every second one; this double rate
        // makes the eight.
        Assert.Equal([(1, -1), (1, 1), (-1, -1), (-1, 1)], corners);
    }

    [Fact]
    public void The_depart_screen_is_gone_before_the_train_leaves()
    {
        using var game = new Campaign();
        var screen = game.Show<DepartScreen>();
        var events = new List<string>();
        screen.OnDisabled += () => events.Add("hidden");
        game.Game.OnLevelEnd += () => events.Add("left");

        screen.NextLevel();

        // Both events must come within the call, since no time runs after it.
        Assert.Equal(["hidden", "left"], events);
    }
}
