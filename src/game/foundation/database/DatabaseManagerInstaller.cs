/*
 * Registers DatabaseManager with the scope's builder, so the container can supply it.
 */
using Whistlestop.Platform.Injection;

namespace Whistlestop.Foundation.Database;

public sealed class DatabaseManagerInstaller : IInstaller
{
    public void Install(ScopeBuilder builder) => builder.Register<DatabaseManager>();
}
