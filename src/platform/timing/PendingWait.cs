namespace Whistlestop.Platform.Timing;

/// <summary>What an awaited task waits for, and how it goes on.</summary>
internal readonly record struct PendingWait(
    EngineObject? Owner, long DueFrame, double DueTime, bool IsForPhysicsStep, Func<bool>? Until, Action Continuation);
