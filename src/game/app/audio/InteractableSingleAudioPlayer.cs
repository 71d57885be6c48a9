/*
 * Listens for clicks only while enabled; without an interactable, clicks start nothing.
 */
using Whistlestop.App.Input;

namespace Whistlestop.App.Audio;

/// <summary>Plays whenever a component is clicked.</summary>
public sealed class InteractableSingleAudioPlayer : SingleAudioPlayer
{
    public Interactable? _interactable { get; init; }

    protected override void Enabled() => _interactable?.OnPointerClick += OnClick;

    protected override void Disabled()
    {
        _interactable?.OnPointerClick -= OnClick;
        // Still needed after unsubscribing: it drops a pending cue and stops the sound.
        base.Disabled();
    }

    private void OnClick() => Tasks.Forget(Play());
}
