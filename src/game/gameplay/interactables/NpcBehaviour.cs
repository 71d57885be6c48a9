using Whistlestop.App.Assets;
using Whistlestop.App.UI;
using Whistlestop.Foundation.Attributes;
using Whistlestop.Platform.Animation;
using Whistlestop.Platform.UI;
using Whistlestop.Progression.Items;

namespace Whistlestop.Gameplay.Interactables;

/// <summary>A frightened passenger who calms down in company, then leaves and hands over what they have.</summary>
public sealed class NpcBehaviour : TimedBehaviour
{
    public static readonly AnimatorParameter DisappearingID = new("Disappearing");
    public static readonly AnimatorParameter Scared = new("Scared");

    /// <summary>The values that the rescuer's matching attributes take over.</summary>
    public AttributableContainer? attributeContainer { get; init; }

    public required Animator animator { get; init; }

    public required CanvasGroup iconCanvasGroup { get; init; }

    public override void Initialize(
        InteractableObject host, AssetsManager assetsManager, ItemsManager itemsManager, UiManager uiManager)
    {
        base.Initialize(host, assetsManager, itemsManager, uiManager);
        animator.SetBool(Scared, true);
    }

    public override void Initiate()
    {
        iconCanvasGroup.Alpha = 0;
        if (!timer.IsActive)
        {
            animator.SetBool(Scared, false);
            base.Initiate();
        }
    }

    public override void Discard()
    {
        animator.SetBool(Scared, true);
        base.Discard();
    }

    public override void Reset()
    {
        iconCanvasGroup.Alpha = 1;
        Discard();
    }

    protected override void OnTimerFinish()
    {
        iconCanvasGroup.Alpha = 0;
        animator.SetTrigger(DisappearingID);
        Finish();
        if (attributeContainer is not null)
        {
            AttributeCopy.All(attributeContainer, _attributable);
        }
    }
}
