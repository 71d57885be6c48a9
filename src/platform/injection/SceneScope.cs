namespace Whistlestop.Platform.Injection;

/// <summary>A scope that lives on a scene object and ends with it.</summary>
public abstract class SceneScope : Component
{
    private Scope? _scope;

    /// <summary>Whether the creation step builds the scope.</summary>
    public bool AutoBuild { get; init; }

    /// <summary>Injected once the entry points have run.</summary>
    public IReadOnlyList<SceneObject> AutoInject { get; init; } = [];

    public void Build()
    {
        var builder = new ScopeBuilder(Engine);
        Configure(builder);
        _scope = builder.Build();
        foreach (var target in AutoInject)
        {
            _scope.InjectTree(target);
        }
    }

    protected abstract void Configure(ScopeBuilder builder);

    protected override void Created()
    {
        if (AutoBuild)
        {
            Build();
        }
    }

    protected override void Destroyed() => _scope?.Dispose();
}
