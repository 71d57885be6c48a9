namespace Whistlestop.Tests;

/// <summary>An empty engine with a data directory of its own. A test fails if it leaves an error in the log.</summary>
public class Sandbox : IDisposable
{
    private readonly DirectoryInfo _directory = Directory.CreateTempSubdirectory("whistlestop-");
    private readonly int _seed;
    private int _errorsTaken;

    public Sandbox(int seed = 1)
    {
        _seed = seed;
        Engine = NewEngine();
    }

    public Engine Engine
    {
        get
        {
            // The test runner installs its context after a test class is made. An await that captured it would go
            // on in another thread, instead of inside the engine's step.
            SynchronizationContext.SetSynchronizationContext(null);
            return field;
        }
        private set;
    }

    public string DataPath => _directory.FullName;

    /// <summary>What the game wrote to standard output.</summary>
    public StringWriter Output { get; } = new();

    /// <summary>Builds a tree the way a scene is built: inactive, injected, and only then brought to life.</summary>
    public T Spawn<T>(Func<SceneObject, T> recipe, Vector3 position = default) where T : EngineObject =>
        Engine.Scenes.Instantiate(
            new Template<T>(typeof(T).Name, recipe) { InjectsFirst = true }, position, Quaternion.Identity);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Engine.Step();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds / Clock.PhysicsStepSeconds));

    public void RunUntil(Func<bool> condition, float withinSeconds = 10)
    {
        for (var elapsed = 0f; !condition(); elapsed += Clock.PhysicsStepSeconds)
        {
            Assert.True(elapsed < withinSeconds, $"Not within {withinSeconds} s. {string.Join('\n', Engine.Log.Errors)}");
            Engine.Step();
        }
    }

    /// <summary>Steps until the task has ended, and gives its result or throws its failure.</summary>
    public T Finish<T>(Task<T> task)
    {
        Finish((Task)task);
        return task.Result;
    }

    public void Finish(Task task)
    {
        RunUntil(() => task.IsCompleted);
        task.GetAwaiter().GetResult();
    }

    /// <summary>The errors logged since the last call. Taking them says that they were expected.</summary>
    public IReadOnlyList<string> TakeErrors()
    {
        var errors = Engine.Log.Errors.Skip(_errorsTaken).ToList();
        _errorsTaken += errors.Count;
        return errors;
    }

    /// <summary>Quits, and starts an empty engine on the same data directory.</summary>
    public void Restart()
    {
        Quit();
        (Engine, _errorsTaken) = (NewEngine(), 0);
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        try
        {
            Quit();
        }
        finally
        {
            _directory.Delete(recursive: true);
        }
    }

    private Engine NewEngine() =>
        new(new EngineOptions { DataDirectory = new DataDirectory(DataPath), Seed = _seed, Output = Output });

    private void Quit()
    {
        Engine.Dispose();
        if (TakeErrors() is { Count: > 0 } errors)
        {
            Assert.Fail(string.Join('\n', errors));
        }
    }
}
