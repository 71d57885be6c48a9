namespace Whistlestop.Platform.Animation;

/// <param name="From">Null for any state but <paramref name="To"/> itself.</param>
/// <param name="Conditions">All must hold.</param>
public sealed record Transition(
    AnimatorState? From, AnimatorState To, float FadeSeconds, params IReadOnlyList<Condition> Conditions)
{
    /// <summary>Whether it waits until the state has played through once.</summary>
    public bool WaitsForEnd { get; init; }

    internal bool Applies(Animator animator, AnimatorState state, float phase)
    {
        if ((From is null ? state == To : state != From) || (WaitsForEnd && phase < 1))
        {
            return false;
        }

        for (var i = 0; i < Conditions.Count; i++)
        {
            if (!Conditions[i].Holds(animator))
            {
                return false;
            }
        }

        return true;
    }
}

public readonly record struct Condition(AnimatorParameter Parameter, float Threshold, bool IsAbove)
{
    /// <summary>For a bool or a trigger.</summary>
    public static Condition On(AnimatorParameter parameter) => Above(parameter, 0);

    public static Condition Off(AnimatorParameter parameter) => AtMost(parameter, 0);

    public static Condition Above(AnimatorParameter parameter, float value) => new(parameter, value, true);

    public static Condition AtMost(AnimatorParameter parameter, float value) => new(parameter, value, false);

    internal bool Holds(Animator animator) => animator.GetFloat(Parameter) > Threshold == IsAbove;
}
