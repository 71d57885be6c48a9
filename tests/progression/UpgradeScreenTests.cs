/*
 * Drives the survivor and weapon upgrade screens with simulated clicks and direct calls, and
 * checks the rows, the character, the inventory and the resource counters. Each test shows a
 * screen, then calls Initialize with the upgrade ids, whose order decides which entry of
 * upgradeElementUis belongs to which upgrade. The Scrap sums include the 3 that a Campaign without
 * an inventory record starts with.
 */
using Whistlestop.Foundation.Attributes;
using Whistlestop.Gameplay.Attributes;
using Whistlestop.Progression.Screens;
using Whistlestop.Progression.Upgrades;
using static Whistlestop.Tests.Campaign;

namespace Whistlestop.Tests.Progression;

public sealed class UpgradeScreenTests
{
    [Fact]
    public void A_purchase_through_the_button_changes_the_character_and_survives_a_restart()
    {
        using var game = new Campaign();
        var speed = AddSurvivorInBoots(game);
        // 3 + 7 = 10 Scrap: level 2 takes 5, and the 5 left cover the Scrap part of level 3 but
        // not its Planks.
        game.Inventory.AddItem(Scrap, 7);
        var screen = game.Show<SurvivorUpgradeScreen>();
        screen.Initialize([Boots]);
        var row = screen.upgradeElementUis[0];
        Assert.Equal((1, "Level 1", "1", "2"), Reading());
        Assert.Same(Widgets.ButtonSprites[1], row.buttonImage.Sprite);

        game.ClickBuy(row);
        Assert.Equal((2, "Level 2", "2", "3"), Reading());

        // The next level also costs Planks, and there are none.
        game.ClickBuy(row);
        Assert.Equal([false, true], row.priceUis.Select(price => price.inactiveIcon.IsEnabled));
        Assert.Same(Widgets.ButtonSprites[0], row.buttonImage.Sprite);

        game.Relaunch();
        // The restart ends the old scene, so a new survivor is added to read the saved level. The
        // 5 Scrap show that the second click took nothing.
        Assert.Equal((2, 5), (AddSurvivorInBoots(game).Value, game.Inventory.AmountOf(Scrap)));

        (float, string, string, string) Reading() =>
            (speed.Value, row.levelLabel.Text, row.beforeValues[0].Text, row.afterValues[0].Text);
    }

    [Fact]
    public void A_row_at_its_last_level_or_not_yet_unlocked_sells_nothing()
    {
        // L4 is the last Boots level. Rifle is at L0 in the second row, which opens at level 3,
        // while this game is at level 2.
        using var game = new Campaign(level: 2, ("upgrades", """{"Boots":"L4","Rifle":"L0"}"""));
        game.Inventory.AddItem(Scrap, 50);
        var screen = game.Show<SurvivorUpgradeScreen>();
        screen.Initialize([Boots, Rifle]);
        var (last, locked) = (screen.upgradeElementUis[0], screen.upgradeElementUis[1]);

        game.ClickBuy(last);
        game.ClickBuy(locked);

        Assert.Equal(53, game.Inventory.AmountOf(Scrap));
        Assert.Empty(game.Shown<PriceUI>());
        Assert.Equal((false, true, false), ViewsOf(last));
        Assert.Equal((false, false, true), ViewsOf(locked));
        Assert.Equal(("Level 3", ""), (locked.lockedLabel.Text, locked.levelLabel.Text));

        static (bool, bool, bool) ViewsOf(UpgradeElementUI row) =>
            (row.buyObject.IsActiveSelf, row.maxObject.IsActiveSelf, row.lockedObject.IsActiveSelf);
    }

    [Fact]
    public void Only_an_owned_weapon_can_be_chosen_and_buying_one_takes_it_in_hand()
    {
        using var game = new Campaign();
        var weapon = new WeaponAttribute { _value = Pistol };
        var character = new AttributableContainer { _attributes = { { new CharactersTag(), weapon } } };
        // 3 + 2 = 5 Scrap, exactly the price of the Rifle's first level.
        game.Inventory.AddItem(Scrap, 2);
        var screen = game.Show<WeaponUpgradeScreen>();
        screen.Initialize([Pistol, Rifle], character);

        screen.OnSelect(Rifle);
        Assert.Equal((Pistol, true, false), Choice());
        game.ClickBuy(screen.upgradeElementUis[1]);
        Assert.Equal((Rifle, false, true), Choice());
        screen.OnSelect(Pistol);
        Assert.Equal((Pistol, true, false), Choice());

        (string?, bool, bool) Choice() => (weapon.Value, IsMarked(0), IsMarked(1));
        bool IsMarked(int row) => screen.upgradeElementUis[row].selectImage!.IsLive;
    }

    [Fact]
    public void An_open_screen_narrows_the_counters_to_its_own_resources()
    {
        using var game = new Campaign();
        var rows = game.AddCounters();
        game.Inventory.AddItem(Planks, 1);
        var screen = game.Show<SurvivorUpgradeScreen>();

        screen.Initialize([Boots]);
        game.Run(0.5f);
        // The rows are Scrap, Planks, Key. The screen names only Scrap as its resource, so the
        // Planks in hand stay hidden until it closes; Key is hidden throughout because none is
        // held.
        Assert.Equal([true, false, false], rows.Select(row => row.IsLive));

        screen.Close();
        game.Run(0.5f);
        Assert.Equal([true, true, false], rows.Select(row => row.IsLive));
        Assert.False(screen.IsLive);
    }

    /// <summary>
    /// Returns the player's own speed attribute, which follows the Boots level through the handler.
    /// Each level sets speed to its own number, so the value read also tells the level reached.
    /// </summary>
    private static SpeedAttribute AddSurvivorInBoots(Campaign game)
    {
        var player = game.AddPlayer();
        game.Spawn(root => root.Add(new UpgradeAttributeHandler
        {
            upgradeIDs = [Boots],
            tag = new CharactersTag(),
            attributableComponent = player,
        }));
        return player.Parameter<SpeedAttribute>();
    }
}
