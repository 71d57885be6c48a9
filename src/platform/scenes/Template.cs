namespace Whistlestop.Platform.Scenes;

/// <summary>A recipe for an object tree. Cloning it runs the recipe again, on a root that is still inactive.</summary>
public abstract class Template(string name) : Asset(name)
{
    /// <summary>Whether an instance is injected before its creation step, and not by its maker afterwards.</summary>
    public bool InjectsFirst { get; init; }

    /// <summary>The class of what the recipe hands back.</summary>
    public abstract Type ResultType { get; }

    internal abstract EngineObject Build(SceneObject root);
}

/// <typeparam name="T">The component on the root that callers want, or the root itself.</typeparam>
public sealed class Template<T>(string name, Func<SceneObject, T> recipe) : Template(name) where T : EngineObject
{
    public override Type ResultType => typeof(T);

    /// <summary>Places an instance in a tree that another recipe is still building.</summary>
    public T BuildUnder(SceneObject parent, Vector3 localPosition = default) =>
        recipe(parent.AddChild(Name, localPosition));

    internal override EngineObject Build(SceneObject root) => recipe(root);
}
