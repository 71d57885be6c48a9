namespace Whistlestop.Platform.Assets;

/// <summary>Work of the catalogue that ends on a later frame.</summary>
public abstract class Operation
{
    private protected Operation()
    {
    }

    /// <summary>It has ended, well or not.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Why it failed, or null.</summary>
    public Exception? Error { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; private protected set; }

    internal void Advance()
    {
        try
        {
            IsDone = RunNextStage();
        }
        catch (Exception exception)
        {
            (IsDone, Error) = (true, exception);
        }
    }

    private protected abstract bool RunNextStage();
}

public sealed class Operation<T> : Operation where T : class
{
    private readonly Func<T?, T>[] _stages;
    private int _stagesDone;
    private T? _result;

    /// <param name="stages">One runs each frame, given what the one before returned.</param>
    internal Operation(params Func<T?, T>[] stages) => _stages = stages;

    /// <summary>Throws unless the operation has succeeded.</summary>
    public T Result => IsDone && Error is null
        ? _result!
        : throw new InvalidOperationException(Error?.Message ?? "The operation is still running.", Error);

    private protected override bool RunNextStage()
    {
        _result = _stages[_stagesDone](_result);
        Progress = (float)++_stagesDone / _stages.Length;
        return _stagesDone == _stages.Length;
    }
}
