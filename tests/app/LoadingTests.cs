/*
 * Steps through loads by LoadingManager and checks the loading screen, the scenes that remain and
 * what a failing scene leaves behind. The first test watches the start-up load after Boot alone,
 * since Start would run past it. The others start a frame fully and pass sets of their own to
 * Load, then advance the game themselves to look at chosen moments.
 */
using Whistlestop.App.Flow;
using Whistlestop.App.UI;

namespace Whistlestop.Tests.App;

public sealed class LoadingTests
{
    [Fact]
    public void Start_up_keeps_the_screen_up_until_the_level_is_in_and_keeps_the_scenes_flagged_to_stay()
    {
        using var game = new Frame().Boot();
        var ui = game.Get<UiManager>();

        game.RunUntil(() => game.OpenScenes.Contains("Title"));
        Assert.True(ui.ContainsUiElement<LoadingScreen>());

        // No frame shows the initial scenes without the level.
        for (game.Step(); !game.OpenScenes.Contains("One"); game.Step())
        {
            Assert.True(ui.ContainsUiElement<LoadingScreen>());
        }

        Assert.False(ui.ContainsUiElement<LoadingScreen>());
        Assert.Equal(["Ui", "Train", "One"], game.OpenScenes);
        Assert.Equal("One", game.Engine.Scenes.Active.Name);
    }

    [Fact]
    public void The_fill_follows_the_set_and_the_screen_stays_for_half_a_second_of_game_time()
    {
        using var game = new Frame().Start();
        var ui = game.Get<UiManager>();
        // Stopped game time does not stop the loading, but it keeps the screen's closing delay
        // from running out, so the fill can be sampled at leisure.
        game.Engine.Clock.Scale = 0;
        var load = game.Get<LoadingManager>().Load(Frame.Set(game.Empty("A"), game.Empty("B")), showScreen: true);

        var fills = new List<float?>();
        for (var frame = 0; frame < 60; frame++)
        {
            game.Step();
            fills.Add(ui.GetUiElement<LoadingScreen>()?._loadingProgressImage.FillAmount);
        }

        // OfType drops the nulls of frames without a screen, and Distinct keeps the order of first
        // appearance. With two scenes, a quarter of the bar is half of one scene's share.
        Assert.Equal([0, 0.25f, 0.5f, 0.75f], fills.OfType<float>().Distinct());

        game.Engine.Clock.Scale = 1;
        // The two runs end at 0.45 s and 0.55 s, on either side of the half second.
        game.Run(0.45f);
        Assert.False(load.IsCompleted);
        game.Run(0.1f);
        Assert.True(load.IsCompleted);
        Assert.False(ui.ContainsUiElement<LoadingScreen>());
    }

    [Fact]
    public void A_broken_scene_fails_its_load_but_not_the_next()
    {
        using var game = new Frame().Start();
        var loading = game.Get<LoadingManager>();
        var broken = game.Catalogued(new SceneRecipe("Ruin", _ => throw new InvalidDataException("No floor.")));

        var load = loading.Load(Frame.Set(game.Empty("A"), broken, game.Empty("B")), showScreen: true);
        // The recipe's own exception goes to the error log under the scene's name; the caller gets
        // an InvalidOperationException instead.
        Assert.Throws<InvalidOperationException>(() => game.Finish(load));
        Assert.StartsWith("Ruin", Assert.Single(game.TakeErrors()));
        Assert.False(game.Get<UiManager>().ContainsUiElement<LoadingScreen>());

        game.Finish(loading.Load(Frame.Set(game.Empty("C")), showScreen: false));
        // Neither A nor B is left over from the failed set.
        Assert.Equal(["Ui", "Train", "C"], game.OpenScenes);
    }
}
