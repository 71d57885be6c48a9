/*
 * Sets one glow colour on a list of renderers, either until the next call or as a short white
 * blink.
 */
using Whistlestop.Platform.Rendering;

namespace Whistlestop.Gameplay.Effects;

/// <summary>Brightens meshes through their own copies of their materials. Black is the resting value.</summary>
public static class Glow
{
    public static readonly ShaderProperty GlowColor = new("_GlowColor");

    public const int BlinkMilliseconds = 100;

    public static void Set(IReadOnlyList<Renderer> renderers, Color color)
    {
        for (var i = 0; i < renderers.Count; i++)
        {
            renderers[i].Material.Values.SetColor(GlowColor, color);
        }
    }

    /// <summary>
    /// Ends on black, not on the earlier colour, so a glow that was showing before the blink is
    /// lost.
    /// </summary>
    public static async Task BlinkRenderers(Tasks tasks, IReadOnlyList<Renderer> renderers)
    {
        Set(renderers, Color.White);
        await tasks.Delay(BlinkMilliseconds);
        Set(renderers, Color.Black);
    }
}
