using Whistlestop.App.Input;
using Whistlestop.App.UI;
using Whistlestop.Content.Stops;
using Whistlestop.Content.Train;
using Whistlestop.Gameplay.Attributes;
using Whistlestop.Gameplay.Characters;
using Whistlestop.Progression.Screens;
using Whistlestop.Tools.Autoplay;

namespace Whistlestop.Tools.Monkey;

/// <summary>Looks for what must never be so, however the game is played.</summary>
/// <remarks>Make it before the game's next frame, and call it again as soon as the game has started again.</remarks>
public sealed class Inspector(Senses senses)
{
    /// <summary>Long enough for a screen to come or go, or for a finger's release to arrive.</summary>
    private const float SettlingSeconds = 1;

    private const float PauseSeconds = 8;
    private const float DismissalSeconds = 40;

    private static readonly Bounds World = new(
        new(TrainLayout.RearX(TrainLayout.Wagons) - 1, -1, StopLayout.PlatformFrontZ),
        new(50, StopLayout.HeightOf(6), TrainLayout.FarZ));

    private Dictionary<string, double> _since = [];
    private Ledger _ledger = new(senses);

    /// <summary>Who has the controls. Only the bot is expected to close screens and to let pauses end.</summary>
    public enum Player
    {
        Nobody,
        Bot,
        Monkey,
    }

    /// <summary>Call after each frame, and after the game has started again. Null while all is well.</summary>
    /// <param name="now">Seconds of unscaled time, which go on across a restart.</param>
    public string? FindFault(Player player, double now)
    {
        var suspicions = Suspicions(player, now).DistinctBy(suspicion => suspicion.What).ToList();
        _since = suspicions.ToDictionary(found => found.What, found => _since.GetValueOrDefault(found.What, now));
        return suspicions.Find(suspicion => now - _since[suspicion.What] >= suspicion.Seconds).What;
    }

    /// <returns>Each with how long it must last to be a fault.</returns>
    private IEnumerable<(string What, float Seconds)> Suspicions(Player player, double now)
    {
        if (_ledger.Engine != senses.Engine)
        {
            var saved = _ledger.Last;
            _ledger = new Ledger(senses);
            foreach (var difference in _ledger.Last.DifferencesFrom(saved))
            {
                yield return ($"after quitting and starting again, {difference}", 0);
            }
        }

        foreach (var discrepancy in _ledger.Discrepancies(now))
        {
            yield return (discrepancy, 0);
        }

        // A position that is not finite is not in the world either.
        foreach (var thing in senses.All<CharacterControllerBase>().Concat<Component>(senses.Pickups))
        {
            if (!World.Overlaps(Bounds.At(thing.Transform.Position)))
            {
                yield return ($"{thing.Name} is out of the world, at {thing.Transform.Position:F2}", 0);
            }

            if (thing is CharacterControllerBase character)
            {
                var health = character.Parameter<HealthAttribute>();
                if (health.Value < 0)
                {
                    yield return ($"{thing.Name} has negative health", 0);
                }
                else if (health.Value > health.MaxValue)
                {
                    yield return ($"{thing.Name} has {health.Value} health, over its maximum of {health.MaxValue}", 0);
                }
            }
        }

        foreach (var item in _ledger.Last.Amounts.Where(item => item.Value < 0).Select(item => item.Key))
        {
            yield return ($"the amount of {item} is negative", 0);
        }

        foreach (var (screen, count) in senses.All<AbstractScreen>().CountBy(screen => screen.GetType()))
        {
            if (count > 1)
            {
                yield return ($"{screen.Name} is up {count} times", SettlingSeconds);
            }

            // However the fingers have been at it, the bot must get it closed in time.
            if (MustBeDismissed(screen))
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
