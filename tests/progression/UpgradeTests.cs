/*
 * Checks the rules behind upgrades: what a purchase takes, what the saved record holds, which
 * handler settles a price, and when the train offers its next wagon. The tests set the starting
 * state through the level and records given to Campaign, act through a manager or the wagon panel,
 * and read back levels, amounts and shown panels. Wagon tests use AddTrain, whose handler brings
 * up a BuildWagonUI by itself some frames later, so they run the game briefly before looking for
 * it.
 */
using Whistlestop.Foundation.Data;
using Whistlestop.Platform.Rendering;
using Whistlestop.Progression.Purchases;
using Whistlestop.Progression.Rewards;
using Whistlestop.Progression.Screens;
using Whistlestop.Progression.Upgrades;
using static Whistlestop.Tests.Campaign;

namespace Whistlestop.Tests.Progression;

public sealed class UpgradeTests
{
    /// <summary>
    /// L2 leads to level 3, at 5 Scrap and 2 Planks. L3 leads to level 4, which asks for 4 Scrap
    /// twice: 7 would cover either price alone, but it takes 8 to cover both. L4 has no next level,
    /// and Unknown is no level of the config.
    /// </summary>
    [Theory]
    [InlineData("L2", 5, 1, false)]
    [InlineData("L2", 5, 2, true)]
    [InlineData("L3", 7, 0, false)]
    [InlineData("L3", 8, 0, true)]
    [InlineData("L4", 99, 99, false)]
    [InlineData("Unknown", 99, 99, false)]
    public void A_level_takes_all_its_prices_or_none(string level, int scrap, int planks, bool isBought)
    {
        // The empty inventory record keeps out the 3 starting Scrap, so the amounts are exactly
        // those of the data row and a purchase leaves zero.
        using var game = new Campaign(records: [("upgrades", $$"""{"Boots":"{{level}}"}"""), ("inventory", "[]")]);
        game.Inventory.AddItem(Scrap, scrap);
        game.Inventory.AddItem(Planks, planks);
        var (before, announced) = (game.LevelOf(Boots), false);
        game.Upgrades.OnUpgraded += _ => announced = true;

        Assert.Equal(isBought, game.Upgrades.TryUpgrade(Boots));

        Assert.Equal(isBought, announced);
        Assert.Equal(isBought ? before + 1 : before, game.LevelOf(Boots));
        Assert.Equal(isBought ? 0 : scrap, game.Inventory.AmountOf(Scrap));
        Assert.Equal(isBought ? 0 : planks, game.Inventory.AmountOf(Planks));
    }

    [Fact]
    public void The_record_keeps_its_order_and_is_never_topped_up_from_the_starting_levels()
    {
        using var game = new Campaign(records: ("upgrades", """{"Pistol":"L1","Retired":"L7"}"""));

        Assert.True(game.Upgrades.TryUpgrade(Pistol));

        // The pattern pins the whole record: Boots, Wagons and Rifle have starting levels yet are
        // not added, and Retired stays although the config does not know it.
        Assert.Matches("""^\{"\$type":"[^"]+","Pistol":"L2","Retired":"L7"\}$""", game.Record("upgrades"));
        // An upgrade missing from the record still reads as its first level, but it offers no next
        // one.
        Assert.Equal(1, game.LevelOf(Boots));
        Assert.Null(game.Upgrades.GetNextUpgradeData(Boots));
        Assert.Null(game.Upgrades.GetUpgradeData("Retired"));
    }

    [Fact]
    public void Prices_and_rewards_go_to_the_handler_of_their_class_or_are_refused()
    {
        using var game = new Campaign();
        var purchases = game.Get<PurchasesManager>();

        // SalePrice has no handler of its own and is settled by the one for ItemPrice, its base
        // class. It takes all 3 starting Scrap, which is why the price of 1 after it is refused.
        Assert.True(game.Finish(purchases.TryPurchase(new SalePrice { _itemDataId = Scrap, _amount = 3 })));
        Assert.False(game.Finish(purchases.TryPurchase(new ItemPrice { _itemDataId = Scrap, _amount = 1 })));
        // No handler is installed for Favour, so the request must come back as false rather than
        // throw or pass as free.
        Assert.False(game.Finish(purchases.TryPurchase(new Favour())));
        Assert.False(purchases.CanPurchaseAll([new Favour()]));
        Assert.False(game.Finish(game.Get<RewardsManager>().TryReceive(new Favour())));
    }

    [Fact]
    public void Wagons_go_on_sale_after_the_second_mission_and_each_is_offered_in_turn()
    {
        using var game = new Campaign(level: 2);
        var train = AddTrain(game);
        game.Inventory.AddItem(Planks, 20);
        game.Run(1);
        Assert.Empty(game.Shown<BuildWagonUI>());

        // Completing level 2 is what opens the sale; the Planks alone brought up no panel in the
        // second before.
        game.Game.CompleteLevel();
        foreach (var wagons in new[] { "One", "Two" })
        {
            game.Run(0.2f);
            Assert.Single(game.Shown<BuildWagonUI>()).OnBuild();
            // The wagon levels replace each other: once Two is built, One is switched off again.
            Assert.Equal([wagons], train.SceneObject.Children.Where(c => c.IsActiveSelf).Select(c => c.Name));
        }

        game.Run(0.2f);
        Assert.Empty(game.Shown<BuildWagonUI>());
        Assert.Equal(0, game.Inventory.AmountOf(Planks));
    }

    [Fact]
    public void The_wagon_panel_follows_both_gains_and_spending()
    {
        using var game = new Campaign(level: 3);
        AddTrain(game);
        game.Run(0.2f);
        var panel = Assert.Single(game.Shown<BuildWagonUI>());
        var (price, builds) = (panel.pricesUI[0], 0);
        panel.OnBuildSucceed += _ => builds++;
        Assert.Equal(("10", true, false), (price.label.Text, price.inactiveIcon.IsEnabled, panel.pricesUI[1].IsLive));

        game.Inventory.AddItem(Planks, 10);
        Assert.False(price.inactiveIcon.IsEnabled);

        // This leaves 9 of the 10 Planks, so the open panel must mark the price as unmet again and
        // OnBuild must build nothing.
        game.Inventory.RemoveItem(Planks, 1);
        panel.OnBuild();
        Assert.Equal((true, 0), (price.inactiveIcon.IsEnabled, builds));
    }

    [Fact]
    public void The_wagon_panel_stays_over_the_last_wagon_while_the_camera_moves()
    {
        using var game = new Campaign(level: 3, ("upgrades", """{"Wagons":"L1"}"""));
        var wagon = AddTrain(game).WorldPoint!;
        wagon.Position = new Vector3(-3, 2, 10);
        var camera = game.Spawn(root => root.Add(new Camera()));
        game.Spawn(root => root.Add(new CameraProvider { _id = BuildWagonUI.CameraID, _object = camera }));
        game.Spawn(root => root.Add(new Dolly { Target = camera.Transform }));
        game.Run(0.2f);

        var panel = Assert.Single(game.Shown<BuildWagonUI>()).rectTransform;
        // Measured against where the camera stands after its last move. A panel placed before that
        // move would trail the wagon by one frame of camera travel.
        var offset = panel.Position - camera.WorldToScreenPoint(wagon.Position);
        Assert.InRange(offset.AsVector2().Length(), 0, 0.1f);
    }

    [Fact]
    public void A_train_switched_off_while_its_panel_is_on_the_way_shows_none()
    {
        using var game = new Campaign(level: 3);
        var train = AddTrain(game);
        // A single frame lets the request for the panel begin, so the switch-off comes before the
        // panel is shown.
        game.Step();
        train.SceneObject.SetActive(false);
        game.Run(0.2f);
        Assert.Empty(game.Shown<BuildWagonUI>());

        train.SceneObject.SetActive(true);
        game.Run(0.2f);
        Assert.Single(game.Shown<BuildWagonUI>());
    }

    /// <summary>
    /// The keys are upgrade levels: 0 shows nothing, 1 shows the child One and 2 the child Two. The
    /// train starts at the level that the upgrades record or the starting levels give.
    /// </summary>
    private static TrainUpgradeLevelHandler AddTrain(Campaign game) => game.Spawn(root => root.Add(
        new TrainUpgradeLevelHandler
        {
            upgradeID = Wagons,
            upgradesLevels = { [0] = [], [1] = [root.AddChild("One")], [2] = [root.AddChild("Two")] },
        }));

    /// <summary>Moves as late in the frame as a camera does.</summary>
    private sealed class Dolly : Component
    {
        public required Transform Target { get; init; }

        protected override void AfterFrame() => Target.Position += Vector3.UnitX * 0.1f;
    }

    private sealed class SalePrice : ItemPrice;

    /// <summary>
    /// Implements both interfaces so that one type can be put to the purchases and the rewards
    /// manager alike.
    /// </summary>
    private sealed class Favour : IPrice, IReward;
}
