/*
 * Proves that the monkey's inspector reports broken game rules and stays silent on sound play. The
 * constructor starts a real game at level 4 with savings, hooks the inspector to each step and
 * restart, and plays until the survivor can move. A test then tampers with the running game or its
 * saved records and compares the exact words of the fault. Faults arrive by two roads: Inspect
 * asks at once and returns the answer, while stepping or restarting leaves the first one in
 * _fault. The inspector compares the game with what it saw last, so the order of changes and
 * inspections is part of each test.
 */
using System.Reflection;
using Whistlestop.App.Assets;
using Whistlestop.App.Flow;
using Whistlestop.App.UI;
using Whistlestop.Content;
using Whistlestop.Content.Config;
using Whistlestop.Foundation.Attributes;
using Whistlestop.Foundation.Database;
using Whistlestop.Gameplay.Attributes;
using Whistlestop.Progression.Inventory;
using Whistlestop.Progression.Items;
using Whistlestop.Progression.Purchases;
using Whistlestop.Progression.Screens;
using Whistlestop.Progression.Upgrades;
using Whistlestop.Tools;
using Whistlestop.Tools.Autoplay;
using Whistlestop.Tools.Monkey;
using static Whistlestop.Tools.Monkey.Inspector;

namespace Whistlestop.Tests.Whole;

/// <summary>The monkey's checks, each set off by a fault made on purpose, and quiet while the game is sound.</summary>
public sealed class InspectorTests : IDisposable
{
    private const int Seed = 1;
    private const string Scrap = Ids.Items.Scrap;
    private const string Health = Ids.Upgrades.Health;

    private readonly TemporaryGame _game;
    private readonly Playthrough _play;
    private readonly Inspector _inspector;
    /// <summary>
    /// Read by the handlers at each inspection, so a test can hand over the controls midway by
    /// assigning it.
    /// </summary>
    private Player _player = Player.Bot;
    /// <summary>
    /// Holds the first fault. While it is set, ??= skips the inspection altogether, so a test that
    /// expects another must set it back to null.
    /// </summary>
    private string? _fault;

    public InspectorTests()
    {
        // Enough to pay for the purchases made in the tests. The bot is frugal, so it leaves the
        // savings alone.
        var savings = new Dictionary<string, int> { [Scrap] = 1000, [Ids.Items.Planks] = 200, [Ids.Items.Gears] = 100 };
        _game = new TemporaryGame(Seed, level: 4, savings);
        _play = new Playthrough(_game, Seed, isFrugal: true);
        _inspector = new Inspector(_play.Senses);
        // Hooked up before the first step, so the opening of the game is inspected too and must be
        // free of faults.
        _play.Stepped += () => _fault ??= _inspector.FindFault(_player, _play.Seconds);
        _play.Restarted += () => _fault ??= _inspector.FindFault(_player, _play.Seconds);
        _play.PlayUntil(() => Senses is { Phase: Phase.Exploring, IsPaused: false });
        Assert.Null(_fault);
    }

    private Senses Senses
    {
        get
        {
            // The test runner installs its context after the class is made. A screen shown from a test would then go
            // on being built in another thread, while the test looks the scenes over.
            SynchronizationContext.SetSynchronizationContext(null);
            return _play.Senses;
        }
    }

    /// <summary>
    /// Looked up at each use, so that no test keeps a manager from before a restart.
    /// </summary>
    private InventoryManager Inventory => Senses.Manager<InventoryManager>();

    private UpgradeManager Upgrades => Senses.Manager<UpgradeManager>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_pickup_taken_is_counted_once_and_one_counted_twice_is_caught()
    {
        Assert.Null(Take(Drop(Scrap, 7)));

        // Adds the same amount a second time from inside the event: 7 from the pickup and 7 from
        // the handler make the 14 in the message.
        Inventory.OnItemAdded += AgainOnce;
        Assert.Equal("14 Scrap came into the inventory for 7 picked up", Take(Drop(Scrap, 7)));

        void AgainOnce(string id, int amount)
        {
            // Must come before AddItem, which raises this event again and would otherwise call the
            // handler without end.
            Inventory.OnItemAdded -= AgainOnce;
            Inventory.AddItem(id, amount);
        }
    }

    [Fact]
    public void A_pickup_taken_twice_in_one_appearance_is_caught()
    {
        // As if the pickup forgot that it had been taken: the survivor takes it again while it flies to them.
        var pickup = Drop(Scrap, 7);
        pickup.OnTaskComplete += TakeableAgain;
        var scrap = Inventory.AmountOf(Scrap);

        // The amount really is paid out twice, hence the rise of 14 checked next.
        Assert.Equal("a pickup of 7 Scrap was taken again before it went back", Take(pickup));
        Assert.Equal(scrap + 14, Inventory.AmountOf(Scrap));

        void TakeableAgain()
        {
            pickup.OnTaskComplete -= TakeableAgain;
            // Sets a private field by its name. If the field is renamed, GetField gives null and
            // the test breaks here.
            typeof(ItemObject).GetField("_isActive", BindingFlags.NonPublic | BindingFlags.Instance)!
                .SetValue(pickup, true);
        }
    }

    [Fact]
    public void An_amount_that_rises_without_a_pickup_or_without_a_word_is_caught()
    {
        Inventory.AddItem(Scrap, 5);
        Assert.Equal("5 Scrap came into the inventory for 0 picked up", Inspect());

        // Goes round the manager and changes the amount itself, so no event is raised and the told
        // sums stay at +0 -0. The message speaks of 3 and not 8, because the inspection before has
        // already taken in the 5.
        Inventory.GetItem(Scrap)!.Amount.IncreaseValue(3);
        Assert.Equal("the amount of Scrap changed by 3, but the inventory told of +0 -0", Inspect());
    }

    [Fact]
    public void An_upgrade_bought_must_be_paid_for_and_one_that_moves_must_be_bought()
    {
        Assert.True(Upgrades.TryUpgrade(Health));
        Assert.Null(Inspect());

        // Read before buying, since the purchase moves the upgrade on and the next price would
        // then be that of a later rung.
        var price = (ItemPrice)((UpgradeData)Upgrades.GetNextUpgradeData(Health)!).Prices.First();
        // From here on purchases succeed without payment, so the inventory gives up 0 where the
        // price asks for more.
        Senses.Manager<PurchasesManager>().Construct(new FreeTill());
        Assert.True(Upgrades.TryUpgrade(Health));
        var unpaid = $"0 {price.ItemDataId} went out of the inventory for {price.Amount} in prices of upgrades bought";
        Assert.Equal(unpaid, Inspect());

        // The table is read again, from a save that is ahead of the game.
        var (reached, next) = (Upgrades.GetUpgradeData(Health), Upgrades.GetNextUpgradeData(Health));
        // Puts the next rung's id into the saved table. Reading it back moves the upgrade with no
        // purchase behind it.
        Save(Ids.Records.Upgrades, $$"""{"{{Health}}":"{{DataIndex.IdOf(next)}}"}""");
        Upgrades.Initialize();
        var (from, to) = (DataIndex.IdOf(reached), DataIndex.IdOf(next));
        Assert.Equal($"the {Health} upgrade went from {from} to {to} with nothing bought", Inspect());
    }

    [Fact]
    public void An_upgrade_moves_one_rung_for_each_purchase()
    {
        var levels = UpgradeTables.Config().UpgradeDatas[Health].Select(DataIndex.IdOf).ToList();
        var from = DataIndex.IdOf(Upgrades.GetUpgradeData(Health));
        // Two places up the table: from index 1, the purchase leads to index 2 and the doctored
        // save to index 3. The table must have two rungs left above the current one.
        var to = levels[levels.IndexOf(from) + 2];

        // One purchase, after which the table is read again from a save a rung further on.
        Upgrades.OnUpgraded += OneRungMore;
        Assert.True(Upgrades.TryUpgrade(Health));
        Assert.Equal($"the {Health} upgrade went from {from} to {to}, 2 rungs for 1 bought", Inspect());

        void OneRungMore(string key)
        {
            // Unhooks itself first, so the extra rung is added for one purchase alone.
            Upgrades.OnUpgraded -= OneRungMore;
            Save(Ids.Records.Upgrades, $$"""{"{{Health}}":"{{to}}"}""");
            Upgrades.Initialize();
        }
    }

    [Fact]
    public void Health_over_its_maximum_is_caught()
    {
        var survivor = Senses.Survivor!;
        // The replacement is built with 101 of 100 already in its fields, so no method that
        // changes health has a part in it.
        survivor.RemoveAttribute<CharactersTag, HealthAttribute>();
        survivor.AddAttribute<CharactersTag, HealthAttribute>(attribute: new() { _maxValue = 100, _value = 101 });

        Assert.EndsWith("has 101 health, over its maximum of 100", Inspect());
    }

    [Fact]
    public void The_level_may_rise_by_one_and_no_more()
    {
        var levels = Senses.Manager<LevelsManager>();
        levels.IncreaseLevel();
        Assert.Null(Inspect());

        // Both rises happen with no inspection between them. Looked at one by one, as from 4 to 5
        // above, each would be allowed.
        levels.IncreaseLevel();
        levels.IncreaseLevel();
        Assert.Equal("the level went from 5 to 7", Inspect());
    }

    [Fact]
    public void Starting_again_must_bring_back_what_the_player_had()
    {
        // Remembered before the purchase, so that writing it back later puts the upgrade one rung
        // behind.
        var first = DataIndex.IdOf(Upgrades.GetUpgradeData(Health));
        Assert.True(Upgrades.TryUpgrade(Health));
        Assert.Null(Inspect());
        _play.Restart();
        Assert.Null(_fault);

        // Each time, a save that is behind the game.
        var scrap = Inventory.AmountOf(Scrap);
        (string Record, string Text, string Fault)[] cases =
        [
            (Ids.Records.Levels, "[1,1]", "the level was 4 and is 1"),
            (Ids.Records.Inventory, $$"""[{"_id":"{{Scrap}}","_amount":7}]""", $"{scrap} Scrap became 7"),
            (Ids.Records.Upgrades, $$"""{"{{Health}}":"{{first}}"}""", $"the {Health} upgrade was at "),
        ];
        // The cases share one game, and each leaves its damage behind. The expected fault is still
        // the case's own, as the inspector goes on from what it found after the previous restart.
        foreach (var (record, text, fault) in cases)
        {
            Save(record, text);
            _play.Restart();
            Assert.StartsWith($"after quitting and starting again, {fault}", _fault);
            // Without this the next case would be judged by the old fault.
            _fault = null;
        }
    }

    [Fact]
    public void A_screen_that_stays_up_is_caught_whoever_has_the_controls()
    {
        _player = Player.Monkey;
        _ = Senses.Manager<UiManager>().ShowUiElement<MoveTutorialScreen>();

        // Ends at the first fault, or after 45 seconds of play, when the null left in _fault fails
        // the assertion.
        for (var end = _play.Seconds + 45; _fault is null && _play.Seconds < end;)
        {
            _play.Step();
            Senses.Look();
        }

        Assert.Equal($"{nameof(MoveTutorialScreen)} cannot be dismissed", _fault);
    }

    private string? Inspect() => _inspector.FindFault(_player, _play.Seconds);

    /// <summary>Writes the record as the game would, and behind its back.</summary>
    private void Save(string record, string text)
    {
        var database = Senses.Manager<DatabaseManager>();
        // Comes before the write, so that a record still waiting to be saved cannot land on top of
        // the new text.
        database.Flush();
        File.WriteAllText(Path.Combine(_game.Engine.DataDirectory.Path, record + DatabaseManager.Extension), text);
    }

    /// <summary>Drops it at the survivor's feet, from where it jumps and comes down again.</summary>
    private ItemObject Drop(string id, int amount)
    {
        var data = (ItemData)Senses.Manager<ItemsManager>().GetItemData(id)!;
        // The result is taken at once on the thread that steps the engine, so loading must not
        // depend on a later step.
        var pickup = Senses.Manager<AssetsManager>().GetAsset<ItemObject>(data.InstantiateContract).Result!;
        pickup.MoveTo(Senses.Survivor!.Position);
        pickup.SetAmount(amount);
        return pickup;
    }

    /// <returns>The first fault found meanwhile.</returns>
    private string? Take(ItemObject pickup)
    {
        // Allows 3 seconds of game time, and steps until the pickup reports that its task is over.
        for (var end = _play.Seconds + 3; pickup.IsTaskActive; _play.Step())
        {
            Assert.True(_play.Seconds < end, "The survivor did not take the pickup.");
        }

        // One more step, so that the inspector also looks at the game after the pickup has
        // finished.
        _play.Step();
        return _fault;
    }

    /// <summary>Says yes to every price, and takes nothing.</summary>
    private sealed class FreeTill : IPurchasesService
    {
        public IPriceStatus? GetPriceStatus(IPrice price) => null;

        /// <summary>
        /// Already completed, so a caller that awaits it carries on at once and needs no frame in
        /// between.
        /// </summary>
        public Task<bool> TryPurchase(IPrice price) => Task.FromResult(true);

        public bool CanPurchaseAll(IEnumerable<IPrice> prices) => true;
    }
}
