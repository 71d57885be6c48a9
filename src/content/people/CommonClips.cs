/*
 * Supplies two looping clips, falling and climbing, and builds a glance on top of a given resting
 * stance. Each loop works out a whole stance from the phase alone, so nothing is carried from one
 * frame to the next. Locomotion wraps both loops in states, and there the climb takes its rate
 * from the speed parameter.
 */
using Whistlestop.Platform.Animation;
using static Whistlestop.Content.People.Choreography;

namespace Whistlestop.Content.People;

/// <summary>What the survivor and the raiders do alike.</summary>
internal static class CommonClips
{
    public static readonly AnimationClip Fall = Loop("Fall", 0.5f, phase => new Stance
    {
        Chest = new(-6, 0, 0),
        Head = new(16, 12, 0),
        LeftHand = new(0.3f, 0.16f + 0.07f * Wave(phase), 0.1f * Wave(phase + 0.25f)),
        RightHand = new(0.3f, -0.08f - 0.07f * Wave(phase), -0.12f - 0.1f * Wave(phase + 0.25f)),
        Tool = new(5, 30, 0),
        LeftFoot = new(0.04f, 0.18f + 0.04f * Wave(phase), 0.14f),
        RightFoot = new(0.04f, 0.08f - 0.04f * Wave(phase), -0.14f),
        Toes = new(15, 45),
        Eyes = 1.2f,
        PackPitch = 22,
        Shadow = 0,
    });

    public static readonly AnimationClip Climb = Loop("Climb", 0.44f, phase =>
    {
        // Hands and feet move crosswise: at reach 1 the left hand is at 0.31 and the right foot at
        // 0.25, while the right hand is at -0.03 and the left foot at 0.01.
        var (reach, away) = (Wave(phase), Wave(phase + 0.25f));
        return new Stance
        {
            Turn = new(0, -100, 0),
            Hips = new(0, -0.02f, -0.06f),
            HipsTurn = new(0, 0, 6 * reach),
            Chest = new(10, 0, -11 * reach),
            Head = new(-22, 20, 4 * reach),
            LeftHand = new(0.1f, 0.14f + 0.17f * reach, 0.22f - 0.03f * away),
            RightHand = new(0.1f, 0.14f - 0.17f * reach, 0.22f + 0.03f * away),
            Tool = new(-75, 0, 0),
            LeftFoot = new(0.02f, 0.13f - 0.12f * reach, 0.1f + 0.05f * away),
            RightFoot = new(0.02f, 0.13f + 0.12f * reach, 0.1f - 0.05f * away),
            Shadow = 0,
        };
    });

    /// <summary>A glance to each side.</summary>
    public static Move LookAround(Stance rest)
    {
        var near = rest with { Head = rest.Head + new Vector3(-4, 38, -4), Chest = rest.Chest + new Vector3(0, 10, 0) };
        var far = rest with { Head = rest.Head + new Vector3(-6, -34, 4), Chest = rest.Chest + new Vector3(0, -8, 0) };
        // Repeating a stance holds the look, from 0.14 to 0.38 and from 0.55 to 0.82. Starting and
        // ending on the given stance avoids a jump at either end.
        return Keys((0, rest), (0.14f, near), (0.38f, near), (0.55f, far), (0.82f, far), (1, rest));
    }
}
