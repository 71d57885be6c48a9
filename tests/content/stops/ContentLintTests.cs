/*
 * Checks authored content for mistakes that would otherwise show only in play. Each stop is opened
 * as a Visit and handed to StopLint, whose faults are all listed in the failure message. Prices
 * are checked across two sources: the upgrade tables, and the screens that have to display them.
 */
using Whistlestop.Content.Config;
using Whistlestop.Content.Items;
using Whistlestop.Content.UI;
using Whistlestop.Progression;
using Whistlestop.Progression.Purchases;
using Whistlestop.Progression.Screens;
using Whistlestop.Progression.Upgrades;

namespace Whistlestop.Tests.Content.Stops;

public sealed class ContentLintTests
{
    [Theory]
    [MemberData(nameof(Visit.EveryLevel), MemberType = typeof(Visit))]
    public void A_stop_has_no_authoring_errors(int level)
    {
        using var visit = new Visit(level);

        var faults = new StopLint(visit).Faults().ToList();

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    // A stop's name is its id, by which its scene and its scenery are found.
    [Fact]
    public void No_two_stops_share_a_name() => Assert.Distinct(Visit.Line.Select(stop => stop.Name));

    [Fact]
    public void Every_price_is_in_a_known_item_and_has_a_widget()
    {
        using var sandbox = new Sandbox();
        var shelf = sandbox.Spawn(root => root);
        // Switched off before the screens are added, so they are built under an inactive parent
        // and do not start running.
        shelf.SetActive(false);
        foreach (var screen in ScreenTemplates.All)
        {
            sandbox.Engine.Scenes.Instantiate(screen, shelf.Transform);
        }

        // The smallest number of price widgets on any row or panel sets the limit: with 3 on one
        // and 2 on another, a level may have two prices. Min throws if no row or panel is found,
        // so the check cannot pass on nothing.
        var widgets = shelf.GetAllInChildren<UpgradeElementUI>(includeInactive: true).Select(row => row.priceUis)
            .Concat(shelf.GetAllInChildren<BuildWagonUI>(includeInactive: true).Select(panel => panel.pricesUI))
            .Min(prices => prices.Length);
        var items = ItemKinds.Config()._itemsDatas.Select(item => item.Id).ToList();

        Assert.All(UpgradeTables.Config().UpgradeDatas.Values.SelectMany(table => table).Cast<UpgradeData>(), level =>
        {
            Assert.InRange(level.Prices.Count(), 0, widgets);
            Assert.All(level.Prices.Cast<ItemPrice>(), price => Assert.Contains(price.ItemDataId, items));
        });
    }
}
