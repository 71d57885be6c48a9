/*
 * Turns compact tables of rungs into the upgrade configuration. Config names a key, a description,
 * an icon, a first level and the rungs for each upgrade; Table numbers the rungs and expands them
 * into UpgradeData; the small helpers below build the attributes and prices. The position of a
 * rung decides its level and its id, so the order of the rungs is part of the data. Starting
 * upgrades are then read from the first rung of each table.
 */
using Whistlestop.Content.Pictures;
using Whistlestop.Content.Train;
using Whistlestop.Foundation;
using Whistlestop.Foundation.Attributes;
using Whistlestop.Gameplay.Attributes;
using Whistlestop.Platform.Rendering;
using Whistlestop.Progression;
using Whistlestop.Progression.Purchases;
using Whistlestop.Progression.Upgrades;
using static Whistlestop.Content.Ids.Upgrades;

namespace Whistlestop.Content.Config;

/// <summary>What every level of every upgrade gives and costs. A new game starts at the first of each.</summary>
public static class UpgradeTables
{
    /// <summary>The second level's mission has the player collect this many, and nothing else takes planks.</summary>
    public const int FirstWagonPlanks = 20;

    /// <summary>The third level's mission collects more than this, so that an upgrade is always in reach.</summary>
    public const int SweeperScrap = 30;

    /// <summary>
    /// The keys come from Ids.Upgrades and are part of the saved ids. Where a price is a named
    /// constant, a mission is balanced against it, so change the two together.
    /// </summary>
    public static UpgradeConfig Config()
    {
        // Keys must be unique, because this constructor throws on a repeated one.
        var tables = new Dictionary<string, List<IData>>(
        [
            Table(Health, "Take more blows", Icons.Heart, firstLevel: 1,
                new([Hearts(100)]),
                new([Hearts(130)], Scrap: 25),
                new([Hearts(165)], Scrap: 55),
                new([Hearts(205)], Scrap: 85, Gears: 4),
                new([Hearts(250)], Scrap: 130, Gears: 8)),
            Table(Speed, "Run and climb faster", Icons.Boot, firstLevel: 1,
                new([Factor<SpeedAttribute>(1)]),
                new([Factor<SpeedAttribute>(1.1f)], Scrap: 20),
                new([Factor<SpeedAttribute>(1.2f)], Scrap: 40),
                new([Factor<SpeedAttribute>(1.3f)], Scrap: 60, Gears: 2),
                new([Factor<SpeedAttribute>(1.4f)], Scrap: 90, Gears: 4)),
            Table(Searching, "Find loot sooner", Icons.Search, firstLevel: 1,
                new([Factor<SearchingSpeed>(1)]),
                new([Factor<SearchingSpeed>(1.3f)], Scrap: 15),
                new([Factor<SearchingSpeed>(1.6f)], Scrap: 30),
                new([Factor<SearchingSpeed>(2)], Scrap: 50),
                new([Factor<SearchingSpeed>(2.5f)], Scrap: 70, Gears: 3)),
            Table(Crowbar, "Swing it quicker", Icons.Crowbar, firstLevel: 1,
                new([Factor<CrowbarSpeed>(1)]),
                new([Factor<CrowbarSpeed>(1.25f)], Scrap: 15),
                new([Factor<CrowbarSpeed>(1.5f)], Scrap: 30),
                new([Factor<CrowbarSpeed>(1.75f)], Scrap: 50),
                new([Factor<CrowbarSpeed>(2)], Scrap: 70, Gears: 3)),

            // The pistol is the cheapest at every strength, the sweeper ends strongest against a single raider, and the
            // rifle is for crowds. A hit knocks back by its damage, so small steps in damage go a long way.
            Table(Pistol, "Steady and true", Icons.Pistol, firstLevel: 1,
                new(Gun(damage: 10, shotsPerSecond: 2)),
                new(Gun(12, 2.3f), Scrap: 25),
                new(Gun(15, 2.4f), Scrap: 60, Gears: 2),
                new(Gun(18, 2.7f), Scrap: 100, Gears: 5),
                new(Gun(21, 2.9f), Scrap: 140, Gears: 9)),

            // A weapon at level 0 is not owned yet.
            Table(Sweeper, "Light and fast", Icons.Sweeper, firstLevel: 0,
                new(Gun(0, 0)),
                new(Gun(5, 5.5f), Scrap: SweeperScrap),
                new(Gun(6, 6.2f), Scrap: 65),
                new(Gun(7, 7), Scrap: 100, Gears: 5),
                new(Gun(9, 7), Scrap: 140, Gears: 9),
                new(Gun(10, 7.5f), Scrap: 190, Gears: 14)),
            Table(Rifle, "Pierces three", Icons.Rifle, firstLevel: 0,
                new(Gun(0, 0)),
                new(Gun(28, 1), Scrap: 60, Gears: 3),
                new(Gun(30, 1.1f), Scrap: 90, Gears: 5),
                new(Gun(34, 1.15f), Scrap: 120, Gears: 8),
                new(Gun(40, 1.2f), Scrap: 160, Gears: 11),
                new(Gun(45, 1.25f), Scrap: 200, Gears: 15)),

            Table(Wagons, "A longer deck", Icons.Wagon, firstLevel: 0,
                new([]),
                new([], Planks: FirstWagonPlanks),
                new([], Planks: 60),
                new([], Planks: 100, Gears: 4)),
            Table(Locomotive, "A grander engine", Icons.Train, firstLevel: 0,
                [.. Enumerable.Repeat(new Rung([]), TrainLayout.LocomotiveStages)]),
        ]);

        // A table needs at least one rung, or the lookup of its first entry throws. A new game
        // therefore holds "Health 1" and "Pistol 1", but "Sweeper 0" and "Wagons 0", which stand
        // for things not owned yet.
        return new UpgradeConfig
        {
            _upgradeDatabaseKey = Ids.Records.Upgrades,
            _upgradeDatas = tables,
            _startingUpgrades = tables.ToDictionary(table => table.Key, table => table.Value[0].Id!),
        };
    }

    /// <summary>
    /// A rung's level is firstLevel plus its index, and its id is the key followed by that level.
    /// The third rung of Health has index 2, so it becomes "Health 3" at level 3, with 165 health
    /// for 55 scrap. The second rung of Sweeper also becomes level 1, as its table starts at 0.
    /// Inserting a rung in the middle renumbers all that follow, and saved ids then point at other
    /// values. What describes and prices the upgrade goes under StaticsTag, and what it does for
    /// the character under CharactersTag.
    /// </summary>
    private static KeyValuePair<string, List<IData>> Table(
        string key, string description, Sprite icon, int firstLevel, params Rung[] rungs) => new(key,
    [
        .. rungs.Select((rung, index) => new UpgradeData
        {
            _attributes =
            {
                {
                    new StaticsTag(),
                    [
                        new IdAttribute { _value = $"{key} {firstLevel + index}" },
                        new LevelAttribute { _value = firstLevel + index },
                        new NameAttribute { _value = key },
                        new DescriptionAttribute { _value = description },
                        new SpriteAttribute { _value = icon },
                        .. Price(Ids.Items.Scrap, rung.Scrap),
                        .. Price(Ids.Items.Planks, rung.Planks),
                        .. Price(Ids.Items.Gears, rung.Gears),
                    ]
                },
                { new CharactersTag(), rung.Values },
            },
        }),
    ]);

    /// <summary>
    /// An amount of 0 gives an empty array, which the spread in Table turns into no attribute at
    /// all, so a free rung carries no price. A rung with two amounts gets two: "Health 4" asks for
    /// 85 scrap and 4 gears.
    /// </summary>
    private static PriceAttribute[] Price(string item, int amount) =>
        amount > 0 ? [new PriceAttribute { _price = new ItemPrice { _itemDataId = item, _amount = amount } }] : [];

    /// <summary>
    /// Sets the current value and the maximum alike, so the attribute starts out full.
    /// </summary>
    private static HealthAttribute Hearts(int maximum) => new() { _value = maximum, _maxValue = maximum };

    /// <summary>
    /// Gun sends damage and shots per second through this as well, so the value is not always a
    /// multiple of some base.
    /// </summary>
    private static T Factor<T>(float value) where T : FloatAttribute, new() => new() { _value = value };

    /// <summary>
    /// Multiply the two to compare weapons: the pistol goes from 10 × 2 = 20 damage a second to 21
    /// × 2.9 = 60.9, the sweeper ends at 10 × 7.5 = 75, and the rifle at 45 × 1.25 = 56.25 for each
    /// raider it hits.
    /// </summary>
    private static IAttribute[] Gun(float damage, float shotsPerSecond) =>
        [Factor<DamageAttribute>(damage), Factor<FireRateAttribute>(shotsPerSecond)];

    /// <summary>
    /// Prices left out are 0, which means free. The locomotive repeats a single Rung, which works
    /// because Table makes separate UpgradeData for each position.
    /// </summary>
    private sealed record Rung(IAttribute[] Values, int Scrap = 0, int Planks = 0, int Gears = 0);
}
