namespace Whistlestop.Tools.Autoplay;

/// <summary>The game cannot be got through, or has logged an error. The message says where.</summary>
public sealed class PlayException(string message) : Exception(message);

/// <param name="Seconds">As a player would count them, pauses included.</param>
public readonly record struct LevelResult(int Level, bool IsWon, int Seconds, int Deaths);

/// <summary>Steps a game with the bot at the mouse, and watches over both.</summary>
public sealed class Playthrough
{
    /// <summary>Without a new mission step or a death.</summary>
    private const float StuckSeconds = 240;

    private const int DeathsBeforeGivingUp = 8;

    private readonly TemporaryGame _game;
    private readonly int _seed;
    private Bot _bot;
    private bool _wasAlive = true;

    public Playthrough(TemporaryGame game, int seed, bool isFrugal = false)
    {
        (_game, _seed, Senses) = (game, seed, new Senses(game));
        _bot = new Bot(Senses, seed) { IsFrugal = isFrugal };
    }

    /// <summary>Raised after each frame.</summary>
    public event Action? Stepped;

    /// <summary>Raised once the game has started again, before its next frame.</summary>
    public event Action? Restarted;

    public Senses Senses { get; }

    /// <inheritdoc cref="Shopper.IsFrugal"/>
    public bool IsFrugal { get => _bot.IsFrugal; set => _bot.IsFrugal = value; }

    /// <summary>How long each frame lasts.</summary>
    public Func<float> FrameSeconds { get; set; } = () => Clock.PhysicsStepSeconds;

    public double Seconds { get; private set; }

    public int Deaths { get; private set; }

    /// <summary>Plays until the next level is reached, or until it has died so often that it gives up.</summary>
    public LevelResult PlayLevel()
    {
        var (level, start, deaths) = (Senses.Level, Seconds, Deaths);
        PlayUntil(() => Senses.Level != level || Deaths - deaths >= DeathsBeforeGivingUp);
        return new(level, Senses.Level > level, (int)Math.Round(Seconds - start), Deaths - deaths);
    }

    /// <summary>Afterwards the mouse is free.</summary>
    public void PlayUntil(Func<bool> isDone)
    {
        var (progress, deadline) = ((Senses.StepText, Deaths), Seconds + StuckSeconds);
        while (!isDone())
        {
            _bot.Act();
            Step();
            if (progress != (Senses.StepText, Deaths))
            {
                (progress, deadline) = ((Senses.StepText, Deaths), Seconds + StuckSeconds);
            }
            else if (Seconds > deadline)
            {
                throw Failure($"stuck, trying to {_bot.Intent}");
            }
        }

        _bot.LetGo();
    }

    /// <summary>One frame, in which the bot does nothing.</summary>
    public void Step()
    {
        _game.Engine.Step(FrameSeconds());
        Seconds += _game.Engine.Clock.Unscaled.Delta;
        var isAlive = Senses.Survivor?.IsAlive ?? true;
        Deaths += _wasAlive && !isAlive ? 1 : 0;
        _wasAlive = isAlive;
        ThrowOnError();
        Stepped?.Invoke();
    }

    /// <summary>Quits the game and starts it again.</summary>
    public void Restart()
    {
        _game.Restart();
        ThrowOnError();
        Senses.Look();
        _bot = new Bot(Senses, _seed) { IsFrugal = IsFrugal };
        Restarted?.Invoke();
    }

    public PlayException Failure(string what) => new(
        $"level {Senses.Level}, \"{Senses.StepText}\", at {Senses.Survivor?.Position:F2}, {Seconds:F0} s in: {what}");

    /// <summary>Any engine's error counts: one that quit, or the one that is running.</summary>
    private void ThrowOnError()
    {
        if (_game.ErrorCount > 0)
        {
            throw Failure(_game.Errors[0]);
        }
    }
}
