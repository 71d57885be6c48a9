using Whistlestop.Content;
using Whistlestop.Content.Stops.Kit;
using Whistlestop.Desktop;
using Whistlestop.Gameplay.Interactables;
using Whistlestop.Platform.UI;
using Whistlestop.Progression.Screens;
using Whistlestop.Tests.Content.Stops;

namespace Whistlestop.Tests.Desktop;

/// <summary>
/// Where to look and how far to drag in the real window. Both are measured on a game without a window, so they follow
/// changes to the level, the layout and the joystick.
/// </summary>
/// <param name="Caption">The tutorial's text.</param>
/// <param name="StrollPixels">
/// A drag that takes the survivor past the locker so slowly that the search ends on the way. Nothing has to be timed,
/// however slow the machine.
/// </param>
internal sealed record FirstLevel(PixelRect Caption, int StrollPixels)
{
    private static readonly float WindowScale = (float)new WindowOptions().Width / Screen.Width;

    public static FirstLevel Rehearse()
    {
        using var game = new Visit(level: 1);
        game.Settle();
        var caption = CaptionOf(game.Engine.Scenes.FindAll<MoveTutorialScreen>().Single());
        return new FirstLevel(caption, StrollTo(game));
    }

    /// <summary>Gives the window's id.</summary>
    public string WaitForTutorial(Executable game)
    {
        // By its first line of output, the game has the window that it will keep.
        game.WaitUntil(game.Output.Any);
        var window = game.WaitForWindow();
        game.WaitUntil(() => ShowsTutorial(window));
        return window;
    }

    /// <summary>Whether there is cream lettering on an ink panel.</summary>
    public bool ShowsTutorial(string window)
    {
        var pixels = XDisplay.Look(window, Caption);
        return ShareOf(Palette.Ink) > 0.3f && ShareOf(Palette.Cream) > 0.1f;

        float ShareOf(Color color) =>
            (float)pixels.Count(pixel => (pixel.ToVector() - color.ToVector()).Length() < 0.12f) / pixels.Length;
    }

    private static PixelRect CaptionOf(MoveTutorialScreen tutorial)
    {
        var label = tutorial.SceneObject.GetAllInChildren<Label>()[0];
        var size = label.TextSize * WindowScale;
        var corner = label.RectTransform.Center.AsVector2() * WindowScale - size / 2;
        return new PixelRect((int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y);
    }

    private static int StrollTo(Visit game)
    {
        var survivor = game.Player.Transform;
        var locker = game.All<InteractableObject>()
            .Where(station => station._behaviour is ContainerBehaviour)
            .MinBy(station => Vector3.Distance(station.Transform.Position, survivor.Position))!;
        var towards = MathF.Sign(locker.Transform.Position.X - survivor.Position.X);
        var fastestSpeed = StationHost.Reach / ((ContainerBehaviour)locker._behaviour).duration;

        const float trialSeconds = 0.1f;
        var (origin, pixels) = (Screen.Size / 2, 0);
        game.Engine.Input.Mouse.Report(origin, isPressed: true);
        for (var speed = 0f; speed <= fastestSpeed; pixels += towards)
        {
            Assert.InRange(pixels, -Screen.Width, Screen.Width);
            var from = survivor.Position.X;
            game.Engine.Input.Mouse.Report(origin + Vector2.UnitX * (pixels + towards) / WindowScale, isPressed: true);
            game.Run(trialSeconds);
            speed = MathF.Abs(survivor.Position.X - from) / trialSeconds;
        }

        return pixels - towards;
    }
}
