/*
 * Boots the whole game on hand-written save files and reads the outcome from its managers and its
 * screens. Start writes each record, sound except for the one under test, and boots only then,
 * because the game has to find the files in place. It returns once the player exists and the
 * loading screen has gone. Get and the scene searches depend on that, so each test calls Start
 * first.
 */
using Whistlestop.App.Flow;
using Whistlestop.App.UI;
using Whistlestop.Content;
using Whistlestop.Foundation.Database;
using Whistlestop.Gameplay.Characters;
using Whistlestop.Platform.UI;
using Whistlestop.Progression.Hud;
using Whistlestop.Progression.Inventory;
using Whistlestop.Progression.Upgrades;

namespace Whistlestop.Tests.Content;

/// <summary>The real game, started on saves that it would never have written.</summary>
public sealed class OddSaveTests : IDisposable
{
    /// <summary>
    /// The healthy baseline: level 4, 70 scrap and Health at level 3. The expected numbers in the
    /// damaged-record test come from here.
    /// </summary>
    private static readonly Dictionary<string, string> SoundRecords = new()
    {
        [Ids.Records.Levels] = "[4,4]",
        [Ids.Records.Inventory] = """[{"_id":"Scrap","_amount":70}]""",
        [Ids.Records.Upgrades] = """{"Health":"Health 3"}""",
    };

    private readonly Sandbox _game = new();

    /// <summary>
    /// In each row the damaged record falls back to its starting value (level 1, no scrap or Health
    /// 1), while the other two keep 4, 70 or 3.
    /// </summary>
    [Theory]
    [InlineData(Ids.Records.Levels, 1, 70, 3)]
    [InlineData(Ids.Records.Inventory, 4, 0, 3)]
    [InlineData(Ids.Records.Upgrades, 4, 70, 1)]
    public void A_damaged_record_costs_only_itself_and_is_kept(string key, int level, int scrap, int health)
    {
        const string noise = "\0\u0001PK\u0003\u0004";
        Start(key, noise);

        Assert.Contains("damaged", Assert.Single(_game.TakeErrors()));
        Assert.Equal(noise, File.ReadAllText($"{PathOf(key)}.damaged"));
        Assert.Equal(level, Get<LevelsManager>().CurrentLevel);
        Assert.Equal(scrap, Get<InventoryManager>().AmountOf(Ids.Items.Scrap));
        Assert.Equal(health, ((UpgradeData)Get<UpgradeManager>().GetUpgradeData(Ids.Upgrades.Health)!).Level);
    }

    [Fact]
    public void An_upgrade_saved_at_an_unknown_level_counts_as_its_first_and_the_record_is_left_alone()
    {
        // Health names a level that does not exist, and Sweeper names one of the Rifle's. Running
        // on after the start gives the game time to write, so the comparison shows that it left
        // the text alone.
        const string record = """{"Health":"Health 99","Sweeper":"Rifle 2","Jetpack":"Jetpack 1"}""";
        Start(Ids.Records.Upgrades, record);
        _game.Run(1);

        Assert.Equal(1, ((UpgradeData)Get<UpgradeManager>().GetUpgradeData(Ids.Upgrades.Health)!).Level);
        Assert.Equal(record, File.ReadAllText(PathOf(Ids.Records.Upgrades)));
    }

    [Fact]
    public void The_highest_level_there_is_can_be_played_and_leads_to_itself()
    {
        // Adding one to this level would wrap round to -2147483648, so the next level has to be
        // the same one.
        Start(Ids.Records.Levels, $"[{int.MaxValue},{int.MaxValue}]");
        _game.Finish(Get<GameManager>().NextLevel());
        _game.Run(1);

        Assert.Equal("Level 2147483647", _game.Engine.Scenes.FindAll<LevelUI>().Single().label.Text);
    }

    [Fact]
    public void The_largest_hoard_stays_whole_and_clear_of_its_icon()
    {
        Start(Ids.Records.Inventory, $$"""[{"_id":"Scrap","_amount":{{int.MaxValue}}}]""");
        // Plain addition would wrap to -2147483644; the amount has to stop at the largest int
        // instead.
        Get<InventoryManager>().AddItem(Ids.Items.Scrap, 5);
        _game.Run(1);

        var row = _game.Engine.Scenes.FindAll<ItemViewUI>().Single();
        Assert.Equal("2147483647", row.Label.Text);
        // The room for the number runs from the icon's right edge to the label's right edge. With
        // those at 40 and 140, the text may be up to 100 wide. The lower bound of 1 rejects text
        // that takes up no width.
        Assert.InRange(row.Label.TextSize.X, 1, RightOf(row.Label.RectTransform) - RightOf(row.Icon.RectTransform));

        static float RightOf(RectTransform rect) => rect.Center.X + rect.Size.X / 2;
    }

    public void Dispose() => _game.Dispose();

    private T Get<T>() where T : notnull => _game.Engine.Scenes.Injector!.Resolve<T>();

    private string PathOf(string key) => Path.Combine(_game.DataPath, key + DatabaseManager.Extension);

    private void Start(string oddKey, string oddRecord)
    {
        foreach (var (key, record) in SoundRecords)
        {
            File.WriteAllText(PathOf(key), key == oddKey ? oddRecord : record);

            // What a crash in the middle of a write leaves behind.
            File.WriteAllText($"{PathOf(key)}.tmp", record[..3]);
        }

        Game.Boot(_game.Engine);
        // The player is awaited first, since a count of no loading screens could also hold before
        // one has appeared.
        _game.RunUntil(() => _game.Engine.Scenes.FindAll<PlayerController>().Count > 0);
        _game.RunUntil(() => _game.Engine.Scenes.FindAll<LoadingScreen>().Count == 0);
    }
}
