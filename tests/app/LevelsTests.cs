/*
 * Checks how level progress is saved, resumed and turned into level data. The record is a file at
 * LevelsPath with two numbers, and tests call Restart before they look at what a run has saved.
 * Frame supplies two basic and two looping levels, which the expected names and counts depend on.
 * The last test needs no game and asks a bare LevelsConfig.
 */
using Whistlestop.App.Flow;

namespace Whistlestop.Tests.App;

public sealed class LevelsTests
{
    [Fact]
    public void A_first_start_writes_the_record_and_reports_the_first_level()
    {
        using var game = new Frame().Boot();
        Assert.Equal(["level_start level_number=1 level_name=One level_count=1 level_loop=1"], game.Events);
        // Comes from the TargetFrameRate component in the boot scene.
        Assert.Equal(60, game.Engine.Clock.TargetFrameRate);

        game.Restart();
        Assert.Matches("""^\{"\$type":"[^"]+","\$values":\[1,1\]\}$""", File.ReadAllText(game.LevelsPath));
    }

    [Fact]
    public void The_next_run_resumes_at_the_level_reached_just_before_quitting()
    {
        using var game = new Frame().Boot();
        game.Get<LevelsManager>().IncreaseLevel();
        // Two steps lead from level 1 to level 3, the first one of the loop.
        game.Get<LevelsManager>().IncreaseLevel();

        game.Restart();
        game.Start();

        var levels = game.Get<LevelsManager>();
        Assert.Equal((3, 3, 3), (levels.PreviousLevel, levels.CurrentLevel, levels.AvailableLevel));
        // The level number survives the restart but level_count begins at 1 again. The basic
        // levels are pass 1, so level 3 is in pass 2.
        Assert.Equal("level_start level_number=3 level_name=Again level_count=1 level_loop=2", game.Events[^1]);
        Assert.Contains("Again", game.OpenScenes);
    }

    /// <summary>
    /// Among the records are one cut off midway, one with a single number, a level of 0, strings in
    /// place of numbers, and a number beyond the int range.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"$type":"x","$values":[4,""")]
    [InlineData("""{"$values":[]}""")]
    [InlineData("""{"$values":[4]}""")]
    [InlineData("""{"$values":[0,4]}""")]
    [InlineData("""{"$values":["4","4"]}""")]
    [InlineData("""{"$values":[99999999999,4]}""")]
    public void A_damaged_record_is_set_aside_and_the_game_starts_at_the_first_level(string record)
    {
        using var game = new Frame();
        // The record has to be there before Boot, which reads it.
        File.WriteAllText(game.LevelsPath, record);
        game.Boot();

        Assert.Equal(1, game.Get<LevelsManager>().CurrentLevel);
        Assert.Single(game.TakeErrors());
        game.Restart();
        Assert.Equal(record, File.ReadAllText(game.LevelsPath + ".damaged"));
        Assert.EndsWith("[1,1]}", File.ReadAllText(game.LevelsPath));
    }

    /// <summary>
    /// Level 5 is the third after the two basic ones: (3 - 1) / 2 = 1 full round, plus 2, makes
    /// pass 3, and (3 - 1) % 2 + 1 makes position 1.
    /// </summary>
    [Theory]
    [InlineData(2, "Two", 1, 2)]
    [InlineData(3, "Again", 2, 1)]
    [InlineData(4, "Encore", 2, 2)]
    [InlineData(5, "Again", 3, 1)]
    [InlineData(10, "Encore", 5, 2)]
    public void The_loop_repeats_after_the_basic_levels(int level, string name, int pass, int position)
    {
        using var game = new Frame().Boot();
        var levels = game.Get<LevelsManager>();

        // The order in the tuple matters: LoopCount and LoopLevel describe the level last asked
        // for, so GetLeveData must run first.
        Assert.Equal((name, pass, position), (levels.GetLeveData(level)?.Name, levels.LoopCount, levels.LoopLevel));
    }

    [Fact]
    public void Without_loop_levels_there_is_no_data_past_the_basic_ones()
    {
        var config = new LevelsConfig { _levelsDatabaseKey = "levels" };

        Assert.Null(config.GetLevelData(1));
        // With no basic levels, level 1 is already the first of the loop, hence pass 2 and
        // position 1.
        Assert.Equal((2, 1), (config.LoopCount, config.LoopLevel));
    }
}
