using Whistlestop.Platform.Assets;

namespace Whistlestop.App.Assets;

internal static class OperationExtensions
{
    /// <summary>Waits for the operation to end, well or not, reporting its progress on each frame before.</summary>
    public static async Task UntilDone(this Operation operation, Tasks tasks, Action<float>? progressCallback = null)
    {
        while (!operation.IsDone)
        {
            progressCallback?.Invoke(operation.Progress);
            await tasks.NextFrame();
        }
    }
}
