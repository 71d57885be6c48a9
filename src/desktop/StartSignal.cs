using Whistlestop.App.UI;
using Whistlestop.Content.Stops;

namespace Whistlestop.Desktop;

/// <summary>Lets whoever started the executable time its start from outside.</summary>
public static class StartSignal
{
    public const string Option = "--signal-start";
    public const string Line = "The level is on screen.";

    public static bool HasLoadedAStop(Engine engine) =>
        AllStops.Basic.Concat(AllStops.Loop).Any(stop => stop.Name == engine.Scenes.Active.Name);

    /// <summary>Gives the line once, after the first frame that showed a stop with no loading screen over it.</summary>
    internal static Action AfterTheFirstStopIsShown(Engine engine)
    {
        var isGiven = false;
        return () =>
        {
            if (!isGiven && HasLoadedAStop(engine) && engine.Scenes.FindAll<LoadingScreen>().Count == 0)
            {
                isGiven = true;
                engine.Output.WriteLine(Line);
            }
        };
    }
}
