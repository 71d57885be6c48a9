using System.Runtime.InteropServices;

namespace Whistlestop.Platform.Scenes;

/// <summary>A node of a scene's tree, with a transform and components. Any callback may change the tree.</summary>
public sealed class SceneObject : EngineObject
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];

    internal SceneObject(Scene scene, string name)
    {
        Scene = scene;
        Engine = scene.Engine;
        Name = name;
        Transform = new Transform(this);
    }

    /// <summary>The layer was set, or the object has moved for the first time since its pose was last read.</summary>
    internal event Action? PlacementChanged;

    public override string Name { get; }

    public Engine Engine { get; }

    public Scene Scene { get; private set; }

    public Transform Transform { get; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>For drawing and for collision. A new child starts on its parent's layer.</summary>
    public int Layer
    {
        get;
        set
        {
            field = value;
            ReportPlacement();
        }
    }

    /// <summary>The object's own switch, whatever its parents' state.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    public bool IsActiveInHierarchy { get; private set; }

    /// <summary>Held inactive whatever its switch says: while its recipe runs, and from its destruction on.</summary>
    internal bool IsDormant { get; set; }

    internal ReadOnlySpan<SceneObject> ChildSpan => CollectionsMarshal.AsSpan(_children);

    public SceneObject AddChild(string name, Vector3 localPosition = default)
    {
        var child = new SceneObject(Scene, name) { Layer = Layer, Parent = this };
        child.Transform.LocalPosition = localPosition;
        child.IsActiveInHierarchy = IsActiveInHierarchy;
        _children.Add(child);
        return child;
    }

    /// <summary>On an object that is already active, the component is created and enabled at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.SceneObject = this;
        _components.Add(component);
        component.Create();
        component.UpdateLiveness();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The nearest on this object or above it, passing over inactive objects.</summary>
    public T? GetInParents<T>() where T : class => (IsActiveInHierarchy ? Get<T>() : null) ?? Parent?.GetInParents<T>();

    /// <summary>Every one on this object and below it, parents first.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    public void SetActive(bool value)
    {
        IsActiveSelf = value;
        Engine.Scenes.UpdateActivity([this]);
    }

    /// <summary>The object joins its new parent's scene; without a parent it stays in the one it is in.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = false)
    {
        if (IsDestroyed || parent?.SceneObject == Parent)
        {
            return;
        }

        var (position, rotation) = (Transform.Position, Transform.Rotation);
        Attach(parent?.SceneObject, parent?.SceneObject.Scene ?? Scene);
        if (keepWorldPose)
        {
            (Transform.Position, Transform.Rotation) = (position, rotation);
        }

        Engine.Scenes.UpdateActivity([this]);
    }

    /// <summary>Makes this a root that no scene load takes away.</summary>
    public void SurviveSceneLoads()
    {
        SetParent(null, keepWorldPose: true);
        Attach(null, Engine.Scenes.Persistent);
    }

    /// <summary>Takes effect at the end of the frame.</summary>
    public void Destroy() => Engine.Scenes.Doom(this);

    internal void Attach(SceneObject? parent, Scene scene)
    {
        Detach();
        Parent = parent;
        (parent?._children ?? scene.RootList).Add(this);
        Transform.MarkStale();
        Settle(scene);
    }

    internal void ReportPlacement() => PlacementChanged?.Invoke();

    internal void Detach() => (Parent?._children ?? Scene.RootList).Remove(this);

    /// <summary>Updates the active flags from here down, and lists the components whose flag changed.</summary>
    internal void UpdateActiveFlags(List<Component> affected)
    {
        var isActive = IsActiveSelf && !IsDormant && (Parent?.IsActiveInHierarchy ?? Scene.IsRunning);
        if (isActive == IsActiveInHierarchy)
        {
            return;
        }

        IsActiveInHierarchy = isActive;
        foreach (var component in _components)
        {
            affected.Add(component);
            component.StopRoutines();
        }

        foreach (var child in _children)
        {
            child.UpdateActiveFlags(affected);
        }
    }

    internal void DestroyComponents()
    {
        for (var i = 0; i < _components.Count; i++)
        {
            _components[i].Destroy();
        }

        ForEachChild(static child => child.DestroyComponents());
    }

    internal void MarkDestroyed()
    {
        IsDestroyed = Transform.IsDestroyed = IsDormant = true;
        foreach (var child in _children)
        {
            child.MarkDestroyed();
        }
    }

    private void Settle(Scene scene)
    {
        Scene = scene;
        for (int i = 0, count = _components.Count; i < count; i++)
        {
            _components[i].Run(Step.HierarchyChanged);
        }

        ForEachChild(static child => child.Settle(child.Parent!.Scene));
    }

    // For actions that run callbacks: a child that one of them has taken elsewhere is passed over.
    private void ForEachChild(Action<SceneObject> action)
    {
        foreach (var child in _children.ToArray())
        {
            if (child.Parent == this)
            {
                action(child);
            }
        }
    }

    private void Collect<T>(List<T> found, bool includeInactive)
    {
        if (!includeInactive && !IsActiveInHierarchy)
        {
            return;
        }

        foreach (var component in _components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (var child in _children)
        {
            child.Collect(found, includeInactive);
        }
    }
}
