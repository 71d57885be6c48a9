/*
 * Links each shader program once, as a static field that Materials draws with. Several programs
 * share a vertex stage, so a change to "unlit" or "screen" reaches every fragment stage paired
 * with it.
 */
using Whistlestop.Platform.Rendering;

namespace Whistlestop.Content.Shaders;

internal static class Programs
{
    public static readonly Shader Lit = Link("lit", "tint");
    public static readonly Shader Unlit = Link("unlit", "textured");
    public static readonly Shader Canvas = Link("unlit", "canvas");
    public static readonly Shader Copy = Link("screen", "copy");
    public static readonly Shader SmoothEdges = Link("screen", "smooth-edges");
    public static readonly Shader LevelOverlay = Link("screen", "level-overlay");

    /// <summary>
    /// Only the vertex stage gets the shared inputs, placed first so that its own text can use
    /// them.
    /// </summary>
    private static Shader Link(string vertex, string fragment) => new(
        $"{vertex} + {fragment}",
        Embedded.Text("vertex-inputs.glsl") + Embedded.Text($"{vertex}.vert.glsl"),
        Embedded.Text($"{fragment}.frag.glsl"));
}
