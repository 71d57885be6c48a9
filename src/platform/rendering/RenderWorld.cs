namespace Whistlestop.Platform.Rendering;

/// <summary>What there is to draw. The platform only describes it; a host may show it.</summary>
public sealed class RenderWorld
{
    public IReadOnlyList<Camera> Cameras => CameraList;

    public IReadOnlyList<Renderer> Renderers => RendererList;

    public Camera? MainCamera => CameraList.Find(static camera => camera.IsMain);

    /// <summary>What every shader gets for a uniform that its material leaves unset.</summary>
    public ShaderValues Globals { get; } = new();

    internal List<Camera> CameraList { get; } = [];

    internal List<Renderer> RendererList { get; } = [];

    internal List<ParticleEmitter> EmitterList { get; } = [];

    internal void AdvanceParticles()
    {
        foreach (var emitter in EmitterList)
        {
            emitter.Advance();
        }
    }
}
