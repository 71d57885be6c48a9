/*
 * Registers the asset providers and the manager. The providers are exposed under one interface
 * because AssetsService takes them as a sequence and routes by contract type.
 */
using Whistlestop.Platform.Injection;

namespace Whistlestop.App.Assets;

public sealed class AssetsManagerInstaller : IInstaller
{
    public void Install(ScopeBuilder builder)
    {
        builder.Register<AddressableInstantiateProvider>(Lifetime.Scoped).As<IAssetsProvider>();
        builder.Register<AddressableLoadProvider>(Lifetime.Scoped).As<IAssetsProvider>();
        builder.Register<ObjectInstantiateProvider>(Lifetime.Scoped).As<IAssetsProvider>();
        builder.Register<AssetsManager>();
    }
}
