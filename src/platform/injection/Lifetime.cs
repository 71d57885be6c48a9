/*
 * Chooses whether Autofac shares one instance container-wide or per lifetime scope.
 */
namespace Whistlestop.Platform.Injection;

public enum Lifetime
{
    Singleton,
    Scoped,
}
