namespace Whistlestop.Platform.Rendering;

/// <summary>The passes of the camera being drawn. A host asks it what to do at each event.</summary>
public sealed class PassQueue
{
    private readonly List<RenderPass> _passes = [];
    private readonly RenderContext _context = new();
    private RenderingData _data;

    public RenderTarget CameraColorTarget => RenderTarget.CameraColor;

    public void Enqueue(RenderPass pass) => _passes.Add(pass);

    /// <summary>Lets the camera's features queue their passes.</summary>
    public void Begin(in RenderingData data)
    {
        _data = data;
        _passes.Clear();
        for (var i = 0; i < data.Camera.Features.Count; i++)
        {
            data.Camera.Features[i].AddRenderPasses(this, data);
        }
    }

    /// <summary>What the passes of one event want done. It holds until the next call.</summary>
    public ReadOnlySpan<RenderCommand> Record(RenderPassEvent passEvent)
    {
        _context.Submitted.Clear();
        foreach (var pass in _passes)
        {
            if (pass.Event == passEvent)
            {
                pass.Configure(_context.Submitted, _data.Description);
                pass.Execute(_context, _data);
            }
        }

        if (passEvent == RenderPassEvent.AfterRendering)
        {
            foreach (var pass in _passes)
            {
                pass.FrameCleanup(_context.Submitted);
            }
        }

        return _context.Submitted.Commands;
    }
}
