using System.Text.Json;
using Whistlestop.Content;
using Whistlestop.Foundation.Database;

namespace Whistlestop.Tools;

/// <summary>The shipped game, without a window, on a save of its own that is deleted afterwards.</summary>
public sealed class TemporaryGame : IDisposable
{
    private readonly DirectoryInfo _save = Directory.CreateTempSubdirectory("whistlestop-");
    private readonly List<string> _earlierErrors = [];
    private readonly Action<Engine>? _onStart;
    private int _earlierErrorCount;
    private int _nextSeed;

    /// <param name="level">Any but the first is reached with nothing bought.</param>
    /// <param name="savings">What has been gathered by then, by item id.</param>
    /// <param name="onStart">Given each engine once it has booted, the first and every restarted one.</param>
    public TemporaryGame(
        int seed, int level = 1, IReadOnlyDictionary<string, int>? savings = null, Action<Engine>? onStart = null)
    {
        (_nextSeed, _onStart) = (seed, onStart);
        if (level != 1)
        {
            Write(Ids.Records.Levels, new[] { level, level });
        }

        if (savings is not null)
        {
            Write(Ids.Records.Inventory, savings.Select(item => new { _id = item.Key, _amount = item.Value }));
        }

        Engine = Start();
    }

    /// <summary>A new one after each <see cref="Restart"/>.</summary>
    public Engine Engine { get; private set; }

    /// <summary>The first errors that every engine of this game has logged, also while quitting.</summary>
    public IReadOnlyList<string> Errors => [.. _earlierErrors, .. Engine.Log.Errors];

    /// <summary>All of them, though the log keeps the text of the first only.</summary>
    public int ErrorCount => _earlierErrorCount + Engine.Log.ErrorCount;

    /// <summary>What the engine logged while it was disposed of last. Nothing steps after that to see them.</summary>
    public IReadOnlyList<string> ErrorsOnQuitting { get; private set; } = [];

    public T Manager<T>() where T : notnull => Engine.Scenes.Injector!.Resolve<T>();

    /// <summary>Quits, and starts again on the same save.</summary>
    public void Restart()
    {
        Engine.Dispose();
        _earlierErrors.AddRange(Engine.Log.Errors);
        _earlierErrorCount += Engine.Log.ErrorCount;
        Engine = Start();
    }

    public void Dispose()
    {
        var before = Engine.Log.ErrorCount;
        Engine.Dispose();
        ErrorsOnQuitting = [.. Engine.Log.Errors.Skip(before)];
        _save.Delete(recursive: true);
    }

    private void Write(string key, object record) => File.WriteAllText(
        Path.Combine(_save.FullName, key + DatabaseManager.Extension), JsonSerializer.Serialize(record));

    private Engine Start()
    {
        var engine = new Engine(new EngineOptions { DataDirectory = new(_save.FullName), Seed = _nextSeed++ });
        Game.Boot(engine);

        // The managers are there from the end of the first frame.
        engine.Step();
        _onStart?.Invoke(engine);
        return engine;
    }
}
