/*
 * Holds the poses and timings of the raiders: three gaits, fixed clips for coming in at a window,
 * and idles and attacks fitted to a gait. The window clips share HangingLift, so Clamber ends in
 * the pose where Hang begins and Vault sets off from the same height. Idles and Attacks build on
 * Standing, and the jeer and both blows start and end there, so they join without a jolt. Raider
 * ties HitEvent to the enemy's attack and uses HangingReach to place the figure at the sill.
 */
using Whistlestop.Platform.Animation;
using static Whistlestop.Content.People.Choreography;

namespace Whistlestop.Content.People;

internal static class RaiderClips
{
    /// <summary>
    /// Both attack clips carry this name, and Raider uses it to call OnAttack.
    /// </summary>
    public const string HitEvent = "Hit";

    /// <summary>How far above the model's origin the hands are while it hangs.</summary>
    public const float HangingReach = HangingLift + 0.69f;

    /// <summary>
    /// Lifts the figure above its origin in the hanging clips and is also part of HangingReach.
    /// Raider lowers the origin by the same amount, so changing this leaves the hands on the sill.
    /// </summary>
    private const float HangingLift = 0.52f;

    /// <summary>How far a hanging raider ducks: its head under the survivor's shoulders.</summary>
    private const float DuckDepth = 0.8f;
    /// <summary>
    /// Times both the struck pose and the event, so the damage cannot drift away from the blow that
    /// is seen.
    /// </summary>
    private const float HitPhase = 0.55f;

    /// <summary>A hunched, sneaking lope.</summary>
    public static readonly Gait Prowl = new()
    {
        Carriage = new Stance
        {
            Turn = new(0, -30, 0),
            Hips = new(0, -0.085f, 0),
            HipsTurn = new(8, 0, 0),
            Chest = new(14, 0, 0),
            Head = new(-18, 22, 0),
            LeftHand = new(0.1f, -0.2f, 0.17f),
            RightHand = new(0.13f, -0.2f, 0.18f),
            Tool = new(-42, 12, 0),
        },
        Contact = 0.38f,
        StepHeight = 0.15f,
        Bounce = 0.03f,
        ArmSwing = 0.1f,
        RollDegrees = 4,
    };

    /// <summary>Head first, with the arms streaming behind.</summary>
    public static readonly Gait Dash = new()
    {
        Carriage = new Stance
        {
            Turn = new(0, -36, 0),
            Hips = new(0, -0.055f, 0.05f),
            HipsTurn = new(18, 0, 0),
            Chest = new(20, 0, 0),
            Head = new(-32, 20, 0),
            LeftHand = new(0.13f, -0.3f, -0.2f),
            RightHand = new(0.13f, -0.3f, -0.2f),
            Tool = new(165, 0, 0),
        },
        Contact = 0.3f,
        StepHeight = 0.23f,
        Bounce = 0.025f,
        ArmSwing = 0.05f,
        TwistDegrees = 7,
    };

    /// <summary>A rolling stomp, with the hammer on the shoulder.</summary>
    public static readonly Gait Stomp = new()
    {
        Carriage = new Stance
        {
            Turn = new(0, -24, 0),
            Hips = new(0, -0.07f, 0),
            Chest = new(9, 0, 0),
            Head = new(-5, 16, 0),
            LeftHand = new(0.13f, -0.35f, 0.04f),
            RightHand = new(0.1f, -0.12f, 0.26f),
            Tool = new(-125, -8, 0),
        },
        Contact = 0.52f,
        StepHeight = 0.12f,
        Bounce = 0.022f,
        ArmSwing = 0.16f,
        RightArmShare = 0.1f,
        TwistDegrees = 8,
        RollDegrees = 5,
        RestingTool = new(-105, -8, 0),
    };

    /// <summary>Clinging to the sill in the wind, facing the camera.</summary>
    public static readonly AnimationClip Hang = Loop("Hang", 0.7f, Hanging);

    /// <summary>Down under the sill, head and all, out of sight behind the survivor standing in the window.</summary>
    public static readonly AnimationClip Duck = Loop("Duck", 0.7f, phase => Hanging(phase) with
    {
        Shift = new(0, HangingLift - DuckDepth, 0),
        Head = new(-20, 0, 0),
    });

    /// <summary>Up from behind the wall, so that nobody appears in a window out of thin air.</summary>
    public static readonly AnimationClip Clamber = Once("Clamber", 0.3f, Keys(
        (0, Hanging(0) with { Shift = new(0, HangingLift - 1.05f, 0), Head = new(-25, 0, 0) }),
        (0.75f, Hanging(0) with { Shift = new(0, HangingLift + 0.08f, 0) }),
        (1, Hanging(0))));

    /// <summary>Lasts as long as the jump in through the window.</summary>
    public static readonly AnimationClip Vault = Once("Vault", 0.55f, Tuck());

    public static AnimationClip[] Idles(Gait gait)
    {
        var rest = Standing(gait);
        var jeer = rest with
        {
            Chest = new(-6, 0, 0),
            Head = new(-10, 24, 0),
            RightHand = new(0.3f, 0.2f, -0.12f),
            Tool = new(-125, 0, 0),
        };
        // The fist drops by 0.16 and the tool tips by 25 degrees. The keys below swap the two
        // poses every 0.09 of the clip, about 0.24 seconds, which makes two shakes.
        var shake = jeer with { RightHand = new(0.32f, 0.04f, -0.08f), Tool = new(-100, 0, 0) };
        return
        [
            Idle("Lurk", 2.3f, _ => rest, breathDepth: 2),
            Idle("Search", 3.1f, CommonClips.LookAround(rest), breathDepth: 1.5f),
            Idle("Jeer", 2.7f, Keys(
                (0, rest), (0.2f, jeer), (0.29f, shake), (0.38f, jeer), (0.47f, shake), (0.56f, jeer), (0.8f, rest),
                (1, rest))),
        ];
    }

    /// <summary>A blow from above and a swipe from the side, each with a wind-up as a warning.</summary>
    public static AnimationClip[] Attacks(Gait gait, float seconds)
    {
        var rest = Standing(gait);
        // The wound and struck poses below inherit these feet, so they stay planted from the
        // wind-up through the blow.
        var braced = rest with
        {
            Turn = new(0, -38, 0),
            LeftFoot = new(0.03f, 0, 0.17f),
            RightFoot = new(0.03f, 0, -0.15f),
        };
        // Tool angles are relative to the whole figure, not the arm. Halfway from -160 here to 14
        // in chopped is -73, close to upright, so the weapon comes over the top.
        var raised = braced with
        {
            Hips = new(0, -0.05f, -0.07f),
            Chest = new(-18, 24, 0),
            Head = new(12, 0, 0),
            LeftHand = new(0.06f, 0, 0.34f),
            RightHand = new(0.2f, 0.33f, -0.04f),
            Tool = new(-160, 0, 0),
        };
        var chopped = braced with
        {
            Hips = new(0, -0.14f, 0.1f),
            HipsTurn = new(12, -8, 0),
            Chest = new(22, -16, 0),
            Head = new(-24, 40, 0),
            LeftHand = new(0.15f, -0.22f, -0.2f),
            RightHand = new(0.02f, 0, 0.4f),
            Tool = new(14, -8, 0),
            PackPitch = 25,
        };
        // Hips and chest turn about 22 + 42 = 64 degrees to the right, and the head turns 36 back
        // to keep the face nearer the target. Halfway from the tool's yaw of 155 to the -22 of
        // swiped is about 66, so the swing goes round the right side.
        var drawn = braced with
        {
            Hips = new(0, -0.12f, -0.08f),
            HipsTurn = new(0, 22, 0),
            Chest = new(4, 42, 0),
            Head = new(-4, -36, 0),
            LeftHand = new(0, -0.08f, 0.32f),
            RightHand = new(0.34f, -0.08f, -0.06f),
            Tool = new(-22, 155, 0),
        };
        // Based on chopped and not on braced, to keep its forward hips, trailing left hand and
        // lifted pack.
        var swiped = chopped with
        {
            HipsTurn = new(8, -16, 0),
            Chest = new(12, -30, 0),
            Head = new(-14, 58, 0),
            RightHand = new(0.2f, -0.02f, 0.35f),
            Tool = new(-8, -22, 0),
        };
        return [Attack("Chop", raised, chopped), Attack("Swipe", drawn, swiped)];

        // Winds up until 0.34, holds the threat until 0.43, strikes at 0.55 and lingers until 0.7.
        // An attack of 0.9 seconds lands at 0.495 and one of 1.3 at 0.715, so a slower raider also
        // gives a longer warning.
        AnimationClip Attack(string name, Stance wound, Stance struck) => Once(
            name,
            seconds,
            Keys((0, rest), (0.34f, wound), (0.43f, wound), (HitPhase, struck), (0.7f, struck), (1, rest)),
            new AnimationEvent(HitPhase, HitEvent));
    }

    /// <summary>
    /// Keeps 0.7 of the gait's stoop and lifts the head by half of the full stoop. Prowl's 14
    /// degrees give 9.8 for the chest and -7 for the head, so the face is nearly level.
    /// </summary>
    private static Stance Standing(Gait gait) => new()
    {
        Turn = new(0, -10, 0),
        Hips = new(0, -0.04f, 0),
        Chest = gait.Carriage.Chest * 0.7f,
        Head = new(-gait.Carriage.Chest.X * 0.5f, 8, 0),
        LeftHand = new(0.12f, -0.33f, 0.1f),
        RightHand = new(0.12f, -0.24f, 0.18f),
        Tool = gait.RestingTool,
        LeftFoot = new(0.05f, 0, 0.08f),
        RightFoot = new(0.05f, 0, -0.07f),
    };

    /// <summary>
    /// The body bobs at twice the rate of its sway, and the hands move 0.03 the opposite way to
    /// stay on the sill. The chest's roll cancels that of the hips, which keeps the shoulders level
    /// while the legs swing.
    /// </summary>
    private static Stance Hanging(float phase) => new()
    {
        Shift = new(0, HangingLift + 0.03f * Wave(2 * phase), 0),
        Turn = Vector3.Zero,
        HipsTurn = new(0, 0, 5 + 4 * Wave(phase)),
        Chest = new(8, 0, -5 - 4 * Wave(phase)),
        Head = new(-6, 16 * Wave(phase + 0.2f), 0),
        LeftHand = new(0.12f, -0.1f - 0.03f * Wave(2 * phase), 0.35f),
        RightHand = new(0.12f, -0.1f - 0.03f * Wave(2 * phase), 0.35f),
        Tool = new(-75, 20, 0),
        LeftFoot = new(0.03f, 0.12f + 0.1f * Wave(phase), 0.1f),
        RightFoot = new(0.03f, 0.12f - 0.1f * Wave(phase), 0.1f),
        Toes = new(20, 20),
        Shadow = 0,
    };

    private static Move Tuck()
    {
        var tucked = new Stance
        {
            Turn = new(10, 0, 0),
            Hips = new(0, -0.12f, 0),
            Chest = new(26, 0, 0),
            Head = new(-24, 0, 0),
            LeftHand = new(0.3f, -0.12f, 0.12f),
            RightHand = new(0.3f, 0.05f, 0.12f),
            Tool = new(-60, 30, 0),
            LeftFoot = new(0.06f, 0.22f, 0.16f),
            RightFoot = new(0.06f, 0.2f, 0.06f),
            PackPitch = 25,
            Shadow = 0,
        };
        // The feet come down from about 0.2 to 0 between 0.7 and 1, and the shadow grows back over
        // the same stretch.
        var landed = tucked with
        {
            Turn = Stance.Easy.Turn,
            Hips = new(0, -0.17f, -0.03f),
            LeftFoot = new(0.07f, 0, 0.1f),
            RightFoot = new(0.07f, 0, -0.06f),
            PackPitch = 0,
            Shadow = 1,
        };
        // Starts at the height where the hanging clips hold the figure. The lift is gone by 0.45,
        // and the arc through the window comes from the jump curve in Raider.
        var leaping = tucked with { Shift = Vector3.UnitY * HangingLift };
        return Keys((0, leaping), (0.45f, tucked), (0.7f, tucked), (1, landed));
    }
}
