using Whistlestop.Platform.Injection;

namespace Whistlestop.App.Scope;

/// <summary>The root scope, owner of every manager and service. It must auto-inject its own object.</summary>
public sealed class GameScope : SceneScope
{
    public IReadOnlyList<IInstaller> _servicesInstallers { get; init; } = [];

    /// <summary>Entry points run in this order: the levels must come before the game and the loading.</summary>
    public IReadOnlyList<IInstaller> _managersInstallers { get; init; } = [];

    private IEnumerable<IInstaller> Installers => _servicesInstallers.Concat(_managersInstallers);

    [Inject]
    public void Construct(IObjectResolver objectResolver)
    {
        foreach (var installer in Installers)
        {
            objectResolver.Inject(installer);
        }
    }

    protected override void Created()
    {
        base.Created();
        SceneObject.SurviveSceneLoads();
    }

    protected override void Configure(ScopeBuilder builder)
    {
        foreach (var installer in Installers)
        {
            installer.Install(builder);
        }
    }
}
