using Whistlestop.Content;
using Whistlestop.Gameplay.Characters;
using Whistlestop.Tools;
using Whistlestop.Tools.Autoplay;

namespace Whistlestop.Tests.Whole;

/// <summary>The real game, in which a test takes turns with the bot. Any error in the log fails the test.</summary>
internal sealed class Journey : IDisposable
{
    private const int Seed = 1;

    private Hand _hand;

    /// <param name="scrap">Savings, with gears to match. The bot spends them only when it is playing to win.</param>
    public Journey(int level, int scrap = 0)
    {
        var savings = new Dictionary<string, int> { [Ids.Items.Scrap] = scrap, [Ids.Items.Gears] = scrap / 20 };
        Game = new TemporaryGame(Seed, level, savings);
        Play = new Playthrough(Game, Seed, isFrugal: true);
        _hand = new Hand(Senses);
        Play.PlayUntil(() => Senses is { Phase: Phase.Exploring, IsPaused: false });
    }

    public TemporaryGame Game { get; }

    public Playthrough Play { get; }

    public Senses Senses => Play.Senses;

    public PlayerController Survivor => Senses.Survivor!;

    /// <summary>Holds the stick as told, whatever else happens.</summary>
    public void Steer(Func<Vector2> stick, Func<bool> until, float withinSeconds = 60)
    {
        for (var deadline = Play.Seconds + withinSeconds; !until(); Play.Step())
        {
            Assert.True(Play.Seconds < deadline, Play.Failure("out of time").Message);
            _hand.Steer(stick());
        }

        _hand.Lift();
        Senses.Look();
    }

    public void Wait(float seconds)
    {
        var end = Play.Seconds + seconds;
        Steer(() => Vector2.Zero, until: () => Play.Seconds >= end);
    }

    /// <summary>Goes there, and stays.</summary>
    public void GoTo(Place place, Func<bool> until)
    {
        var navigator = new Navigator(Senses);
        navigator.Survey();
        Steer(() => navigator.StickFor(place), until);
    }

    public void Restart()
    {
        Play.Restart();
        _hand = new Hand(Senses);
    }

    public void AssertTheBotWins(int level)
    {
        Play.IsFrugal = false;
        var result = Play.PlayLevel();
        Assert.Equal((level, true), (result.Level, result.IsWon));
    }

    public void Dispose()
    {
        Game.Dispose();
        Assert.Empty(Game.Errors);
    }
}
