/*
 * Takes GameManager through wins, deaths and level changes on a started Frame, and checks the
 * analytics lines, the mission flags and the open scenes. NextLevel and RestartLevel report the
 * result at once and return an operation that game.Finish runs to its end. Assertions placed
 * between the call and Finish therefore see the state before the change of level is over.
 */
using Whistlestop.App.Flow;
using Whistlestop.App.UI;

namespace Whistlestop.Tests.App;

public sealed class GameFlowTests
{
    [Fact]
    public void A_win_is_reported_at_once_and_the_next_start_after_the_load()
    {
        using var game = new Frame().Start();
        var flow = game.Get<GameManager>();
        flow.CompleteLevel();

        // The pause counts towards the level's time: 2 s of start-up and these 10.9 make 12.
        game.Engine.Clock.Scale = 0;
        game.Run(10.9f);
        game.Engine.Clock.Scale = 1;

        var next = flow.NextLevel();
        // Whole seconds are reported: about 12.9 is cut to 12, where rounding would give 13.
        Assert.Equal(
            "level_finish level_number=1 level_name=One level_count=1 level_loop=1 result=win time=12",
            game.Events[^1]);
        Assert.False(flow.LevelMissionCompleted);

        game.Finish(next);
        Assert.Equal("level_start level_number=2 level_name=Two level_count=2 level_loop=1", game.Events[^1]);
        Assert.Equal(["Ui", "Train", "Two"], game.OpenScenes);
    }

    /// <summary>
    /// Without a CompleteLevel call the restart loads the level again; after two calls it keeps the
    /// running scene and the completed mission.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(2, false)]
    public void A_death_reloads_the_level_only_until_its_mission_is_done(int phases, bool reloads)
    {
        using var game = new Frame().Start();
        var (flow, scene) = (game.Get<GameManager>(), game.Engine.Scenes.Active);
        for (var i = 0; i < phases; i++)
        {
            flow.CompleteLevel();
        }

        var restart = flow.RestartLevel();
        // The loss comes second to last because a level_start, equal to the very first event,
        // follows it at once.
        Assert.Contains("result=lose", game.Events[^2]);
        Assert.Equal(game.Events[0], game.Events[^1]);
        game.Step(10);
        Assert.Equal(reloads, game.Get<UiManager>().ContainsUiElement<LoadingScreen>());

        game.Finish(restart);
        // Compares the scene objects, since the name is One in both cases.
        Assert.Equal(reloads, game.Engine.Scenes.Active != scene);
        Assert.Equal((!reloads, false), (flow.LevelMissionCompleted, flow.TrainMissionCompleted));
        Assert.Equal(["Ui", "Train", "One"], game.OpenScenes);
    }

    [Fact]
    public void A_level_handler_switches_on_with_its_levels_mission_and_stays_on()
    {
        using var game = new Frame().Start();
        var flow = game.Get<GameManager>();
        var early = Guarded();
        // The parent carries the LevelHandler, so it has to outlive the change from level 1 to
        // level 2 along with the target.
        early.Parent!.SurviveSceneLoads();
        flow.CompleteLevel();
        game.Finish(flow.NextLevel());
        Assert.False(early.IsActiveSelf);

        flow.CompleteLevel();
        Assert.True(early.IsActiveSelf);

        game.Finish(flow.NextLevel());
        Assert.True(early.IsActiveSelf);
        // By now level 3 is running, so a handler for level 2 switches its target on as soon as it
        // is spawned.
        Assert.True(Guarded().IsActiveSelf);

        SceneObject Guarded() => game.Spawn(root =>
        {
            var target = root.AddChild("Target");
            root.Add(new LevelHandler { levelActive = 2, activatedObjects = [target] });
            return target;
        });
    }
}
