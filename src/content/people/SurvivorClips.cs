/*
 * Defines how the survivor moves, as gaits and as clips that turn a phase from 0 to 1 into a pose.
 * Most clips get their pose from a Move: Keys blends a list of timed stances, while Rummage
 * computes its stance from waves. Recoil works differently and writes to the bones directly. The
 * private methods run once, while the static fields are initialised, and the resulting clips are
 * shared. Two clips also carry named events, which Survivor.AddEquipment ties to the mining hit
 * and the rummaging sound.
 */
using Whistlestop.Platform.Animation;
using static Whistlestop.Content.People.Choreography;

namespace Whistlestop.Content.People;

internal static class SurvivorClips
{
    public const string StrikeEvent = "Strike";
    public const string RummageEvent = "Rummage";

    /// <summary>
    /// The body is turned 34 degrees away and the head 22 back, leaving the face about 12 degrees
    /// off the heading. Likewise the head's -4 pitch takes back part of the chest's lean of 7.
    /// </summary>
    public static readonly Gait Walk = new()
    {
        Carriage = new Stance
        {
            Turn = new(0, -34, 0),
            Hips = new(0, -0.05f, 0),
            Chest = new(7, 0, 0),
            Head = new(-4, 22, 0),
            LeftHand = new(0.08f, -0.33f, 0.03f),
        },
        Contact = 0.5f,
        StepHeight = 0.09f,
        Bounce = 0.014f,
        ArmSwing = 0.13f,
        TwistDegrees = 7,
    };

    /// <summary>
    /// Hips and chest lean 8 and 9 degrees, so the head tips back 13 to keep the face within about
    /// 4 degrees of level.
    /// </summary>
    public static readonly Gait Run = new()
    {
        Carriage = new Stance
        {
            Turn = new(0, -36, 0),
            Hips = new(0, -0.035f, 0.02f),
            HipsTurn = new(8, 0, 0),
            Chest = new(9, 0, 0),
            Head = new(-13, 22, 0),
            LeftHand = new(0.08f, -0.26f, 0.03f),
            RightHand = new(0.08f, -0.25f, 0.1f),
            Tool = new(8, 0, 0),
        },
        Contact = 0.23f,
        ArmSwing = 0.23f,
    };

    public static readonly AnimationClip[] Idles =
    [
        Idle("Breathe", 3.4f, _ => Stance.Easy),
        Idle("Look around", 3.8f, CommonClips.LookAround(Stance.Easy)),
        Idle("Hitch the pack", 3, HitchPack()),
        Idle("Check the gun", 3.4f, CheckGun()),
    ];

    public static readonly AnimationClip Rummage = Loop("Rummage", 0.8f, phase =>
    {
        // Lift runs a quarter wave ahead of dig, so each hand circles instead of sliding along a
        // line. The hands take opposite signs: when dig is 1, the left reaches to 0.37 while the
        // right is back at 0.17. Whole multiples of the phase let the loop close without a jump.
        var (dig, lift) = (Wave(2 * phase), Wave(2 * phase + 0.25f));
        return new Stance
        {
            Turn = new(0, -85, 0),
            Hips = new(0, -0.09f + 0.012f * Wave(4 * phase), -0.06f),
            HipsTurn = new(14, 0, 4 * Wave(phase)),
            Chest = new(16, 12 * dig, 0),
            Head = new(-8, 18 + 16 * Wave(phase), 0),
            LeftHand = new(0.02f, -0.06f + 0.09f * lift, 0.27f + 0.1f * dig),
            RightHand = new(0.02f, -0.06f - 0.09f * lift, 0.27f - 0.1f * dig),
            LeftFoot = new(0.05f, 0, 0.08f),
            RightFoot = new(0.05f, 0, -0.12f),
            PackPitch = 4 + 4 * lift,
        };
    }, new AnimationEvent(0.1f, RummageEvent));

    /// <summary>
    /// The event's 0.6 is the time of the struck key in SwingCrowbar. Move both together, or the
    /// hit will come before or after the visible blow.
    /// </summary>
    public static readonly AnimationClip Swing =
        Loop("Swing", 0.8f, SwingCrowbar(), new AnimationEvent(0.6f, StrikeEvent));

    public static readonly AnimationClip Death = Once("Death", 0.9f, Collapse());

    /// <summary>Added on top of whatever the body is doing.</summary>
    public static readonly AnimationClip Steady = new("Steady", 1, ClipBones, (_, _) => { });

    /// <summary>
    /// Peaks early, at 0.14, and dies away slowly. It starts and ends at 0, where Kick yields no
    /// displacement, so the clip can begin and end without a jolt.
    /// </summary>
    public static readonly AnimationClip Recoil = Kick(new Curve((0, 0), (0.14f, 1), (0.5f, 0.25f), (1, 0)));

    /// <summary>
    /// Scales every offset by one strength: at 0.25 the chest tips back 1.5 degrees, the eyes
    /// narrow to 0.9 and the grip slides back 0.02. Chest and head get only a rotation and the eyes
    /// only a scale, so their other values stay as they were passed in; the grip's pose is replaced
    /// whole.
    /// </summary>
    private static AnimationClip Kick(Curve strength) => new("Recoil", 0.26f, ClipBones, (phase, bones) =>
    {
        var kick = strength.Evaluate(phase);
        bones[(int)Bone.Chest].Rotation = Rotations.Euler(-6 * kick, 0, 0);
        bones[(int)Bone.Head].Rotation = Rotations.Euler(3 * kick, 0, 0);
        bones[(int)Bone.Eyes].Scale = new Vector3(1, 1 - 0.4f * kick, 1);
        bones[(int)Bone.Grip] = new BonePose(
            new Vector3(0, 0.015f, -0.08f) * kick, Rotations.Euler(-13 * kick, 0, 0), Vector3.One);
    });

    private static Move HitchPack()
    {
        var hold = new Stance { LeftHand = new(-0.08f, -0.07f, 0.17f), Head = new(6, 0, 4) };
        var dip = hold with { Hips = new(0, -0.07f, 0), Chest = new(10, 0, 0) };
        // Hips and both feet rise by the same 0.03, so the whole body leaves the ground instead of
        // the legs stretching.
        var hop = hold with
        {
            Hips = new(0, 0.03f, 0),
            LeftFoot = new(0.02f, 0.03f, 0.06f),
            RightFoot = new(0.02f, 0.03f, -0.05f),
            Toes = new(16, 16),
            PackPitch = 22,
        };
        // The hop sits between two dips, for the crouch and the landing. Easy at both 0.85 and 1
        // makes a pause before the clip ends.
        return Keys(
            (0, Stance.Easy), (0.18f, hold), (0.3f, dip), (0.37f, hop), (0.46f, dip), (0.6f, hold),
            (0.85f, Stance.Easy), (1, Stance.Easy));
    }

    private static Move CheckGun()
    {
        var raised = new Stance
        {
            Head = new(14, 22, 0),
            RightHand = new(0.05f, -0.12f, 0.3f),
            Tool = new(-40, -10, 0),
        };
        var tilted = raised with { Tool = new(-32, -22, 35), Head = new(14, 22, -10) };
        // A stance listed twice in a row is held between its two times: raised from 0.2 to 0.35,
        // tilted from 0.5 to 0.72.
        return Keys(
            (0, Stance.Easy), (0.2f, raised), (0.35f, raised), (0.5f, tilted), (0.72f, tilted), (1, Stance.Easy));
    }

    private static Move SwingCrowbar()
    {
        var ready = new Stance
        {
            Turn = new(0, -42, 0),
            Hips = new(0, -0.06f, 0),
            Head = new(4, 22, 0),
            LeftHand = new(0.05f, -0.2f, 0.2f),
            RightHand = new(0.08f, -0.14f, 0.26f),
            Tool = new(-35, 0, 0),
            LeftFoot = new(0.03f, 0, 0.16f),
            RightFoot = new(0.03f, 0, -0.15f),
        };
        // The chest twists 30 and the head -8, which adds up to the 22 of the ready stance, so the
        // eyes stay on the target during the wind-up.
        var wound = ready with
        {
            Hips = new(0, -0.05f, -0.07f),
            Chest = new(-17, 30, 0),
            Head = new(14, -8, 0),
            LeftHand = new(0.02f, 0, 0.35f),
            RightHand = new(0.2f, 0.32f, -0.06f),
            Tool = new(-165, 0, 0),
        };
        var struck = ready with
        {
            Hips = new(0, -0.13f, 0.07f),
            HipsTurn = new(10, -8, 0),
            Chest = new(22, -18, 0),
            Head = new(-16, 42, 0),
            LeftHand = new(0.14f, -0.24f, -0.18f),
            RightHand = new(0.06f, -0.02f, 0.38f),
            Tool = new(8, 0, 0),
            Eyes = 0.3f,
            PackPitch = 24,
        };
        // The eyes and the pack are reset explicitly, because the copy would otherwise keep the
        // squint and the tipped pack of the blow.
        var rebound = struck with { Tool = new(-6, 0, 0), Eyes = 1, PackPitch = 0 };
        // Starts and ends on ready because the clip loops. The blow takes only 0.13 of the cycle,
        // after a short hold at the top.
        return Keys((0, ready), (0.38f, wound), (0.47f, wound), (0.6f, struck), (0.72f, rebound), (1, ready));
    }

    private static Move Collapse()
    {
        var reeling = new Stance
        {
            Turn = new(-14, -30, 0),
            Chest = new(-16, 0, 0),
            Head = new(-18, 15, 0),
            LeftHand = new(0.15f, 0.1f, 0.3f),
            RightHand = new(0.2f, 0, 0.3f),
            Tool = new(-40, 0, 0),
            LeftFoot = new(0, 0.14f, 0.2f),
            Eyes = 1.3f,
        };

        // Flat on the back would be flat on the pack, so the body rolls toward the camera.
        var down = new Stance
        {
            Shift = new(0.35f, 0.22f, -0.35f),
            Turn = new(-87, -45, 0),
            HipsTurn = new(0, 80, 0),
            Head = new(6, 4, -6),
            LeftHand = new(-0.08f, -0.33f, 0.18f),
            RightHand = new(-0.04f, -0.14f, 0.36f),
            Tool = new(30, 90, 90),
            LeftFoot = new(-0.1f, 0.08f, 0.02f),
            RightFoot = new(0.05f, 0.03f, -0.1f),
            Toes = new(25, 35),
            Eyes = 0.12f,
        };
        // Lifts the body from 0.22 to 0.32 for one small bounce. Shift is added to that of down,
        // so moving the resting place moves the bounce with it.
        var bounced = down with { Shift = down.Shift + new Vector3(0, 0.1f, 0), LeftFoot = new(-0.1f, 0.12f, 0.22f) };
        // Ends on down twice, so the body is already still when the clip runs out.
        return Keys((0, Stance.Easy), (0.22f, reeling), (0.56f, down), (0.72f, bounced), (0.9f, down), (1, down));
    }
}
