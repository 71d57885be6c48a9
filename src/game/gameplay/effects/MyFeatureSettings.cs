/*
 * Holds whether the blit pass runs, when it runs and with which material.
 */
using Whistlestop.Platform.Rendering;

namespace Whistlestop.Gameplay.Effects;

public sealed class MyFeatureSettings
{
    public bool IsEnabled { get; init; } = true;

    public RenderPassEvent WhenToInsert { get; init; } = RenderPassEvent.AfterRendering;

    public required Material MaterialToBlit { get; init; }
}
