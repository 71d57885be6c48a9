namespace Whistlestop.Platform.Rendering;

/// <summary>What there is to draw. The platform only describes it; a host may show it.</summary>
public sealed class RenderWorld
{
    internal RenderWorld() => new Lighting().ApplyTo(Globals);

    public IReadOnlyList<Camera> Cameras => CameraList;

    public IReadOnlyList<Renderer> Renderers => RendererList;

    public Camera? MainCamera => CameraList.Find(static camera => camera.IsMain);

    /// <summary>What every shader gets for a uniform that its material leaves unset.</summary>
    public ShaderValues Globals { get; } = new();

    /// <summary>Large pictures for a host to have ready before they are drawn, and to free once they leave the list.</summary>
    public IReadOnlyList<Picture> ExpectedPictures { get; set; } = [];

    internal List<CameraFocus> FocusList { get; } = [];

    internal List<Camera> CameraList { get; } = [];

    internal List<Renderer> RendererList { get; } = [];

    public bool ShowsInFull(ShaderProperty? visibility) =>
        visibility is not { } property || Globals.GetFloat(property) >= 1;

    internal List<ParticleEmitter> EmitterList { get; } = [];

    /// <summary>Apart from the engine's, so that decoration never changes what happens in play.</summary>
    internal RandomSource Random { get; } = new(seed: 0);

    /// <summary>False while the global float that fades a camera or a material is 0.</summary>
    public bool Shows(ShaderProperty? visibility) => visibility is not { } property || Globals.GetFloat(property) > 0;

    internal void AdvanceParticles()
    {
        foreach (var emitter in EmitterList)
        {
            emitter.Advance();
        }
    }
}
