/*
 * Registers LoadingManager as an entry point; the name loadingConfig matches the parameter of its
 * Construct method that takes the asset.
 */
using Whistlestop.Platform.Injection;

namespace Whistlestop.App.Flow;

public sealed class LoadingManagerInstaller : IInstaller
{
    public required LoadingConfig LoadingConfig { get; init; }

    public void Install(ScopeBuilder builder) =>
        builder.RegisterEntryPoint<LoadingManager>().WithParameter("loadingConfig", LoadingConfig);
}
