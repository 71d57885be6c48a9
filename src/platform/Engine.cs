using Whistlestop.Platform.Animation;
using Whistlestop.Platform.Assets;
using Whistlestop.Platform.Audio;
using Whistlestop.Platform.Input;
using Whistlestop.Platform.Physics;
using Whistlestop.Platform.Rendering;
using Whistlestop.Platform.UI;

namespace Whistlestop.Platform;

/// <summary>One running game. It shares nothing with another, and moves only when it is stepped.</summary>
public sealed class Engine : IDisposable
{
    private readonly TaskLoop _taskLoop;

    public Engine(EngineOptions options)
    {
        KeepContinuationsOnThisThread();

        DataDirectory = options.DataDirectory;
        Output = options.Output;
        Log = new Log(options.LogOutput);
        Random = new RandomSource(options.Seed);
        _taskLoop = new TaskLoop(Clock, Log);
        Tasks = new Tasks(_taskLoop);
        Routines = new RoutineRunner(Clock, Log);
        Scenes = new SceneSet(this);
        Catalogue = new Catalogue(Scenes, Log);
        Physics = new PhysicsWorld(this);
        Animation = new AnimationSystem(this);
        Input = new InputSystem(this);
        Ui = new UiSystem(Input);
        Audio = new AudioMixer(this);
    }

    /// <summary>Raised when the frame is ready to be shown.</summary>
    public event Action? Drawing;

    public DataDirectory DataDirectory { get; }

    /// <summary>The program's standard output.</summary>
    public TextWriter Output { get; }

    public Log Log { get; }

    public RandomSource Random { get; }

    public Clock Clock { get; } = new();

    public LayerTable Layers { get; } = new();

    public Tasks Tasks { get; }

    public SceneSet Scenes { get; }

    public Catalogue Catalogue { get; }

    public PhysicsWorld Physics { get; }

    public AnimationSystem Animation { get; }

    public RenderWorld Rendering { get; } = new();

    public UiSystem Ui { get; }

    public InputSystem Input { get; }

    public AudioMixer Audio { get; }

    internal RoutineRunner Routines { get; }

    /// <summary>Runs one frame. The game relies on this order.</summary>
    public void Step(float seconds = Clock.PhysicsStepSeconds)
    {
        KeepContinuationsOnThisThread();
        Clock.BeginFrame(seconds);

        Input.DeliverSamples();
        Scenes.RunStarts();

        while (Clock.TakePhysicsStep())
        {
            Scenes.PhysicsSteps.Run();
            Physics.Step();
            _taskLoop.ResumeAfterPhysicsStep();
        }

        Catalogue.Advance();
        _taskLoop.Resume();

        // What a load or a task has just brought in starts before it is first seen.
        Scenes.RunStarts();
        Scenes.FrameSteps.Run();
        Routines.Resume();
        Animation.Advance();
        Scenes.AfterFrameSteps.Run();
        Animation.ApplyRigs();
        Rendering.AdvanceParticles();
        Ui.Layout();
        Audio.Advance();

        Drawing?.Invoke();

        Routines.ResumeAtEndOfFrame();
        Scenes.DestroyDoomed();
    }

    public void Dispose()
    {
        if (Scenes.Persistent.IsUnloading)
        {
            return;
        }

        Scenes.UnloadAll();
        Physics.Dispose();
    }

    // Every wait completes inside Step. Without a synchronisation context, what awaited it goes on right there.
    private static void KeepContinuationsOnThisThread() => SynchronizationContext.SetSynchronizationContext(null);
}
