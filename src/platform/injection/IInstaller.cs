/*
 * Puts a group of registrations into a builder that the caller supplies.
 */
namespace Whistlestop.Platform.Injection;

public interface IInstaller
{
    void Install(ScopeBuilder builder);
}
