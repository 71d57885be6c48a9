/*
 * Keeps the latest sample of one pointer, together with where its contact began and how far it has
 * moved since. Update compares the old contact with the new one to choose an event, and raises it
 * once the fields are set.
 */
namespace Whistlestop.App.Input;

/// <summary>Follows one pointer from sample to sample.</summary>
public sealed class Touch
{
    private bool _contact;
    private Vector2 _currentPosition;
    private Vector2 _initPosition;
    private Vector2 _finalPosition;
    private Vector2 _delta;
    private Vector2 _absoluteDelta;
    private float? _pressure;

    public event Action<Touch>? Press;

    public event Action<Touch>? Hold;

    /// <summary>Raised for every sample without contact, a hovering mouse's too.</summary>
    public event Action<Touch>? Release;

    public bool Contact => _contact;

    public Vector2 CurrentPosition => _currentPosition;

    /// <summary>Where the current or the last contact began.</summary>
    public Vector2 InitPosition => _initPosition;

    /// <summary>
    /// During a contact this is still its starting point; without contact it is the latest
    /// position.
    /// </summary>
    public Vector2 FinalPosition => _finalPosition;

    public Vector2 Delta => _delta;

    public Vector2 AbsoluteDelta => _absoluteDelta;

    public float? Pressure => _pressure;

    public void Update(Pointer pointer)
    {
        // Chosen before _contact is overwritten, because only the old value tells Press from Hold.
        var announce = !pointer.Contact ? Release : _contact ? Hold : Press;
        if (!pointer.Contact)
        {
            _finalPosition = pointer.Position;
        }
        else if (!_contact)
        {
            _initPosition = _finalPosition = pointer.Position;
        }

        (_contact, _currentPosition, _delta, _pressure) = pointer;
        // A contact that began at (100, 50) and is now at (103, 54) gives (3, 4). The sample that
        // ends it is measured too, which the click test needs.
        _absoluteDelta = _currentPosition - _initPosition;
        announce?.Invoke(this);
    }
}
