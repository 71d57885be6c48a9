namespace Whistlestop.Foundation;

/// <summary>Marks a data object: a container, a data asset or an input record.</summary>
public interface IData;
