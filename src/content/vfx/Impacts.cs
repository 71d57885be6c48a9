/*
 * Makes the hit templates for bodies, walls and the crowbar out of a few shared particle styles.
 * Each template passes its sound and its pairs of material and style to Impact, whose recipe turns
 * each pair into an emitter and lists the root's children in a ProjectileHit. Static initialisers
 * run from top to bottom, so the styles must stay above the templates that read them.
 */
using Whistlestop.Content.Sounds;
using Whistlestop.Gameplay.Weapons;
using Whistlestop.Platform.Audio;
using Whistlestop.Platform.Rendering;

namespace Whistlestop.Content.Vfx;

/// <summary>What a bullet or the crowbar leaves where it strikes.</summary>
public static class Impacts
{
    /// <summary>Longer than every particle and every sound here.</summary>
    private const float Seconds = 0.7f;

    /// <summary>In front of whatever was struck, which would otherwise hide half the effect.</summary>
    private static readonly Vector3 TowardCamera = new(0, 0, -0.4f);

    private static readonly ParticleStyle Flash = new()
    {
        Burst = 1,
        Seconds = (0.13f, 0.13f),
        Size = (0.7f, 0.85f),
        Color = Palette.Cream,
        SizeOverLife = Emitters.Dwindle,
    };

    /// <summary>
    /// Swell takes the size up to 1.15 while Dwindle takes the alpha down to 0, so a puff thins out
    /// as it grows.
    /// </summary>
    private static readonly ParticleStyle Dust = new()
    {
        Burst = 4,
        Seconds = (0.25f, 0.45f),
        Speed = (0.9f, 1.9f),
        Size = (0.22f, 0.36f),
        Drag = 5,
        Acceleration = new Vector3(0, 1.2f, 0),
        Color = Palette.Cream with { A = 0.8f },
        SizeOverLife = Emitters.Swell,
        AlphaOverLife = Emitters.Dwindle,
    };

    /// <summary>
    /// It sets no colour of its own: each style derived from it here supplies one.
    /// </summary>
    private static readonly ParticleStyle Debris = new()
    {
        Burst = 7,
        Seconds = (0.3f, 0.55f),
        Speed = (2, 4.2f),
        Size = (0.05f, 0.1f),
        SpreadDegrees = 100,
        SpinDegreesPerSecond = (-600, 600),
        Acceleration = new Vector3(0, -13, 0),
        SizeOverLife = Emitters.Dwindle,
    };

    /// <summary>
    /// Keeps the burst of 7, the speed and the fall of Debris, so a change there shows here too.
    /// </summary>
    private static readonly ParticleStyle Sparks = Debris with
    {
        Size = (0.14f, 0.26f),
        Color = Color.Hex(0xFFF2B0),
        EndColor = Palette.Amber,
    };

    /// <summary>
    /// A new Color replaces the alpha as well, so the second look has to state 0.8 again for its
    /// dust.
    /// </summary>
    public static IReadOnlyList<Template<ProjectileHit>> Body { get; } =
    [
        Impact(
            "Hit with tatters", Effects.Hit,
            (Emitters.Smoke, Dust), (Emitters.Chip, Debris with { Color = Palette.Danger })),
        Impact(
            "Hit with stars", Effects.Hit,
            (Emitters.Smoke, Dust with { Color = Palette.Danger with { A = 0.8f } }),
            (Emitters.Star, Sparks with { Burst = 4 })),
    ];

    public static Template<ProjectileHit> Wall { get; } =
        Impact("Wall hit", Effects.WallHit, (Emitters.Smoke, Dust with { Burst = 2 }), (Emitters.Star, Sparks));

    /// <summary>
    /// One blow bursts into 4 puffs, 7 chips, 3 stars and the single flash that Impact adds.
    /// </summary>
    public static Template<ProjectileHit> Crowbar { get; } = Impact(
        "Crowbar hit", Effects.Crowbar,
        (Emitters.Smoke, Dust),
        (Emitters.Chip, Debris with { Size = (0.07f, 0.15f), Color = Palette.Planks }),
        (Emitters.Star, Sparks with { Burst = 3 }));

    private static Template<ProjectileHit> Impact(
        string name, AudioClip sound, params (Material Material, ParticleStyle Style)[] parts) => new(name, root =>
    {
        root.AddSoundOnEnable(sound);
        foreach (var (material, style) in parts.Append((Emitters.Star, Flash)))
        {
            root.AddEmitter(material, style, TowardCamera);
        }

        // The children are copied into viewObjects at this point, so it must come after the loop
        // to hold every emitter.
        return root.Add(new ProjectileHit { viewObjects = [.. root.Children], duration = Seconds });
    })
        {
            InjectsFirst = true,
        };
}
