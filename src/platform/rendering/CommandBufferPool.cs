/*
 * Keeps released command buffers on a stack for reuse; Get gives one a new name but leaves its
 * recorded commands in place.
 */
namespace Whistlestop.Platform.Rendering;

public sealed class CommandBufferPool
{
    private readonly Stack<CommandBuffer> _free = [];

    public CommandBuffer Get(string name)
    {
        var buffer = _free.TryPop(out var used) ? used : new CommandBuffer();
        buffer.Name = name;
        return buffer;
    }

    public void Release(CommandBuffer buffer) => _free.Push(buffer);
}
