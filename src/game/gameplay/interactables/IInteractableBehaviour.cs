using Whistlestop.App.Assets;
using Whistlestop.App.UI;
using Whistlestop.Foundation.Attributes;
using Whistlestop.Gameplay.Attributes;
using Whistlestop.Progression.Items;

namespace Whistlestop.Gameplay.Interactables;

/// <summary>What a station does. Its host decides when it starts, pauses and is reset.</summary>
public interface IInteractableBehaviour
{
    event Action? OnBehaviourFinished;

    void Initialize(
        InteractableObject host, AssetsManager assetsManager, ItemsManager itemsManager, UiManager uiManager);

    /// <summary>Makes the attribute that the entering character will hold.</summary>
    InteractionAttribute CreateAttribute(IAttributable attributable);

    /// <summary><see cref="Initiate"/> for true, <see cref="Discard"/> for false.</summary>
    void SetActive(bool value);

    /// <summary>Starts or resumes the work.</summary>
    void Initiate();

    /// <summary>Back to the untouched look.</summary>
    void Reset();

    /// <summary>The character has left, or has an enemy in sight.</summary>
    void Discard();
}
