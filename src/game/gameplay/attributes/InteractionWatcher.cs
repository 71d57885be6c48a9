using Whistlestop.Foundation.Attributes;

namespace Whistlestop.Gameplay.Attributes;

/// <summary>Reports whether a character is at one kind of work: it holds such an interaction, and that is true.</summary>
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
        if (attribute is T interaction)
        {
            Held = interaction;
            interaction.OnValueChanged += report;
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

    private void LetGo()
    {
        Held?.OnValueChanged -= report;
        Held = null;
    }
}
