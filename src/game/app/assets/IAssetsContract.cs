namespace Whistlestop.App.Assets;

/// <summary>Says what to make or load. It holds counts and caches, so each game makes its own.</summary>
public interface IAssetsContract;

/// <typeparam name="T">What the contract yields.</typeparam>
public interface IAssetsContract<T> : IAssetsContract where T : EngineObject;
