namespace Whistlestop.Platform.UI;

/// <summary>Clicked when a pointer goes down and comes up on a graphic of its object, or of one below it.</summary>
public sealed class PushButton : Component
{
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

    public void ClearListeners() => Clicked = null;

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
