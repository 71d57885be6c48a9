using Whistlestop.Foundation.Attributes;

namespace Whistlestop.Gameplay.Attributes;

/// <summary>
/// Reports whether a character is at one kind of work: it holds such an interaction, and that is true.
/// </summary>
internal sealed class InteractionWatcher<T>(IAttributable character, Action<bool> report) where T : InteractionAttribute
{
    /// <summary>The interaction that the character holds now.</summary>
    public T? Held { get; private set; }

    /// <summary>Starts by reporting false: a character that was disabled has lost whatever it held.</summary>
    public void Start()
    {
        character.OnAttributeAdded += OnInteractionAttributeAdded;
        character.OnAttributeRemoved += OnInteractionAttributeRemoved;
        report(false);
    }

    public void Stop()
    {
        LetGo();
        character.OnAttributeAdded -= OnInteractionAttributeAdded;
        character.OnAttributeRemoved -= OnInteractionAttributeRemoved;
    }

    private void OnInteractionAttributeAdded(ITag tag, IAttribute attribute)
    {
        // A search whose time is already served ends, and is taken back, before every listener has heard of it.
        if (attribute is T interaction && character.ContainAttribute(tag, attribute))
        {
            Held = interaction;
            interaction.OnValueChanged += OnValueChanged;
            report(interaction.Value);
        }
    }

    private void OnInteractionAttributeRemoved(ITag tag, IAttribute attribute)
    {
        if (attribute is T)
        {
            LetGo();
            report(false);
        }
    }

    private void OnValueChanged(bool value) => report(value && Held is not null);

    private void LetGo()
    {
        Held?.OnValueChanged -= OnValueChanged;
        Held = null;
    }
}
