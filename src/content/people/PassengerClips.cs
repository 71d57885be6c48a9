using Whistlestop.Platform.Animation;
using static Whistlestop.Content.People.Choreography;

namespace Whistlestop.Content.People;

internal static class PassengerClips
{
    public const string GoneEvent = "Gone";

    public const float LeaveSeconds = 0.9f;

    /// <summary>When the leaving passenger is back on the floor from the hop.</summary>
    public const float LandingSeconds = LandedShare * LeaveSeconds;

    private const float LandedShare = 0.62f;

    private const float VanishSeconds = 0.08f;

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

    /// <summary>Gone in a few frames, at full size, in the puff, as the rescuer walks into the passenger leaving.</summary>
    public static readonly AnimationClip Vanish =
        Once("Vanish", VanishSeconds, Keys((0, Upright), (1, Upright)), new AnimationEvent(1, GoneEvent));

    /// <summary>A hop for joy, a wave and gone.</summary>
    public static readonly AnimationClip Disappear =
        Once("Disappear", LeaveSeconds, Leap(), new AnimationEvent(1, GoneEvent));

    private static Move Leap()
    {
        var crouched = Upright with { Hips = new(0, -0.16f, -0.04f), Chest = new(18, 0, 0), Eyes = 0.2f };
        var aloft = Upright with
        {
            Shift = new(0, 0.3f, 0),
            Head = new(-12, 0, 0),
            LeftHand = new(0.26f, 0.3f, 0.05f),
            RightHand = new(0.26f, 0.3f, 0.05f),
            LeftFoot = new(0.08f, 0.14f, -0.12f),
            RightFoot = new(0.08f, 0.14f, -0.12f),
            Toes = new(50, 50),
        };

        // Landed facing the camera, and waving to it: turned toward the side it hopped to, or twirling, a figure caught
        // with its back to the camera reads as one standing nose to the wall.
        var landed = Upright with { Turn = new(0, 20, 0) };
        var waving = landed with { Chest = new(-4, 0, 6), Head = new(-6, 0, 5), RightHand = new(0.31f, 0.23f, 0.08f) };
        var waved = waving with { Head = new(-6, 0, 9), RightHand = new(0.17f, 0.31f, 0.08f) };

        // A hop, back on the floor, and a wave at full size until the puff takes them: a figure that shrank in the air
        // or dwindled as it stood would read as a doll by the wall.
        return Keys(
            (0, Upright), (0.2f, crouched), (0.42f, aloft), (LandedShare, landed), (0.78f, waving), (0.94f, waved),
            (1, waved));
    }
}
