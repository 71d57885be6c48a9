/*
 * Lays out the loading screen as a poster with lettering and a progress bar, whose fill goes to
 * LoadingScreen to be driven. Card builds the same template under its own canvas, so a change to
 * the layout shows in both.
 */
using Whistlestop.App.UI;
using Whistlestop.Content.Pictures;
using Whistlestop.Platform.UI;

namespace Whistlestop.Content.UI;

public static class TitleScreen
{
    public static readonly Template<LoadingScreen> Loading = new("Loading screen", root =>
    {
        var poster = root.Occupy(Place.Fill()).Plate(UiSprites.Poster, Place.Fill()).Solid();
        var title = Lettering.Heavy(184) with { Outline = 10 };
        // The ink copy is added first and 12 lower (162 against 150), so it lies under the title
        // as its shadow.
        poster.Label("WHISTLESTOP", title.In(Palette.Ink), Place.Top(0, 0, y: 162));
        poster.Label("WHISTLESTOP", title, Place.Top(0, 0, y: 150));
        poster.Label("One survivor. One train. One more stop.", Lettering.Outlined(42), Place.Top(0, 0, y: 280));
        poster.Label("Getting up steam…", Lettering.Outlined(34), Place.Bottom(0, 0, y: 140));

        var rim = poster.Plate(UiSprites.Panel, Place.Bottom(828, 64, y: 44));
        // Leaves 16 of the panel showing on every side: (828 - 796) / 2 across and (64 - 32) / 2
        // down.
        var fill = rim.Bar(Place.Center(796, 32), Palette.Amber, rim: 1);
        return root.Add(new LoadingScreen { _loadingProgressImage = fill });
    });

    /// <summary>The loading screen on a canvas of its own, for the window to show while the game boots behind it.</summary>
    public static readonly SceneRecipe Card = new("Title card", scene =>
    {
        var canvas = scene.AddRoot("Canvas");
        canvas.Add(new Canvas());
        canvas.Occupy(Place.Center(Screen.Width, Screen.Height) with { Pivot = Vector2.Zero });
        Loading.BuildUnder(canvas);
    });
}
