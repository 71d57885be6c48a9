namespace Whistlestop.Platform.Injection;

/// <summary>Collects what a scope holds. The engine's own services are in every scope.</summary>
public sealed class ScopeBuilder(Engine engine)
{
    private readonly List<Registration> _registrations = [];

    /// <summary>For an installer that makes its service on the spot.</summary>
    public Engine Engine { get; } = engine;

    public Registration Register<T>(Lifetime lifetime = Lifetime.Singleton) where T : class =>
        Add(new Registration(typeof(T)) { Lifetime = lifetime });

    public Registration RegisterInstance(object instance) =>
        Add(new Registration(instance.GetType()) { Instance = instance });

    /// <summary>A singleton that is made, and initialised if it can be, in registration order.</summary>
    public Registration RegisterEntryPoint<T>() where T : class
    {
        var registration = Add(new Registration(typeof(T)) { IsEntryPoint = true }).AsSelf();
        registration.Services.AddRange(typeof(T).GetInterfaces());
        return registration;
    }

    /// <summary>Builds the scope, makes it the one that injects scenes, and runs its entry points.</summary>
    public Scope Build()
    {
        var scope = new Scope(Engine, _registrations);
        Engine.Scenes.Injector = scope;
        scope.RunEntryPoints(_registrations);
        return scope;
    }

    private Registration Add(Registration registration)
    {
        _registrations.Add(registration);
        return registration;
    }
}
