/*
 * Wraps an Autofac container and adds injection through marked methods to it. The constructor
 * registers the engine's services and the given registrations, then builds; RunEntryPoints comes
 * afterwards, when everything can be resolved. Objects the container makes are injected as they
 * are activated, while existing ones come in through Inject or InjectTree. Both ways end in the
 * same private Inject, which takes its methods from a cache kept per type.
 */
using System.Reflection;
using Autofac;
using Autofac.Builder;

namespace Whistlestop.Platform.Injection;

/// <summary>A built container. Disposing it disposes the objects it made.</summary>
public sealed class Scope : IObjectResolver, IDisposable
{
    private const BindingFlags DeclaredMethods =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Log _log;
    private readonly IContainer _container;
    private readonly Dictionary<Type, MethodInfo[]> _injectionMethods = [];

    internal Scope(Engine engine, List<Registration> registrations)
    {
        _log = engine.Log;

        var builder = new ContainerBuilder();
        // Externally owned, because the container's disposal must not call back into this scope's
        // own Dispose.
        builder.RegisterInstance(this).As<IObjectResolver>().ExternallyOwned();
        object[] services =
        [
            engine, engine.Log, engine.Clock, engine.Tasks, engine.Random, engine.DataDirectory, engine.Scenes,
            engine.Catalogue, engine.Physics, engine.Rendering, engine.Ui, engine.Input,
        ];
        foreach (var service in services)
        {
            // The array is typed as object, so the service type has to come from the instance's
            // runtime class.
            builder.RegisterInstance(service).As(service.GetType()).ExternallyOwned();
        }

        // Added after the engine's services: where two registrations offer the same service,
        // Autofac resolves the later one.
        registrations.ForEach(registration => Register(builder, registration));
        // Leaves out Autofac's implicit relationship types, so a collection, Lazy or Func of a
        // service does not resolve by itself.
        _container = builder.Build(ContainerBuildOptions.ExcludeDefaultModules);
    }

    public T Resolve<T>() where T : notnull => _container.Resolve<T>();

    public void Inject(object target) => Inject(target, _container, null);

    public void InjectTree(SceneObject root)
    {
        foreach (var component in root.GetAllInChildren<Component>(includeInactive: true))
        {
            if (component.IsInjected)
            {
                continue;
            }

            // Set before injecting, so a component whose injection throws is logged once and
            // skipped by later calls.
            component.IsInjected = true;
            try
            {
                Inject(component);
            }
            catch (Exception exception)
            {
                _log.Exception(exception, component);
            }
        }
    }

    public void Dispose() => _container.Dispose();

    internal void RunEntryPoints(List<Registration> registrations)
    {
        foreach (var registration in registrations.Where(candidate => candidate.IsEntryPoint))
        {
            // One that cannot be made fails the build; one that cannot initialise does not hold up the rest.
            var entryPoint = _container.Resolve(registration.Type);
            try
            {
                (entryPoint as IInitializable)?.Initialize();
            }
            catch (Exception exception)
            {
                _log.Exception(exception, registration.Type.Name);
            }
        }
    }

    private void Register(ContainerBuilder builder, Registration registration)
    {
        Type[] services = registration.Services.Count > 0 ? [.. registration.Services] : [registration.Type];
        if (registration.Instance is { } instance)
        {
            // A supplied instance stays its owner's to dispose, and does not go through the method
            // injection below.
            builder.RegisterInstance(instance).As(services).ExternallyOwned();
            return;
        }

        // The named values serve the constructor as Autofac parameters and the injection methods
        // through OnActivating, which runs before the instance is handed out.
        var entry = builder.RegisterType(registration.Type)
            .As(services)
            .WithParameters(registration.Parameters.Select(pair => new NamedParameter(pair.Key, pair.Value)).ToList())
            .OnActivating(activation => Inject(activation.Instance, activation.Context, registration.Parameters));
        _ = registration.Lifetime == Lifetime.Singleton ? entry.SingleInstance() : entry.InstancePerLifetimeScope();
    }

    private void Inject(object target, IComponentContext context, Dictionary<string, object>? named)
    {
        foreach (var method in InjectionMethodsOf(target.GetType()))
        {
            var parameters = method.GetParameters();
            var arguments = new object[parameters.Length];
            for (var i = 0; i < arguments.Length; i++)
            {
                // A value given by name wins; otherwise the parameter's type is resolved, which
                // throws if nothing is registered for it.
                arguments[i] = named?.GetValueOrDefault(parameters[i].Name!)
                    ?? context.Resolve(parameters[i].ParameterType);
            }

            // Lets the method's own exception reach the caller's catch instead of a
            // TargetInvocationException around it.
            method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }
    }

    private MethodInfo[] InjectionMethodsOf(Type? type)
    {
        if (type is null)
        {
            return [];
        }

        if (!_injectionMethods.TryGetValue(type, out var methods))
        {
            // Only methods declared on this very type are read here; the recursion supplies the
            // inherited ones. For C derived from B derived from A, the order is A's, B's, C's.
            var own = type.GetMethods(DeclaredMethods).Where(m => m.IsDefined(typeof(InjectAttribute), false));
            _injectionMethods[type] = methods = [.. InjectionMethodsOf(type.BaseType), .. own];
        }

        return methods;
    }
}
