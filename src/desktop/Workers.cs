using System.Collections.Concurrent;

namespace Whistlestop.Desktop;

/// <summary>Does jobs off the main thread, taking them in order, and leaves half the processor to the frames.</summary>
internal sealed class Workers : IDisposable
{
    private readonly Task[] _threads;
    private volatile bool _isDisposed;

    public Workers(IEnumerable<Action> jobs)
    {
        var shares = Partitioner.Create(jobs, EnumerablePartitionerOptions.NoBuffering)
            .GetPartitions(Math.Max(Environment.ProcessorCount / 2, 1));

        // Threads of their own: the pool is slow to grow, and the saves would queue behind these.
        _threads = [.. shares.Select(share => Task.Factory.StartNew(() => Work(share), TaskCreationOptions.LongRunning))];
    }

    /// <summary>Waits for the jobs that have begun, and drops the rest.</summary>
    public void Dispose()
    {
        _isDisposed = true;
        Task.WaitAll(_threads);
    }

    private void Work(IEnumerator<Action> share)
    {
        using (share)
        {
            while (!_isDisposed && share.MoveNext())
            {
                share.Current();
            }
        }
    }
}
