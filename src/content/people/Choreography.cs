using Whistlestop.Platform.Animation;

namespace Whistlestop.Content.People;

/// <summary>The stance at a phase from 0 to 1.</summary>
internal delegate Stance Move(float phase);

/// <summary>The means to make clips out of stances.</summary>
internal static class Choreography
{
    public const int ClipBones = (int)Bone.Grip + 1;

    private const float BlinkSeconds = 0.16f;

    public static AnimationClip Loop(string name, float seconds, Move move, params AnimationEvent[] events) =>
        new(name, seconds, ClipBones, (phase, bones) => move(phase).Pose(bones)) { Loops = true, Events = events };

    public static AnimationClip Once(string name, float seconds, Move move, params AnimationEvent[] events) =>
        new(name, seconds, ClipBones, (phase, bones) => move(phase).Pose(bones)) { Events = events };

    /// <summary>Eases from each stance to the next.</summary>
    public static Move Keys(params (float Phase, Stance Stance)[] keys) => phase =>
    {
        var next = Array.FindIndex(keys, 1, key => key.Phase >= phase);
        var (from, to) = (keys[next - 1], keys[next]);
        return Stance.Lerp(from.Stance, to.Stance, Maths.SmoothStep((phase - from.Phase) / (to.Phase - from.Phase)));
    };

    /// <summary>A sine that goes round once as its argument goes from 0 to 1.</summary>
    public static float Wave(float turns) => float.SinPi(2 * turns);

    /// <summary>A loop with two breaths and a blink laid over the move.</summary>
    public static AnimationClip Idle(string name, float seconds, Move move, float breathDepth = 1) =>
        Loop(name, seconds, phase =>
        {
            var stance = move(phase);
            var (breath, late) = (Wave(2 * phase) * breathDepth, Wave(2 * phase - 0.15f) * breathDepth);
            var fromBlink = MathF.Abs(phase - 0.7f) * seconds / (BlinkSeconds / 2);
            return stance with
            {
                Hips = stance.Hips + new Vector3(0, 0.008f * (breath - breathDepth), 0),
                Chest = stance.Chest - new Vector3(2 * breath, 0, 0),
                Head = stance.Head + new Vector3(2 * late, 0, 0),
                LeftHand = stance.LeftHand + new Vector3(0.01f * late, 0, 0),
                RightHand = stance.RightHand + new Vector3(0, 0.01f * late, 0),
                Eyes = stance.Eyes * Math.Clamp(fromBlink, 0.1f, 1),
            };
        });
}
