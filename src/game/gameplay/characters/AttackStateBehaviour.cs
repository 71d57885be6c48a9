using Whistlestop.Platform.Animation;

namespace Whistlestop.Gameplay.Characters;

/// <summary>Picks an enemy's attack, and roots the enemy to the spot until it is over.</summary>
public sealed class AttackStateBehaviour : StateBehaviour
{
    public static readonly AnimatorParameter AttackVariant = new("AttackVariant");

    public required int animationCount { get; init; }

    public override void Entered(Animator animator)
    {
        animator.SetInteger(AttackVariant, animator.Engine.Random.Range(0, animationCount));
        EnemyOf(animator)?.FollowTarget = false;
    }

    public override void Exited(Animator animator) => EnemyOf(animator)?.FollowTarget = true;

    private static EnemyController? EnemyOf(Animator animator) => animator.SceneObject.Parent?.Get<EnemyController>();
}
