using Whistlestop.Platform.Animation;
using static Whistlestop.Content.People.Choreography;

namespace Whistlestop.Content.People;

internal static class PassengerClips
{
    public const string GoneEvent = "Gone";

    public const float LeaveSeconds = 0.9f;

    private static readonly Stance Upright = new()
    {
        Turn = Vector3.Zero,
        Head = Vector3.Zero,
        RightHand = Stance.Easy.LeftHand,
        LeftFoot = new(0.02f, 0, 0),
        RightFoot = new(0.02f, 0, 0),
    };

    /// <summary>Crouched and trembling, with a peek to each side.</summary>
    public static readonly AnimationClip Cower = Loop("Cower", 2.4f, phase =>
    {
        var (shiver, peek) = (Wave(22 * phase), Math.Clamp(2 * Wave(phase), -1, 1));
        return Upright with
        {
            Hips = new(0.006f * shiver, -0.2f, -0.07f),
            HipsTurn = new(10, 0, 0),
            Chest = new(14, 8 * peek, 1.5f * shiver),
            Head = new(-14, 22 * peek, 0),
            LeftHand = new(-0.07f, 0.07f, 0.27f),
            RightHand = new(-0.07f, 0.07f, 0.27f),
            LeftFoot = new(0.03f, 0, 0.04f),
            RightFoot = new(0.03f, 0, 0.04f),
            Eyes = 1.2f,
        };
    });

    /// <summary>Bouncing on the toes and waving.</summary>
    public static readonly AnimationClip Relief = Loop("Relief", 0.9f, phase =>
    {
        var (hop, wave) = (MathF.Abs(Wave(phase)), Wave(2 * phase));
        return Upright with
        {
            Shift = new(0, 0.06f * Math.Max(hop - 0.4f, 0), 0),
            Hips = new(0, -0.05f * (1 - hop), 0),
            Chest = new(-4, 0, 6),
            Head = new(-6, 0, 5 + 4 * Wave(phase)),
            LeftHand = new(-0.1f, -0.12f, 0.2f),
            RightHand = new(0.24f + 0.07f * wave, 0.27f - 0.04f * wave, 0.08f),
            PackPitch = 10 * hop,
        };
    });

    /// <summary>A leap for joy that spins away to nothing.</summary>
    public static readonly AnimationClip Disappear =
        Once("Disappear", LeaveSeconds, Leap(), new AnimationEvent(LeaveSeconds, GoneEvent));

    private static Move Leap()
    {
        var crouched = Upright with { Hips = new(0, -0.16f, -0.04f), Chest = new(18, 0, 0), Eyes = 0.2f };
        var aloft = Upright with
        {
            Shift = new(0, 0.45f, 0),
            Head = new(-12, 0, 0),
            LeftHand = new(0.26f, 0.3f, 0.05f),
            RightHand = new(0.26f, 0.3f, 0.05f),
            LeftFoot = new(0.08f, 0.14f, -0.12f),
            RightFoot = new(0.08f, 0.14f, -0.12f),
            Toes = new(50, 50),
        };
        var spinning = aloft with { Shift = new(0, 0.55f, 0), Turn = new(0, 180, 0) };
        var gone = aloft with { Shift = new(0, 0.7f, 0), Turn = new(0, 400, 0), Scale = new(0.01f), Shadow = 0 };

        // Full size for as long as the leap lasts, and only then gone in a twirl: shrinking slowly, the figure would
        // hang in the air as a doll.
        return Keys((0, Upright), (0.25f, crouched), (0.55f, aloft), (0.82f, spinning), (1, gone));
    }
}
