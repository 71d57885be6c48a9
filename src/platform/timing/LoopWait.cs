/*
 * Hands the rest of an awaiting method to the task loop, as a copy of the prepared wait with the
 * continuation filled in.
 */
using System.Runtime.CompilerServices;

namespace Whistlestop.Platform.Timing;

/// <summary>The awaitable that <see cref="Tasks"/> hands out.</summary>
public readonly struct LoopWait : ICriticalNotifyCompletion
{
    private readonly TaskLoop _loop;
    private readonly PendingWait _wait;

    internal LoopWait(TaskLoop loop, PendingWait wait) => (_loop, _wait) = (loop, wait);

    /// <summary>
    /// False even for a delay of 0, so that an await goes on from the loop.
    /// </summary>
    public bool IsCompleted => false;

    public LoopWait GetAwaiter() => this;

    public void GetResult()
    {
    }

    public void OnCompleted(Action continuation) => UnsafeOnCompleted(continuation);

    public void UnsafeOnCompleted(Action continuation) => _loop.Add(_wait with { Continuation = continuation });
}
