namespace Whistlestop.Platform.Scenes;

/// <summary>Object trees that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(Engine engine, string name) => (Engine, Name) = (engine, name);

    public Engine Engine { get; }

    public string Name { get; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>True from the start of its unloading on.</summary>
    public bool IsUnloading { get; internal set; }

    /// <summary>False while it is being built, and again from the start of its unloading.</summary>
    public bool IsRunning => IsOpened && !IsUnloading;

    internal bool IsOpened { get; set; }

    internal List<SceneObject> RootList { get; } = [];

    public SceneObject AddRoot(string name, Vector3 position = default)
    {
        var root = new SceneObject(this, name);
        root.Transform.LocalPosition = position;
        RootList.Add(root);
        Engine.Scenes.UpdateActivity([root]);
        return root;
    }
}

/// <summary>Builds a fresh scene each time it is loaded.</summary>
public sealed class SceneRecipe(string name, Action<Scene> build) : Asset(name)
{
    internal void Build(Scene scene) => build(scene);
}

public enum LoadSceneMode
{
    /// <summary>The open scenes are unloaded first.</summary>
    Single,
    Additive,
}
