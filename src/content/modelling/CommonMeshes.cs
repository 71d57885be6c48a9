using Whistlestop.Platform.Rendering;

namespace Whistlestop.Content.Modelling;

public static class CommonMeshes
{
    /// <summary>A white unit square about the origin that faces the camera, with a whole texture over it.</summary>
    public static Mesh Quad { get; } = BuildQuad();

    private static Mesh BuildQuad()
    {
        var m = new ModelBuilder();
        m.Panel(new(-0.5f), new(0.5f), 0, Color.White);
        return m.Build("Quad");
    }
}
