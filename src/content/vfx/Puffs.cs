/*
 * Builds one effect template out of two emitters at the same spot, a cloud of smoke and a spray of
 * stars, and ends with a VfxAsset that carries the duration of the whole.
 */
using Whistlestop.Gameplay.Effects;
using Whistlestop.Platform.Rendering;

namespace Whistlestop.Content.Vfx;

public static class Puffs
{
    /// <summary>What a passenger comes and goes in. The catalogue must hold it.</summary>
    public static Template<VfxAsset> Poof { get; } = new("Poof of smoke", root =>
    {
        root.Layer = GameLayers.Level;
        root.AddEmitter(Emitters.Smoke, new ParticleStyle
        {
            Burst = 14,
            Seconds = (0.45f, 0.85f),
            Speed = (1.4f, 3),
            Size = (0.5f, 0.85f),
            Extents = new Vector3(0.15f, 0.4f, 0.1f),
            SpinDegreesPerSecond = (-90, 90),
            Drag = 5,
            Acceleration = new Vector3(0, 1.5f, 0),
            Color = Palette.Cream,
            SizeOverLife = Emitters.Swell,
            AlphaOverLife = Emitters.Dwindle,
        });
        // Faster and longer-lived than the smoke, the stars fly clear of it and are the last to
        // go.
        root.AddEmitter(Emitters.Star, new ParticleStyle
        {
            Burst = 10,
            Seconds = (0.6f, 1),
            Speed = (2.5f, 4.5f),
            Size = (0.2f, 0.38f),
            SpinDegreesPerSecond = (-200, 200),
            Drag = 3.5f,
            Color = Palette.Key,
            SizeOverLife = Emitters.Dwindle,
        });
        // The longest-lived star takes 1 second, so 1.2 outlasts both emitters; raise it if their
        // Seconds grow past it.
        return root.Add(new VfxAsset { duration = 1.2f });
    });
}
