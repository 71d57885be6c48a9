/*
 * Queues each text that the string attribute reports, and lets a single routine play them in turn:
 * pop up, stay, fade out. The change handler only adds to the queue, so a burst of texts never
 * cuts a line short. If the character has no string attribute on enabling, the handler waits for
 * one to be added and subscribes then. Disabling stops the routine and drops the subscriptions,
 * but leaves the queue.
 */
using Whistlestop.Foundation.Attributes;
using Whistlestop.Foundation.Handlers;
using Whistlestop.Platform.UI;

namespace Whistlestop.Gameplay.Attributes;

/// <summary>
/// A speech bubble that shows, one after another, the texts that a character's string attribute takes.
/// </summary>
public class DialogueAttributeHandler : AttributeHandler
{
    private const float PopUpSeconds = 0.25f;
    private const float HideSeconds = 0.5f;

    /// <summary>
    /// Not cleared on disabling, so lines still waiting are played after the next enabling.
    /// </summary>
    private readonly Queue<string> _stringsQueue = new();
    private StringAttribute? _stringAttribute;
    private Vector3 _canvasScale;

    /// <summary>Seconds that a line stays for each of its characters.</summary>
    public float charTime { get; init; } = 0.1f;

    public required CanvasGroup canvasGroup { get; init; }

    public required Curve popUpCurve { get; init; }

    public required Label label { get; init; }

    // Taken only once: a bubble that is disabled in mid-pop would otherwise stay that small for good.
    protected override void Created() => _canvasScale = canvasGroup.Transform.LocalScale;

    protected override void Enabled()
    {
        // Disabling can stop the routine in mid-line and leave the bubble visible, so each
        // enabling starts it hidden.
        canvasGroup.Alpha = 0;
        Routines.Start(nameof(ProcessingQueue), ProcessingQueue());

        _stringAttribute ??= Find<StringAttribute>();
        if (_stringAttribute is null)
        {
            _attributable.OnAttributeAdded += OnAttributeAdded;
            _attributable.OnAttributeRemoved += OnAttributeRemoved;
        }
        else
        {
            _stringAttribute.OnValueChanged += OnStringAttributeChanged;
        }
    }

    protected override void Disabled()
    {
        // The line being shown has already left the queue, so it does not come back.
        Routines.Stop(nameof(ProcessingQueue));
        // Removing a handler that was never added does nothing, so all three are dropped whichever
        // way Enabled went.
        _stringAttribute?.OnValueChanged -= OnStringAttributeChanged;
        _attributable.OnAttributeAdded -= OnAttributeAdded;
        _attributable.OnAttributeRemoved -= OnAttributeRemoved;
    }

    /// <summary>
    /// Null becomes an empty line, which still pops up and fades but has no reading time.
    /// </summary>
    protected virtual void OnStringAttributeChanged(string? value) => _stringsQueue.Enqueue(value ?? "");

    private void OnAttributeAdded(ITag tag, IAttribute attribute)
    {
        if (attribute is StringAttribute text)
        {
            _stringAttribute = text;
            text.OnValueChanged += OnStringAttributeChanged;
        }
    }

    private void OnAttributeRemoved(ITag tag, IAttribute attribute) =>
        (attribute as StringAttribute)?.OnValueChanged -= OnStringAttributeChanged;

    private Routine ProcessingQueue()
    {
        while (true)
        {
            while (_stringsQueue.Count == 0)
            {
                yield return Wait.Frame;
            }

            var line = label.Text = _stringsQueue.Dequeue();
            yield return Wait.For(PopUp());
            // At the default 0.1, a line of 20 characters stays 2 seconds, besides the pop-up and
            // the fade.
            yield return Wait.Seconds(charTime * line.Length);
            yield return Wait.For(Hide());
        }
    }

    private Routine PopUp()
    {
        yield return Wait.For(Tween.During(Clock.Scaled, PopUpSeconds, t =>
        {
            canvasGroup.Alpha = Maths.SmoothStep(t);
            // Scales from the size taken at creation, not the current one, so the factors do not
            // compound from frame to frame.
            canvasGroup.Transform.LocalScale = _canvasScale * popUpCurve.Evaluate(t);
        }));
        canvasGroup.Alpha = 1;
    }

    private Routine Hide() => Tween.Smooth(Clock.Scaled, HideSeconds, t => canvasGroup.Alpha = 1 - t);
}
