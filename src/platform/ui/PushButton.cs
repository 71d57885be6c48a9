namespace Whistlestop.Platform.UI;

/// <summary>Clicked when a pointer goes down and comes up on a graphic of its object, or of one below it.</summary>
public sealed class PushButton : Component
{
    /// <summary>
    /// How long a button that has just appeared takes no press, so that the second click of a double click meant
    /// for what stood there before cannot reach it. Unscaled, so that a pause does not keep it dead.
    /// </summary>
    public const float WakeSeconds = 0.3f;

    private double _appearedAt = double.NegativeInfinity;

    public event Action? Clicked;

    /// <summary>The authored listener. It is called first, and is never cleared.</summary>
    public Action? OnClick { get; set; }

    /// <summary>Shows or hides the pressed look. It is let go before the click.</summary>
    public Action<bool>? OnPressChanged { get; init; }

    /// <summary>True while a pointer that went down on it is still down, and over it.</summary>
    public bool IsPressed
    {
        get;
        internal set
        {
            if (value != field)
            {
                field = value;
                OnPressChanged?.Invoke(value);
            }
        }
    }

    /// <summary>Whether it is past the moment after it appeared in which it takes no press.</summary>
    internal bool IsAwake => Clock.Unscaled.Now - _appearedAt >= WakeSeconds - Timeline.ToleranceSeconds;

    public void ClearListeners() => Clicked = null;

    protected override void Enabled() => _appearedAt = Clock.Unscaled.Now;

    protected override void Disabled() => Engine.Ui.LetGo(this);

    internal void Click()
    {
        try
        {
            OnClick?.Invoke();
            Clicked?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}
