/*
 * Builds AssetsService at once from the listed providers and registers that instance.
 */
using Whistlestop.Platform.Injection;

namespace Whistlestop.App.Assets;

public sealed class AssetsServiceInstaller : IInstaller
{
    public IReadOnlyList<IAssetsProvider> _assetsProviders { get; init; } = [];

    public void Install(ScopeBuilder builder) =>
        builder.RegisterInstance(new AssetsService(_assetsProviders)).As<IAssetsService>();

    /// <summary>
    /// The container did not create these providers, so their dependencies are injected here, into
    /// the same objects the service received.
    /// </summary>
    [Inject]
    public void Construct(IObjectResolver objectResolver)
    {
        foreach (var provider in _assetsProviders)
        {
            objectResolver.Inject(provider);
        }
    }
}
