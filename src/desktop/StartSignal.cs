using Whistlestop.Content.Stops;

namespace Whistlestop.Desktop;

/// <summary>Lets whoever started the executable time its start from outside.</summary>
public static class StartSignal
{
    public const string Option = "--signal-start";
    public const string Line = "The level is on screen.";

    // The wait that ends a load. The load's own is stretched by the task arrow, which pauses the first level at once.
    private const float SettleSeconds = 0.5f;

    public static bool HasLoadedAStop(Engine engine) =>
        AllStops.Basic.Concat(AllStops.Loop).Any(stop => stop.Name == engine.Scenes.Active.Name);

    internal static async Task Give(Engine engine)
    {
        await engine.Tasks.Until(() => HasLoadedAStop(engine));
        var settled = engine.Clock.Unscaled.Now + SettleSeconds;
        await engine.Tasks.Until(() => engine.Clock.Unscaled.Now >= settled);
        engine.Output.WriteLine(Line);
    }
}
