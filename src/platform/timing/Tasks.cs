namespace Whistlestop.Platform.Timing;

/// <summary>
/// Waits for asynchronous methods, which go on in the main loop. A component's waits never resume once it is
/// destroyed; the engine's own belong to nobody.
/// </summary>
public sealed class Tasks
{
    private readonly TaskLoop _loop;
    private readonly EngineObject? _owner;

    internal Tasks(TaskLoop loop, EngineObject? owner = null) => (_loop, _owner) = (loop, owner);

    public LoopWait NextFrame() => Delay(0);

    /// <summary>Scaled time, and never less than a frame.</summary>
    public LoopWait Delay(int milliseconds) => new(_loop, new PendingWait
    {
        Owner = _owner,
        DueFrame = _loop.Clock.Frame + 1,
        DueTime = _loop.Clock.Scaled.Now + milliseconds / 1000.0,
    });

    public LoopWait NextPhysicsStep() => new(_loop, new PendingWait { Owner = _owner, IsForPhysicsStep = true });

    /// <summary>Tests once a frame, from the next on: by then, whatever came up with the caller has started.</summary>
    public LoopWait Until(Func<bool> condition) =>
        new(_loop, new PendingWait { Owner = _owner, DueFrame = _loop.Clock.Frame + 1, Until = condition });

    /// <inheritdoc cref="Until"/>
    public LoopWait While(Func<bool> condition) => Until(() => !condition());

    /// <summary>Lets a task run on by itself. Its failure is logged; its cancellation is not.</summary>
    public void Forget(Task task)
    {
        if (!task.IsCompletedSuccessfully)
        {
            _ = Watch(task);
        }
    }

    internal Tasks OwnedBy(EngineObject owner) => new(_loop, owner);

    private async Task Watch(Task task)
    {
        try
        {
            await task;
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            _loop.Log.Exception(exception, _owner);
        }
    }
}
