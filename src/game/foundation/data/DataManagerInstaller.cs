/*
 * Registers DataManager as an entry point of the scope being built.
 */
using Whistlestop.Platform.Injection;

namespace Whistlestop.Foundation.Data;

public sealed class DataManagerInstaller : IInstaller
{
    public void Install(ScopeBuilder builder) => builder.RegisterEntryPoint<DataManager>();
}
