using Whistlestop.Platform.Physics;

namespace Whistlestop.Platform.Scenes;

/// <summary>A behaviour on a scene object. An exception in a step is logged and ends only that step.</summary>
public abstract class Component : EngineObject
{
    private Routines? _routines;
    private Tasks? _tasks;
    private bool _isEnabled = true;
    private bool _isCreated;

    public override string Name => $"{SceneObject?.Name} ({GetType().Name})";

    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    public Engine Engine => SceneObject.Engine;

    /// <summary>The component's own switch, whatever its object's state.</summary>
    public bool IsEnabled
    {
        get => _isEnabled;
        set
        {
            _isEnabled = value;
            UpdateLiveness();
        }
    }

    /// <summary>True from the enable step to the disable step.</summary>
    public bool IsLive { get; private set; }

    /// <summary>True in the disable and destroy steps that come from unloading the scene or ending the game.</summary>
    public bool IsUnloading => SceneObject.Scene.IsUnloading;

    public Routines Routines => _routines ??= new Routines(this);

    public Tasks Tasks => _tasks ??= Engine.Tasks.OwnedBy(this);

    public Clock Clock => Engine.Clock;

    internal bool IsInjected { get; set; }

    internal bool IsStarted { get; private set; }

    /// <summary>The steps whose lists hold this component now.</summary>
    internal Step ListedFor { get; set; }

    /// <summary>Lower runs earlier; equal orders run in the order the components came alive.</summary>
    protected internal virtual int ExecutionOrder => 0;

    protected Log Log => Engine.Log;

    protected RandomSource Random => Engine.Random;

    /// <summary>Once, when the object is first active in the hierarchy.</summary>
    protected virtual void Created()
    {
    }

    protected virtual void Enabled()
    {
    }

    /// <summary>Once, before the first physics or frame step.</summary>
    protected virtual void Started()
    {
    }

    protected virtual void PhysicsStep()
    {
    }

    protected virtual void FrameStep()
    {
    }

    /// <summary>After every frame step, routine and animator.</summary>
    protected virtual void AfterFrame()
    {
    }

    protected virtual void Disabled()
    {
    }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void Destroyed()
    {
    }

    /// <summary>The object, or one above it, has a new parent. Also called while inactive.</summary>
    protected virtual void HierarchyChanged()
    {
    }

    protected virtual void TriggerEntered(Collider other)
    {
    }

    protected virtual void TriggerStayed(Collider other)
    {
    }

    protected virtual void TriggerExited(Collider other)
    {
    }

    /// <summary>A collider was disabled or destroyed inside this object's trigger, so no exit will come.</summary>
    protected virtual void TriggerLost(Collider other)
    {
    }

    internal void Create()
    {
        if (!_isCreated && SceneObject.IsActiveInHierarchy)
        {
            _isCreated = true;
            Run(Step.Created);
        }
    }

    /// <summary>Runs the enable or the disable step, if the flags now ask for one.</summary>
    internal void UpdateLiveness()
    {
        var shouldLive = _isCreated && _isEnabled && SceneObject.IsActiveInHierarchy;
        if (shouldLive == IsLive)
        {
            return;
        }

        IsLive = shouldLive;
        if (shouldLive)
        {
            Engine.Scenes.Enlist(this);
        }

        Run(shouldLive ? Step.Enabled : Step.Disabled);
    }

    internal void Start()
    {
        if (IsLive && !IsStarted)
        {
            IsStarted = true;
            Run(Step.Started);
        }
    }

    internal void StopRoutines() => _routines?.StopAll();

    internal void Destroy()
    {
        if (_isCreated && !IsDestroyed)
        {
            Run(Step.Destroyed);
        }

        IsDestroyed = true;
    }

    internal void Run(Step step, Collider? other = null)
    {
        try
        {
            switch (step)
            {
                case Step.Created: Created(); break;
                case Step.Enabled: Enabled(); break;
                case Step.Started: Started(); break;
                case Step.PhysicsStep: PhysicsStep(); break;
                case Step.FrameStep: FrameStep(); break;
                case Step.AfterFrame: AfterFrame(); break;
                case Step.Disabled: Disabled(); break;
                case Step.Destroyed: Destroyed(); break;
                case Step.HierarchyChanged: HierarchyChanged(); break;
                case Step.TriggerEntered: TriggerEntered(other!); break;
                case Step.TriggerStayed: TriggerStayed(other!); break;
                case Step.TriggerExited: TriggerExited(other!); break;
                case Step.TriggerLost: TriggerLost(other!); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}
