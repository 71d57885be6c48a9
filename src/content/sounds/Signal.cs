namespace Whistlestop.Content.Sounds;

/// <summary>An endless wave: each call gives its next sample, so it can be played only once.</summary>
internal delegate float Signal();
