/*
 * Picks a random idle variant each time the state is entered, by writing a number drawn with
 * animationCount as its bound to the animator's IdleVariant parameter.
 */
using Whistlestop.Platform.Animation;

namespace Whistlestop.Gameplay.Characters;

public sealed class IdleStateBehaviour : StateBehaviour
{
    public static readonly AnimatorParameter IdleVariantID = new("IdleVariant");

    public required int animationCount { get; init; }

    public override void Entered(Animator animator) =>
        animator.SetInteger(IdleVariantID, animator.Engine.Random.Range(0, animationCount));
}
