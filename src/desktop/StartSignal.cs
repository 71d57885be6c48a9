using Whistlestop.App.Flow;

namespace Whistlestop.Desktop;

/// <summary>Lets whoever started the executable time its start from outside.</summary>
public static class StartSignal
{
    public const string Option = "--signal-start";
    public const string Line = "The level is on screen.";

    /// <summary>Prints <see cref="Line"/> once start-up is over and a frame of the level has been shown.</summary>
    internal static async Task Give(Engine engine)
    {
        await engine.Tasks.Until(() => engine.Scenes.Injector?.Resolve<LoadingManager>().HasStartedUp == true);
        await engine.Tasks.NextFrame();
        engine.Output.WriteLine(Line);
    }
}
