namespace Whistlestop.App.Input;

/// <summary>Follows one pointer from sample to sample.</summary>
public sealed class Touch
{
    public event Action<Touch>? Press;

    public event Action<Touch>? Hold;

    /// <summary>Raised for every sample without contact, a hovering mouse's too.</summary>
    public event Action<Touch>? Release;

    public bool Contact { get; private set; }

    public Vector2 CurrentPosition { get; private set; }

    /// <summary>Where the current or the last contact began.</summary>
    public Vector2 InitPosition { get; private set; }

    public Vector2 FinalPosition { get; private set; }

    public Vector2 Delta { get; private set; }

    public Vector2 AbsoluteDelta => CurrentPosition - InitPosition;

    public float? Pressure { get; private set; }

    public void Update(Pointer pointer)
    {
        var wasInContact = Contact;
        (Contact, CurrentPosition, Delta, Pressure) = pointer;
        if (!Contact)
        {
            FinalPosition = CurrentPosition;
            Release?.Invoke(this);
        }
        else if (wasInContact)
        {
            Hold?.Invoke(this);
        }
        else
        {
            InitPosition = FinalPosition = CurrentPosition;
            Press?.Invoke(this);
        }
    }
}
