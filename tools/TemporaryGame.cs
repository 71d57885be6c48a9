using Whistlestop.Content;

namespace Whistlestop.Tools;

/// <summary>The shipped game, without a window, on a save of its own that is deleted afterwards.</summary>
public sealed class TemporaryGame : IDisposable
{
    private readonly DirectoryInfo _save = Directory.CreateTempSubdirectory("whistlestop-");
    private readonly List<string> _earlierErrors = [];
    private int _nextSeed;

    /// <param name="level">Any but the first is reached with nothing gathered and nothing bought.</param>
    public TemporaryGame(int seed, int level = 1)
    {
        _nextSeed = seed;
        if (level != 1)
        {
            File.WriteAllText(Path.Combine(_save.FullName, $"{Ids.Records.Levels}.database"), $"[{level},{level}]");
        }

        Engine = Start();
    }

    /// <summary>A new one after each <see cref="Restart"/>.</summary>
    public Engine Engine { get; private set; }

    /// <summary>All that has been logged as an error, before any restart too.</summary>
    public IReadOnlyList<string> Errors => [.. _earlierErrors, .. Engine.Log.Errors];

    public T Manager<T>() where T : notnull => Engine.Scenes.Injector!.Resolve<T>();

    /// <summary>Quits, and starts again on the same save.</summary>
    public void Restart()
    {
        Engine.Dispose();
        _earlierErrors.AddRange(Engine.Log.Errors);
        Engine = Start();
    }

    public void Dispose()
    {
        Engine.Dispose();
        _save.Delete(recursive: true);
    }

    private Engine Start()
    {
        var engine = new Engine(new EngineOptions { DataDirectory = new(_save.FullName), Seed = _nextSeed++ });
        Game.Boot(engine);

        // The managers are there from the end of the first frame.
        engine.Step();
        return engine;
    }
}
