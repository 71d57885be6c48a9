/*
 * Links a character's target to the interactions it is given. Each added interaction is subscribed
 * to OnActiveChanged, and each target change raises that event with true if there is no target,
 * false otherwise. Removal unsubscribes the interaction, and disabling takes back the one still
 * held.
 */
using Whistlestop.Foundation.Attributes;
using Whistlestop.Foundation.Handlers;
using Whistlestop.Gameplay.Characters;

namespace Whistlestop.Gameplay.Attributes;

/// <summary>
/// Keeps a character's interactions true while it has no target. This is how an enemy pauses a station.
/// </summary>
public class InteractionAttributeHandler : AttributeHandler
{
    private TargetAttribute? _targetAttribute;

    public event Action<bool>? OnActiveChanged;

    protected override void Enabled()
    {
        _attributable.OnAttributeAdded += OnInteractionAttributeAdded;
        _attributable.OnAttributeRemoved += OnInteractionAttributeRemoved;
        _targetAttribute ??= Find<TargetAttribute>();
        _targetAttribute?.OnValueChanged += OnTargetChanged;
    }

    protected override void Disabled()
    {
        _targetAttribute?.OnValueChanged -= OnTargetChanged;
        _attributable.OnAttributeAdded -= OnInteractionAttributeAdded;
        _attributable.OnAttributeRemoved -= OnInteractionAttributeRemoved;
        // The removal listener is already detached here, so the held interaction must be
        // unsubscribed by hand below.
        if (_attributable.GetAttribute<DynamicsTag, InteractionAttribute>() is { } held)
        {
            _attributable.RemoveAttribute<DynamicsTag, InteractionAttribute>(attribute: held);
            OnActiveChanged -= held.SetValue;
        }
    }

    /// <summary>
    /// A target that no longer exists counts as none, so the work goes on.
    /// </summary>
    protected virtual void OnTargetChanged(CharacterControllerBase? value) => OnActiveChanged?.Invoke(!value.Exists());

    private void OnInteractionAttributeAdded(ITag tag, IAttribute attribute)
    {
        if (attribute is InteractionAttribute interaction)
        {
            OnActiveChanged += interaction.SetValue;
            // Raised after subscribing, so the new interaction takes the present state at once
            // instead of waiting for the next target change.
            OnTargetChanged(_targetAttribute?.Value);
        }
    }

    private void OnInteractionAttributeRemoved(ITag tag, IAttribute attribute)
    {
        if (attribute is InteractionAttribute interaction)
        {
            OnActiveChanged -= interaction.SetValue;
        }
    }
}
