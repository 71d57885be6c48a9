/*
 * Checks the inventory together with its saved record: what is announced, what is written and how
 * odd or damaged records are read. A test may give the Campaign a record to start from. It then
 * changes items through the inventory and compares either the events or the text on disk, which
 * Saved parses into pairs. Relaunch reads the record back, proving that nothing depended on
 * memory.
 */
using System.Text.Json.Nodes;
using Whistlestop.Foundation.Attributes;
using Whistlestop.Progression.Items;
using static Whistlestop.Tests.Campaign;

namespace Whistlestop.Tests.Progression;

public sealed class InventoryTests
{
    [Fact]
    public void A_first_start_saves_the_starting_items_and_every_change_is_announced_and_saved()
    {
        using var game = new Campaign();
        // Matches the whole text, since the type names are part of the stored form and the items
        // sit under $values.
        Assert.Matches(
            """^\{"\$type":"[^"]+","\$values":\[\{"\$type":"[^"]+","_id":"Scrap","_amount":3\}\]\}$""",
            game.Record("inventory"));

        var events = new List<string>();
        game.Inventory.OnItemAdded += (id, amount) => events.Add($"+{amount} {id}");
        game.Inventory.OnItemRemoved += (id, amount) => events.Add($"-{amount} {id}");
        game.Inventory.AddItem(Planks, 4);
        // More than the 4 in stock, so nothing is taken: neither an event nor a partial removal.
        // Removing 0 is silent as well.
        game.Inventory.RemoveItem(Planks, 5);
        game.Inventory.RemoveItem(Key, 0);
        game.Inventory.RemoveItem(Scrap, 3);
        Assert.Equal(["+4 Planks", "-3 Scrap"], events);

        game.Relaunch();
        Assert.Equal([(Scrap, 0), (Planks, 4)], Saved(game));
        // An item used up stays listed with amount 0. Asked without an amount it is contained;
        // asked for 1 it is not.
        Assert.True(game.Inventory.ContainsItem(Scrap));
        Assert.False(game.Inventory.ContainsItem(Scrap, 1));
        Assert.Equal(4, game.Inventory.GetItem(Planks)!.GetAttribute<DynamicsTag, AmountAttribute>()!.Value);
    }

    [Fact]
    public void Reading_adds_up_repeated_ids_keeps_unknown_ones_and_writes_nothing()
    {
        // The type named here has nothing to do with items, and the entries must still be read as
        // items.
        const string record = """
            {"$type":"System.Diagnostics.Process, System","$values":[
            {"_id":"Planks","_amount":2},{"_id":"Coal","_amount":7},{"_id":"Planks","_amount":3}]}
            """;
        using var game = new Campaign(records: ("inventory", record));
        Assert.Equal(record, game.Record("inventory"));
        // Planks show 2 + 3 = 5. Coal is unknown and has no row.
        Assert.Equal(["5"], game.AddCounters().Where(row => row.IsLive).Select(row => row.Label.Text));

        game.Inventory.AddItem(Scrap, 1);
        // The first change writes the merged list and still carries the Coal. Scrap is 1, not 4,
        // because the starting items go just to a game without a record.
        Assert.Equal([(Planks, 5), ("Coal", 7), (Scrap, 1)], Saved(game));
    }

    /// <summary>
    /// Covers empty and cut-off text, null entries and ids, 3000000000, which is beyond an int, a
    /// negative amount and wrong shapes. One bad entry condemns the whole record.
    /// </summary>
    [Theory]
    [InlineData("inventory", "")]
    [InlineData("inventory", """{"$values":[{"_id":"Planks","_amount":2},{"_id":"Scr""")]
    [InlineData("inventory", """{"$values":[{"_id":"Planks","_amount":2},null]}""")]
    [InlineData("inventory", """{"$values":[{"_id":null,"_amount":2}]}""")]
    [InlineData("inventory", """{"$values":[{"_id":"Scrap","_amount":3000000000}]}""")]
    [InlineData("inventory", """{"$values":[{"_id":"Scrap","_amount":-1}]}""")]
    [InlineData("upgrades", "")]
    [InlineData("upgrades", "{}")]
    [InlineData("upgrades", """{"Boots":"L3","Wagons":2}""")]
    [InlineData("upgrades", """["Boots"]""")]
    public void A_damaged_record_is_moved_aside_and_begun_anew(string key, string text)
    {
        using var game = new Campaign(records: (key, text));

        Assert.Single(game.TakeErrors());
        Assert.Equal(text, File.ReadAllText($"{game.PathOf(key)}.damaged"));
        // These checks hold for either key, as the record that was not given begins anew anyway.
        Assert.Equal([(Scrap, 3)], Saved(game));
        Assert.Equal(1, game.LevelOf(Boots));
        Assert.NotNull(game.Upgrades.GetNextUpgradeData(Boots));
    }

    [Fact]
    public void Items_of_one_kind_share_their_data_but_not_their_amount_or_unique_id()
    {
        using var game = new Campaign();
        var data = (ItemData)game.Get<ItemsManager>().GetItemData(Scrap)!;
        var (first, second) = (new Item(data, 1), new Item(data, 2));

        // Handing over the attribute of the other item must not leave both with one id.
        first.AddAttribute<DynamicsTag, UniqueIdAttribute>(null, UniqueIdOf(second));

        Assert.Equal((Scrap, 1, 2), (DataIndex.IdOf(first), first.Amount.Value, second.Amount.Value));
        Assert.NotEqual(UniqueIdOf(second).Value, UniqueIdOf(first).Value);
        // What changes per item lives on the item; anything put here would show up in all items of
        // the kind.
        Assert.Empty(data.Attributes[new DynamicsTag()]);

        static UniqueIdAttribute UniqueIdOf(Item item) => item.RequireAttribute<DynamicsTag, UniqueIdAttribute>();
    }

    /// <summary>
    /// Reads the stored record and not the live inventory, in stored order, so a change that was
    /// announced but not written is noticed.
    /// </summary>
    internal static List<(string, int)> Saved(Campaign game) =>
    [
        .. JsonNode.Parse(game.Record("inventory"))!["$values"]!.AsArray()
            .Select(entry => ((string)entry!["_id"]!, (int)entry["_amount"]!)),
    ];
}
