using Whistlestop.App.Input;
using Whistlestop.App.UI;
using Whistlestop.Content;
using Whistlestop.Content.Stops;
using Whistlestop.Content.Train;
using Whistlestop.Gameplay.Attributes;
using Whistlestop.Gameplay.Characters;
using Whistlestop.Progression.Inventory;
using Whistlestop.Progression.Screens;
using Whistlestop.Tools.Autoplay;

namespace Whistlestop.Tools.Monkey;

/// <summary>Looks for what must never be so, however the game is played.</summary>
public sealed class Inspector(Senses senses)
{
    /// <summary>Long enough for a screen to come or go, or for a finger's release to arrive.</summary>
    private const float SettlingSeconds = 1;

    private const float PauseSeconds = 8;
    private const float DismissalSeconds = 40;

    private static readonly Bounds World = new(
        new(TrainLayout.RearX(TrainLayout.Wagons) - 1, -1, StopLayout.PlatformFrontZ),
        new(50, StopLayout.HeightOf(6), TrainLayout.FarZ));

    private static readonly string[] Items = [Ids.Items.Scrap, Ids.Items.Planks, Ids.Items.Gears, Ids.Items.Key];

    private Dictionary<string, double> _since = [];

    /// <summary>Who has the controls. Only the bot is expected to close screens and to let pauses end.</summary>
    public enum Player
    {
        Nobody,
        Bot,
        Monkey,
    }

    /// <summary>Call after each frame. Null while all is well.</summary>
    public string? FindFault(Player player, double now)
    {
        var suspicions = Suspicions(player).DistinctBy(suspicion => suspicion.What).ToList();
        _since = suspicions.ToDictionary(found => found.What, found => _since.GetValueOrDefault(found.What, now));
        return suspicions.Find(suspicion => now - _since[suspicion.What] >= suspicion.Seconds).What;
    }

    /// <returns>Each with how long it must last to be a fault.</returns>
    private IEnumerable<(string What, float Seconds)> Suspicions(Player player)
    {
        // A position that is not finite is not in the world either.
        foreach (var thing in senses.All<CharacterControllerBase>().Concat<Component>(senses.Pickups))
        {
            if (!World.Overlaps(Bounds.At(thing.Transform.Position)))
            {
                yield return ($"{thing.Name} is out of the world, at {thing.Transform.Position:F2}", 0);
            }

            if (thing is CharacterControllerBase character && character.Parameter<HealthAttribute>().Value < 0)
            {
                yield return ($"{thing.Name} has negative health", 0);
            }
        }

        foreach (var item in Items.Where(item => senses.Manager<InventoryManager>().AmountOf(item) < 0))
        {
            yield return ($"the amount of {item} is negative", 0);
        }

        foreach (var (screen, count) in senses.All<AbstractScreen>().CountBy(screen => screen.GetType()))
        {
            if (count > 1)
            {
                yield return ($"{screen.Name} is up {count} times", SettlingSeconds);
            }

            if (player == Player.Bot && MustBeDismissed(screen))
            {
                yield return ($"{screen.Name} cannot be dismissed", DismissalSeconds);
            }

            if (IsOutOfPlace(screen))
            {
                yield return ($"{screen.Name} is up while {senses.Phase}", SettlingSeconds);
            }
        }

        if (player != Player.Monkey && senses.IsPaused)
        {
            yield return ("the game is left paused", PauseSeconds);
        }

        if (player == Player.Nobody && senses.All<Joystick>().Any(joystick => joystick.Direction != Vector2.Zero))
        {
            yield return ("the joystick is held by nobody", SettlingSeconds);
        }
    }

    private static bool MustBeDismissed(Type screen) =>
        screen.IsSubclassOf(typeof(UpgradeScreen)) || screen == typeof(MoveTutorialScreen)
        || screen == typeof(LoadingScreen);

    private bool IsOutOfPlace(Type screen) => screen == typeof(DepartScreen) || screen == typeof(ReturnScreen)
        ? senses.Phase is Phase.Exploring or Phase.Wave
        : screen == typeof(BuildWagonUI) && senses.Phase == Phase.Wave;
}
