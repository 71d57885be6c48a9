using Whistlestop.Platform.Animation;

namespace Whistlestop.App.UI;

/// <summary>An element that can animate in and out. Its animation's events report when each has ended.</summary>
public class AbstractScreen : UiElement
{
    public event Action? OnDisplay;

    public event Action? OnHide;

    public Animator? _animator { get; init; }

    public string _displayAnimationKey { get; init; } = "";

    public string _hideAnimationKey { get; init; } = "";

    public virtual void Display() => Trigger(_displayAnimationKey);

    public virtual void Hide() => Trigger(_hideAnimationKey);

    public void OnDisplayAnimationEnded() => OnDisplay?.Invoke();

    public void OnHideAnimationEnded() => OnHide?.Invoke();

    private void Trigger(string key) => _animator.OrNull()?.SetTrigger(new AnimatorParameter(key));
}
