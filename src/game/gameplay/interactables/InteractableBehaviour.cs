/*
 * Gives stations their shared base: it keeps the host, turns SetActive into Initiate or Discard,
 * and lets subclasses announce that they are done.
 */
using Whistlestop.App.Assets;
using Whistlestop.App.UI;
using Whistlestop.Foundation.Attributes;
using Whistlestop.Gameplay.Attributes;
using Whistlestop.Progression.Items;

namespace Whistlestop.Gameplay.Interactables;

public abstract class InteractableBehaviour : IInteractableBehaviour
{
    public event Action? OnBehaviourFinished;

    /// <summary>Runs the behaviour's routines and waits.</summary>
    protected InteractableObject Host { get; private set; } = null!;

    /// <summary>
    /// Overrides must call this one, or Host stays null.
    /// </summary>
    public virtual void Initialize(
        InteractableObject host, AssetsManager assetsManager, ItemsManager itemsManager, UiManager uiManager) =>
        Host = host;

    public abstract InteractionAttribute CreateAttribute(IAttributable attributable);

    public void SetActive(bool value)
    {
        if (value)
        {
            Initiate();
        }
        else
        {
            Discard();
        }
    }

    public abstract void Initiate();

    /// <summary>
    /// Discarding is the whole reset unless a subclass overrides this.
    /// </summary>
    public virtual void Reset() => Discard();

    public abstract void Discard();

    /// <summary>
    /// C# lets only the declaring class raise an event, so subclasses go through this method.
    /// </summary>
    protected void Finish() => OnBehaviourFinished?.Invoke();
}
