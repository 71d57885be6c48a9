using Whistlestop.App.Input;
using Whistlestop.Content.Sounds;
using Whistlestop.Content.Stops;
using Whistlestop.Content.UI;
using Whistlestop.Content.Vfx;

namespace Whistlestop.Content;

public static class Game
{
    public const string Title = "Whistlestop";

    /// <summary>Loads the first scene into an empty engine. Everything else follows from stepping it.</summary>
    public static void Boot(Engine engine)
    {
        GameLayers.Define(engine.Layers);
        engine.Catalogue.Add(
        [
            .. GameScenes.All, .. AllStops.Basic.Concat(AllStops.Loop).Select(stop => stop.Scene),
            .. ScreenTemplates.All, Puffs.Poof, .. Effects.All, .. Music.All,
        ]);

        engine.Scenes.Load(GameScenes.First);

        // After the first scene's creation steps and before its start steps, one of which builds the input actions.
        PointerComposite.Register(engine.Input);
    }
}
