namespace Whistlestop.Platform.Injection;

/// <summary>One class or instance in a scope. It resolves as its own class unless it is told otherwise.</summary>
public sealed class Registration
{
    internal Registration(Type type) => Type = type;

    internal Type Type { get; }

    internal Lifetime Lifetime { get; init; }

    internal object? Instance { get; init; }

    internal bool IsEntryPoint { get; init; }

    internal List<Type> Services { get; } = [];

    internal Dictionary<string, object> Parameters { get; } = [];

    public Registration As<TService>()
    {
        Services.Add(typeof(TService));
        return this;
    }

    public Registration AsSelf()
    {
        Services.Add(Type);
        return this;
    }

    /// <summary>Goes to the constructor's or the injection method's parameter of that name.</summary>
    public Registration WithParameter(string name, object value)
    {
        Parameters.Add(name, value);
        return this;
    }
}
