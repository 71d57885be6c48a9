/*
 * Plays pickups through a running game, from the drop to the places where the gain shows. Each
 * test builds its own Campaign, drops items or adds them straight to the inventory, runs frames
 * and then reads the live objects, so no state passes between tests. Popups need the handler that
 * AddPopups spawns, and the tests that read them add it before the gain.
 */
using Whistlestop.Progression.Inventory;
using Whistlestop.Progression.Items;
using Whistlestop.Progression.Missions;
using static Whistlestop.Tests.Campaign;

namespace Whistlestop.Tests.Progression;

public sealed class PickupTests
{
    [Fact]
    public void A_pickup_reaches_the_inventory_the_counter_the_popup_a_goal_and_the_save()
    {
        using var game = new Campaign();
        game.AddPlayer();
        AddPopups(game);
        // AddCounters returns the rows as Scrap, Planks, Key, so index 1 is Planks; none are held
        // yet, so the row starts hidden.
        var planks = game.AddCounters()[1];
        var goal = game.Spawn(root => root.Add(new InventoryTaskGoal { itemsRequest = new ItemParameters(Planks, 4) }));
        Assert.False(planks.IsLive);

        var pickup = game.Drop(Planks, 4, Vector3.UnitX);
        game.RunUntil(() => game.Inventory.ContainsItem(Planks), withinSeconds: 2);
        // The item is already in the inventory; the counter and the popup get this extra time to
        // reach the state asserted below.
        game.Run(0.3f);

        Assert.False(pickup.IsLive);
        Assert.Equal(("4", 0), (planks.Label.Text, planks.rectTransform.AnchoredPosition.X));
        var popup = Assert.Single(game.Shown<ItemAddedUI>());
        Assert.Equal(("4", Planks), (popup.label.Text, popup.icon.Sprite?.Name));
        Assert.False(goal.IsTaskActive);
        Assert.Contains((Planks, 4), InventoryTests.Saved(game));
    }

    [Fact]
    public void A_pickup_is_taken_once_for_each_appearance()
    {
        using var game = new Campaign();
        var taker = game.Spawn(root => root).Transform;
        var pickup = game.Drop(Scrap, 1);
        game.Run(0.3f);
        pickup.SceneObject.SetActive(false);
        // Getting the same object back shows that the pool reused it, so the loop below tests a
        // second appearance.
        Assert.Same(pickup, game.Drop(Scrap, 1));

        var takenAt = new List<int>();
        for (var frame = 0; frame < 90; frame++, game.Step())
        {
            if (pickup.Take(taker, out _))
            {
                takenAt.Add(frame);
            }
        }

        // Frames 0 to 29 are refused although the first appearance had already lasted 0.3 seconds,
        // so the delay starts anew; after frame 30 no further take succeeds.
        Assert.Equal([30], takenAt);
        Assert.False(pickup.IsLive);
    }

    [Fact]
    public void A_pickup_jumps_from_its_spawn_point_and_goes_back_to_the_pool_when_it_falls_out_of_the_level()
    {
        using var game = new Campaign();
        var pickup = game.Drop(Scrap, 1, new Vector3(7, 2, 0));
        game.Run(0.2f);
        Assert.Equal(7, pickup.Transform.Position.X, 0.01f);
        Assert.True(pickup.Transform.Position.Y > 2.2f);

        game.RunUntil(() => !pickup.IsTaskActive);
        Assert.False(pickup.Take(pickup.Transform, out _));
        Assert.Same(pickup, game.Drop(Scrap, 1));
    }

    [Fact]
    public void Gains_that_wait_for_their_popup_are_added_up()
    {
        using var game = new Campaign();
        AddPopups(game);
        game.Inventory.AddItem(Scrap, 1);
        game.Step();
        game.Inventory.AddItem("Coal", 9);
        game.Inventory.AddItem(Planks, 2);
        // Planks gained while the Scrap popup has its turn merge into 2 + 1000 = 1002. Coal is not
        // in the catalogue and gets no popup.
        game.Inventory.AddItem(Planks, 1000);

        game.Run(0.4f);
        Assert.Equal(["1"], Popups());
        game.Run(0.2f);
        Assert.Equal(["1", "1002"], Popups());
        game.Run(1.1f);
        Assert.Empty(Popups());

        IEnumerable<string> Popups() => game.Shown<ItemAddedUI>().Select(popup => popup.label.Text);
    }

    private static void AddPopups(Campaign game) => game.Spawn(
        root => root.Add(new CharacterInventoryHandler { itemUIContract = Pooled(Widgets.Popup) }));
}
