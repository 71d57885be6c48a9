namespace Whistlestop.Platform.Animation;

/// <summary>Every animator of a graph shares it, so it keeps no state.</summary>
public abstract class StateBehaviour
{
    /// <summary>Runs before the state picks its variant.</summary>
    public virtual void Entered(Animator animator)
    {
    }

    public virtual void Exited(Animator animator)
    {
    }
}
