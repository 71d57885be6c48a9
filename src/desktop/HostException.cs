namespace Whistlestop.Desktop;

/// <summary>The machine lacks something that the game needs. The message is one sentence for the player.</summary>
public sealed class HostException(string message) : Exception(message);
