using System.Runtime.CompilerServices;
using Whistlestop.Platform.Injection;

namespace Whistlestop.Platform.Scenes;

/// <summary>The open scenes, and the life of the objects in them.</summary>
public sealed class SceneSet
{
    private readonly Engine _engine;
    private readonly List<Scene> _open = [];
    private readonly List<Component> _awaitingStart = [];
    private readonly List<SceneObject> _doomed = [];
    private readonly Stack<List<Component>> _spareLists = new();
    private readonly ConditionalWeakTable<EngineObject, StrongBox<int>> _instanceIds = [];
    private int _lastInstanceId;

    internal SceneSet(Engine engine)
    {
        _engine = engine;
        Active = Persistent = new Scene(engine, nameof(Persistent)) { IsOpened = true };
    }

    /// <summary>In the order they were opened, without <see cref="Persistent"/>.</summary>
    public IReadOnlyList<Scene> Open => _open;

    /// <summary>Holds what survives every load.</summary>
    public Scene Persistent { get; }

    /// <summary>Where an instance without a parent goes.</summary>
    public Scene Active { get; set; }

    /// <summary>Injects the scenes, and the templates that ask for it. The root scope sets it.</summary>
    public IObjectResolver? Injector { get; set; }

    internal StepList PhysicsSteps { get; } = new(Step.PhysicsStep);

    internal StepList FrameSteps { get; } = new(Step.FrameStep);

    internal StepList AfterFrameSteps { get; } = new(Step.AfterFrame);

    /// <summary>Loads a scene beside those open, within the call. The catalogue spreads a load over frames.</summary>
    public Scene Load(SceneRecipe recipe)
    {
        var scene = Build(recipe);
        Run(scene, LoadSceneMode.Additive);
        return scene;
    }

    public void Unload(Scene scene)
    {
        _open.Remove(scene);
        if (Active == scene)
        {
            Active = _open.Count > 0 ? _open[^1] : Persistent;
        }

        scene.IsUnloading = true;
        UpdateActivity([.. scene.Roots]);

        // A disable step may have made new roots, by taking an object out of its parent.
        while (scene.Roots.Count > 0)
        {
            DestroyNow(scene.Roots[0]);
        }
    }

    /// <summary>An instance with the local pose that its recipe gave it.</summary>
    public T Instantiate<T>(Template<T> template, Transform? parent = null) where T : EngineObject =>
        (T)Instantiate((Template)template, parent).Result;

    public T Instantiate<T>(Template<T> template, Vector3 position, Quaternion rotation, Transform? parent = null)
        where T : EngineObject => (T)Instantiate(template, parent, (position, rotation)).Result;

    /// <summary>For a template whose result type is known only at run time.</summary>
    public (SceneObject Root, EngineObject Result) Instantiate(
        Template template, Transform? parent, (Vector3 Position, Quaternion Rotation)? worldPose = null)
    {
        parent = parent.OrNull();
        var root = new SceneObject(parent?.SceneObject.Scene ?? Active, template.Name) { IsDormant = true };
        var result = template.Build(root);
        root.Attach(parent?.SceneObject, root.Scene);
        if (worldPose is { } pose)
        {
            (root.Transform.Position, root.Transform.Rotation) = pose;
        }

        if (template.InjectsFirst)
        {
            Injector?.InjectTree(root);
        }

        root.IsDormant = false;
        UpdateActivity([root]);
        return (root, result);
    }

    /// <summary>A number that no other object of this engine has.</summary>
    public int InstanceIdOf(EngineObject target)
    {
        if (!_instanceIds.TryGetValue(target, out var id))
        {
            _instanceIds.Add(target, id = new StrongBox<int>(++_lastInstanceId));
        }

        return id.Value;
    }

    /// <summary>Every one in the open scenes. Slow: for tools and tests.</summary>
    public List<T> FindAll<T>(bool includeInactive = false) where T : class =>
    [
        .. _open.Prepend(Persistent)
            .SelectMany(scene => scene.Roots)
            .SelectMany(root => root.GetAllInChildren<T>(includeInactive)),
    ];

    internal Scene Build(SceneRecipe recipe)
    {
        var scene = new Scene(_engine, recipe.Name);
        recipe.Build(scene);
        return scene;
    }

    internal void Run(Scene scene, LoadSceneMode mode)
    {
        if (mode == LoadSceneMode.Single)
        {
            UnloadOpenScenes();
        }

        _open.Add(scene);
        if (_open.Count == 1)
        {
            Active = scene;
        }

        foreach (var root in scene.Roots.ToArray())
        {
            Injector?.InjectTree(root);
        }

        scene.IsOpened = true;
        UpdateActivity([.. scene.Roots]);
    }

    internal void UnloadAll()
    {
        // Everything counts as unloading from the first disable step on, whichever scene that is in.
        Persistent.IsUnloading = true;
        _open.ForEach(scene => scene.IsUnloading = true);
        UnloadOpenScenes();
        Unload(Persistent);
    }

    /// <summary>
    /// Sets all flags first, then runs the creation steps, then the enable or disable steps. Each is checked against
    /// the flags as they are when its turn comes, since an earlier one may have changed them again.
    /// </summary>
    internal void UpdateActivity(ReadOnlySpan<SceneObject> roots)
    {
        var affected = _spareLists.Count > 0 ? _spareLists.Pop() : [];
        foreach (var root in roots)
        {
            root.UpdateActiveFlags(affected);
        }

        foreach (var component in affected)
        {
            component.Create();
        }

        foreach (var component in affected)
        {
            component.UpdateLiveness();
        }

        affected.Clear();
        _spareLists.Push(affected);
    }

    internal void Enlist(Component component)
    {
        if (!component.IsStarted)
        {
            _awaitingStart.Add(component);
        }

        PhysicsSteps.Offer(component);
        FrameSteps.Offer(component);
        AfterFrameSteps.Offer(component);
    }

    internal void RunStarts()
    {
        for (var i = 0; i < _awaitingStart.Count; i++)
        {
            _awaitingStart[i].Start();
        }

        _awaitingStart.Clear();
    }

    internal void Doom(SceneObject target) => _doomed.Add(target);

    internal void DestroyDoomed()
    {
        for (var i = 0; i < _doomed.Count; i++)
        {
            if (!_doomed[i].IsDestroyed)
            {
                DestroyNow(_doomed[i]);
            }
        }

        _doomed.Clear();
    }

    private void UnloadOpenScenes()
    {
        while (_open.Count > 0)
        {
            Unload(_open[^1]);
        }
    }

    private void DestroyNow(SceneObject target)
    {
        target.IsDormant = true;
        UpdateActivity([target]);
        target.DestroyComponents();
        target.MarkDestroyed();
        target.Detach();
    }
}
