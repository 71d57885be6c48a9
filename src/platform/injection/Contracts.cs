namespace Whistlestop.Platform.Injection;

/// <summary>Marks an injection method. A base class's runs before that of a class derived from it.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class InjectAttribute : Attribute;

public interface IInstaller
{
    void Install(ScopeBuilder builder);
}

/// <summary>An entry point with work to do once the scope is built.</summary>
public interface IInitializable
{
    void Initialize();
}

public interface IObjectResolver
{
    T Resolve<T>() where T : notnull;

    void Inject(object target);

    /// <summary>Injects every component on the object and below it, inactive ones too, and none of them twice.</summary>
    void InjectTree(SceneObject root);
}

public enum Lifetime
{
    Singleton,
    Scoped,
}
