namespace Whistlestop.Platform.Injection;

/// <summary>An entry point with work to do once the scope is built.</summary>
public interface IInitializable
{
    void Initialize();
}
