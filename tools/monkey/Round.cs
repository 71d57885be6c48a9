using Whistlestop.Content;
using Whistlestop.Tools.Autoplay;
using static Whistlestop.Tools.Monkey.Inspector;

namespace Whistlestop.Tools.Monkey;

/// <summary>A few levels from a random one on. In each, the monkey keeps taking the controls from the bot.</summary>
public sealed class Round : IDisposable
{
    private const int HighestStartingLevel = 13;

    /// <summary>The levels whose missions make the player buy something. Savings would hide their dead ends.</summary>
    private const int LevelsWithoutSavings = 3;

    private const int MostLevels = 2;
    private const int MostBursts = 10;
    private const float LongestTurnSeconds = 30;
    private const float LongestBurstSeconds = 30;
    private const float RestSeconds = 1.5f;
    private const float LookSeconds = 0.1f;
    private const float RestartChance = 0.06f;
    private const float FrugalChance = 0.7f;
    private const float StallChance = 0.01f;
    private const float LongestStallSeconds = 0.5f;

    private static readonly float[] FrameRates = [20, 30, 60, 60, 144];

    private readonly Random _random;
    private readonly Playthrough _play;
    private readonly Paws _paws;
    private readonly Inspector _inspector;
    private Player _player;

    /// <param name="onStart">Given each engine of the round once it has booted.</param>
    public Round(int seed, Action<Engine>? onStart = null)
    {
        _random = new Random(seed);
        var level = _random.Next(HighestStartingLevel) + 1;
        var frameRate = FrameRates[_random.Next(FrameRates.Length)];
        Game = new TemporaryGame(seed, level, level > LevelsWithoutSavings ? SavingsFor(level) : null, onStart);
        _play = new Playthrough(Game, seed)
        {
            FrameSeconds = () => _random.Chance(StallChance)
                ? _random.Between(0, LongestStallSeconds)
                : _random.Between(0.5f, 1.5f) / frameRate,
        };
        _play.Stepped += Inspect;
        _play.Restarted += Inspect;
        _paws = new Paws(_play.Senses, _random);
        _inspector = new Inspector(_play.Senses);
    }

    public TemporaryGame Game { get; }

    public double Seconds => _play.Seconds;

    /// <summary>Ends early once the time is used up, but always with the level won.</summary>
    /// <exception cref="PlayException">Something is wrong with the game.</exception>
    public void Play(double seconds, TextWriter output)
    {
        for (var levels = _random.Next(MostLevels) + 1; levels > 0 && Seconds < seconds; levels--)
        {
            var (bursts, deaths) = (_random.Next(MostBursts) + 1, _play.Deaths);

            // With nothing bought, the survivor also dies under the monkey's fingers.
            _play.IsFrugal = _random.Chance(FrugalChance);
            for (var burst = 0; burst < bursts; burst++)
            {
                LetBotPlay();
                LetMonkeyPlay();
            }

            (_player, _play.IsFrugal) = (Player.Bot, false);
            var result = _play.PlayLevel();
            if (!result.IsWon)
            {
                throw _play.Failure("the bot can no longer win");
            }

            output.WriteLine($"level {result.Level} win bursts={bursts} deaths={_play.Deaths - deaths}");
        }
    }

    public void Dispose() => Game.Dispose();

    /// <summary>About what a player has gathered on the way there. The bot spends it at the benches.</summary>
    private static Dictionary<string, int> SavingsFor(int level) => new()
    {
        [Ids.Items.Scrap] = 100 * level,
        [Ids.Items.Planks] = 15 * level,
        [Ids.Items.Gears] = 4 * level,
    };

    private void LetBotPlay()
    {
        _player = Player.Bot;
        var end = Seconds + _random.Between(0, LongestTurnSeconds);
        _play.PlayUntil(() => Seconds >= end);
    }

    private void LetMonkeyPlay()
    {
        _player = Player.Monkey;
        _paws.ChangeMood();
        Pass(_random.Between(1, LongestBurstSeconds), _paws.Act);
        _paws.LetGo();

        _player = Player.Nobody;
        Pass(RestSeconds);
        if (_random.Chance(RestartChance))
        {
            _play.Restart();
        }
    }

    private void Pass(float seconds, Action? act = null)
    {
        for (var (end, nextLook) = (Seconds + seconds, Seconds); Seconds < end; _play.Step())
        {
            if (Seconds >= nextLook)
            {
                nextLook = Seconds + LookSeconds;
                _play.Senses.Look();
            }

            act?.Invoke();
        }
    }

    private void Inspect()
    {
        if (_inspector.FindFault(_player, Seconds) is { } fault)
        {
            throw _play.Failure(fault);
        }
    }
}
