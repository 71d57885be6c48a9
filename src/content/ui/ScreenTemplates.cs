/*
 * Gathers the screen templates into one list and makes the UI configuration from it, so a screen
 * left out of the list does not reach CreateConfig.
 */
using Whistlestop.App.UI;

namespace Whistlestop.Content.UI;

public static class ScreenTemplates
{
    /// <summary>Every screen, for the catalogue.</summary>
    public static readonly IReadOnlyList<Template> All =
    [
        TitleScreen.Loading,
        MissionScreens.Panel,
        MissionScreens.MoveTutorial,
        TrainScreens.Depart,
        TrainScreens.Return,
        TrainScreens.BuildWagon,
        UpgradeScreens.Survivor,
        UpgradeScreens.Weapons,
    ];

    public static UiConfig CreateConfig() => UiConfig.For(All);
}
