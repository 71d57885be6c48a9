/*
 * Describes sound effects as layers of synthesised voices. Each clip hands Mix a lambda that adds
 * voices at offsets in seconds, and the private helpers build those voices from sources, filters
 * and envelopes. Levels count only against each other, since the clip's peak sets the final
 * height. Squash works on what was added before it, so it comes ahead of Room, whose echoes it
 * would otherwise lift; Room returns nothing and ends a chain.
 */
using Whistlestop.Platform.Audio;
using static Whistlestop.Content.Sounds.Sources;

namespace Whistlestop.Content.Sounds;

/// <summary>
/// Every sound but the music. The more often one is heard, the shorter and quieter it is, and each is loud only for
/// a moment, so that a whole fight fits over the music.
/// </summary>
public static class Effects
{
    /// <summary>
    /// Sixteen chuffs of 0.2 s make a loop of 3.2 s. The count must stay a multiple of four, or the
    /// strong beat stumbles where the loop starts again.
    /// </summary>
    private const int ChuffsPerLoop = 16;
    private const float ChuffSeconds = 0.2f;

    public static readonly AudioClip PistolShot = Mix.Clip(nameof(PistolShot), 0.4f, peak: 0.27f, mix =>
        Shot(mix, thumpHertz: 95, blastHertz: 1300, decay: 0.2f).Room(wet: 0.25f, decaySeconds: 0.45f));

    public static readonly AudioClip SweeperShot = Mix.Clip(nameof(SweeperShot), 0.18f, peak: 0.2f, mix =>
        Shot(mix, thumpHertz: 135, blastHertz: 1800, decay: 0.11f).Room(wet: 0.12f, decaySeconds: 0.2f));

    /// <summary>
    /// Shot has already squashed its own layers to a peak just below 1, so the low tail is added at
    /// 0.7 against that and is not squashed itself.
    /// </summary>
    public static readonly AudioClip RifleShot = Mix.Clip(nameof(RifleShot), 0.8f, peak: 0.3f, mix =>
        Shot(mix, thumpHertz: 62, blastHertz: 900, decay: 0.36f)
            .Add(0.7f, Noise(3).LowPass(450).Struck(decay: 0.7f, attack: 0.03f))
            .Room(wet: 0.35f, decaySeconds: 0.9f));

    public static readonly AudioClip Hit = Mix.Clip(nameof(Hit), 0.15f, peak: 0.18f, mix => mix
        .Add(1, Thump(hertz: 140, decay: 0.13f))
        .Add(2, Puff(hertz: 900, decay: 0.07f)));

    public static readonly AudioClip WallHit = Mix.Clip(nameof(WallHit), 0.16f, peak: 0.16f, mix => mix
        .Add(1, Knock(hertz: 520, decay: 0.07f))
        .Add(1, Puff(hertz: 2800, decay: 0.05f))
        .Add(0.1f, Sine(Glide(2900, 1700, 0.3f)).Struck(decay: 0.14f, attack: 0.01f))
        .Squash(1.5f));

    public static readonly AudioClip Hurt = Mix.Clip(nameof(Hurt), 0.32f, peak: 0.25f, mix => mix
        .Add(1, Thump(hertz: 80, decay: 0.2f))
        .Add(1.6f, Puff(hertz: 700, decay: 0.09f))
        .Add(0.35f, Grunt(fromHertz: 250, toHertz: 150, seconds: 0.22f), at: 0.025f));

    /// <summary>
    /// The thump and the puff at 0.26 are one landing and must move together. The grunt, 0.3 s
    /// long, is still fading when they come.
    /// </summary>
    public static readonly AudioClip RaiderDown = Mix.Clip(nameof(RaiderDown), 0.65f, peak: 0.24f, mix => mix
        .Add(0.35f, Grunt(fromHertz: 170, toHertz: 80, seconds: 0.3f))
        .Add(1, Thump(hertz: 65, decay: 0.25f), at: 0.26f)
        .Add(1.8f, Puff(hertz: 450, decay: 0.2f), at: 0.26f)
        .Add(0.45f, Thump(hertz: 80, decay: 0.16f), at: 0.4f));

    public static readonly AudioClip Crowbar = Mix.Clip(nameof(Crowbar), 0.4f, peak: 0.26f, mix => mix
        .Add(0.7f, Thump(hertz: 110, decay: 0.12f))
        .Add(1, Knock(hertz: 290, decay: 0.14f))
        .Add(0.35f, Clink(hertz: 830, decay: 0.36f))
        .Add(1, Puff(hertz: 2000, decay: 0.05f))
        .Add(0.5f, Puff(hertz: 1400, decay: 0.08f), at: 0.045f)
        .Squash(2.2f)
        .Room(wet: 0.15f, decaySeconds: 0.35f));

    /// <summary>
    /// The three puffs overlap, at 0 to 0.25, 0.17 to 0.39 and 0.32 to 0.59 s, so the rustle has no
    /// gap.
    /// </summary>
    public static readonly AudioClip Rummage = Mix.Clip(nameof(Rummage), 0.6f, peak: 0.2f, mix => mix
        .Add(1, Puff(hertz: 1500, decay: 0.2f, attack: 0.05f))
        .Add(0.8f, Puff(hertz: 2300, decay: 0.18f, attack: 0.04f), at: 0.17f)
        .Add(1, Puff(hertz: 1200, decay: 0.22f, attack: 0.05f), at: 0.32f)
        .Add(0.5f, Knock(hertz: 260, decay: 0.09f), at: 0.08f)
        .Add(0.15f, Clink(hertz: 1500, decay: 0.14f), at: 0.23f)
        .Add(0.45f, Knock(hertz: 340, decay: 0.08f), at: 0.4f));

    /// <summary>
    /// The second bell would ring until 0.318 s. A clip cuts what passes its end, and the fade over
    /// its last fifth, here 0.06 s, hides the cut.
    /// </summary>
    public static readonly AudioClip Pickup = Mix.Clip(nameof(Pickup), 0.3f, peak: 0.2f, mix => mix
        .Add(0.7f, Bell("D5", decay: 0.14f))
        .Add(1, Bell("A5", decay: 0.26f), at: 0.055f));

    public static readonly AudioClip Click = Mix.Clip(nameof(Click), 0.07f, peak: 0.22f, mix => mix
        .Add(1, Knock(hertz: 780, decay: 0.055f))
        .Add(0.4f, Puff(hertz: 3000, decay: 0.015f)));

    public static readonly AudioClip Purchase = Mix.Clip(nameof(Purchase), 0.9f, peak: 0.25f, mix => mix
        .Add(0.8f, Knock(hertz: 330, decay: 0.08f))
        .Add(0.3f, Clink(hertz: 2100, decay: 0.12f), at: 0.03f)
        .Add(0.25f, Clink(hertz: 2500, decay: 0.12f), at: 0.075f)
        .Add(0.6f, Bell("A5", decay: 0.6f), at: 0.12f)
        .Add(0.7f, Bell("D6", decay: 0.7f), at: 0.19f)
        .Room(wet: 0.25f, decaySeconds: 0.6f));

    public static readonly AudioClip Chime = Mix.Clip(nameof(Chime), 1.5f, peak: 0.25f, mix => mix
        .Add(0.8f, Bell("D5", decay: 0.9f))
        .Add(0.8f, Bell("G5", decay: 0.9f), at: 0.1f)
        .Add(0.8f, Bell("A5", decay: 0.9f), at: 0.2f)
        .Add(1, Bell("D6", decay: 1.2f), at: 0.3f)
        .Room(wet: 0.35f, decaySeconds: 1));

    public static readonly AudioClip Poof = Mix.Clip(nameof(Poof), 0.5f, peak: 0.22f, mix => mix
        .Add(1, Puff(hertz: 600, decay: 0.4f, attack: 0.02f))
        .Add(0.25f, Puff(hertz: 2400, decay: 0.35f, attack: 0.07f))
        .Add(0.25f, Sine(Glide(180, 620, 0.3f)).Struck(decay: 0.16f, attack: 0.008f)));

    public static readonly AudioClip Whistle = Mix.Clip(nameof(Whistle), 2.8f, peak: 0.27f, mix =>
    {
        // The whole chord sounds twice: a short blast that is over at 0.36 s, then a long one from
        // 0.44 to 1.94 s. The rest of the 2.8 s is left to the room.
        foreach (var note in new[] { "D4", "G4", "B4", "E5" })
        {
            mix.Add(0.85f, Pipe(note, seconds: 0.26f, release: 0.1f));
            mix.Add(1, Pipe(note, seconds: 1.05f, release: 0.45f), at: 0.44f);
        }

        mix.Room(wet: 0.45f, decaySeconds: 1.4f);
    });

    public static readonly AudioClip Rolling = Mix.Loop(nameof(Rolling), ChuffsPerLoop * ChuffSeconds, 0.18f, mix =>
    {
        for (var chuff = 0; chuff < ChuffsPerLoop; chuff++)
        {
            // Four beats to a turn of the driving wheels, the first the strongest.
            var (at, stress) = (chuff * ChuffSeconds, chuff % 4 == 0 ? 1 : chuff % 2 == 0 ? 0.75f : 0.55f);
            var steam = Noise(chuff).BandPass(380 + 250 * stress).Plus(0.1f, Noise(100 + chuff).BandPass(3000));
            mix.Add(2.4f * stress, steam.Struck(decay: 0.34f, attack: 0.018f), at);
            // Each rumble lasts 0.5 s and a new one starts every 0.2 s, so they overlap into an
            // unbroken bed. The last runs 0.3 s past the end and wraps round to the start.
            mix.Add(0.8f, Noise(200 + chuff).LowPass(130).Held(0.3f, attack: 0.2f, release: 0.2f), at);
        }

        // Two bogies of two axles each cross a rail joint, twice a loop.
        foreach (var joint in new[] { 0.3f, 0.3f + ChuffsPerLoop * ChuffSeconds / 2 })
        {
            // One voice serves the same axle of both bogies, so it is rendered once for two cues.
            // The joint at 0.3 is heard at 0.3, 0.41, 0.7 and 0.81 s.
            mix.Add(Knock(hertz: 310, decay: 0.09f), [(joint, 0.5f), (joint + 0.4f, 0.4f)]);
            mix.Add(Knock(hertz: 235, decay: 0.12f), [(joint + 0.11f, 0.6f), (joint + 0.51f, 0.5f)]);
        }

        mix.Squash(1.4f).Room(wet: 0.2f, decaySeconds: 0.5f);
    });

    /// <summary>
    /// Static fields are set in the order they are written, so this list must stay below the clips
    /// or it would hold nulls. A new clip has to be added by hand.
    /// </summary>
    public static readonly IReadOnlyList<AudioClip> All =
    [
        PistolShot, SweeperShot, RifleShot, Hit, WallHit, Hurt, RaiderDown, Crowbar, Rummage, Pickup, Click, Purchase,
        Chime, Poof, Whistle, Rolling,
    ];

    /// <summary>
    /// The low-pass comes after the drive to trim the overtones that the drive creates. The closing
    /// Squash scales the peak to 1 and bends it with tanh: at 2.5, a sample at half the peak ends
    /// at 0.85 and the peak itself at 0.99.
    /// </summary>
    private static Mix Shot(Mix mix, float thumpHertz, float blastHertz, float decay) => mix
        .Add(0.8f, Thump(thumpHertz, decay * 0.8f))
        .Add(1, Noise(4).BandPass(blastHertz, resonance: 0.6f).Drive(6).LowPass(5000).Struck(decay))
        .Add(0.8f, Puff(hertz: 4200, decay: 0.03f))
        .Squash(2.5f);

    /// <summary>
    /// Driven before it is struck, so that the overtones keep their share of the sound while it
    /// dies away.
    /// </summary>
    private static Voice Thump(float hertz, float decay) =>
        Sine(Glide(3 * hertz, hertz, decay / 2)).Drive(1.8f).Struck(decay);

    /// <summary>
    /// The pitch must stay below a quarter of the sample rate: the low-pass sits at twice the
    /// pitch, and its tangent breaks down at half the rate.
    /// </summary>
    private static Voice Puff(float hertz, float decay, float attack = 0.001f) =>
        Noise((int)hertz).BandPass(hertz).LowPass(2 * hertz).Struck(decay, attack);

    // Wood and iron are told from a musical note by overtones that are no whole multiples of the pitch.
    private static Voice Knock(float hertz, float decay) =>
        Sine(hertz).Plus(0.5f, Sine(1.58f * hertz)).Plus(0.9f, Noise(5).BandPass(3 * hertz, 2)).Struck(decay);

    private static Voice Clink(float hertz, float decay) =>
        Sine(hertz).Plus(0.6f, Sine(1.47f * hertz)).Plus(0.35f, Sine(2.76f * hertz)).Struck(decay);

    private static Voice Bell(string note, float decay) =>
        Harmonics(Constant(Pitch.Hertz(note)), 1, 0.2f, 0.04f, 0.08f).Struck(decay, attack: 0.003f);

    /// <summary>A falling buzz through the two resonances of an "uh".</summary>
    private static Voice Grunt(float fromHertz, float toHertz, float seconds)
    {
        // Built anew for each filter, because a signal moves on by one sample at every call: two
        // filters sharing one would each get only every second sample.
        Signal Throat() => Harmonics(Glide(fromHertz, toHertz, 3 * seconds), 1, 0.6f, 0.4f, 0.3f, 0.2f).Drive(2);

        return Throat().BandPass(520, resonance: 3)
            .Plus(0.5f, Throat().BandPass(1100, resonance: 4))
            .Held(seconds * 0.3f, attack: 0.02f, release: seconds * 0.7f);
    }

    /// <summary>One pipe of the whistle, which speaks flat until the steam is up.</summary>
    private static Voice Pipe(string note, float seconds, float release)
    {
        var hertz = Pitch.Hertz(note);
        // A band-pass amplifies its centre by its resonance, so at 14 the breath noise rings at
        // the pipe's own pitch.
        return Harmonics(Glide(0.9f * hertz, hertz, 0.45f), 1, 0.25f, 0.3f, 0.06f, 0.07f)
            .Plus(0.6f, Noise((int)hertz).BandPass(hertz, resonance: 14))
            .Plus(0.25f, Noise(Pitch.Key(note)).BandPass(2800))
            .Held(seconds, attack: 0.06f, release);
    }
}
