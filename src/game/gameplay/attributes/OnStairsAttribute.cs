using Whistlestop.Foundation.Attributes;

namespace Whistlestop.Gameplay.Attributes;

/// <summary>True from entering a stairs volume until the last one has been left.</summary>
public sealed class OnStairsAttribute : BoolAttribute
{
    private int _stairsCount;

    /// <summary>Whether the stairs reported last are the train's.</summary>
    public bool IsOnTrain { get; private set; }

    /// <summary>Where the steps of the stairs entered last are, if they said.</summary>
    public FlightSteps? Steps { get; private set; }

    public void SetValue(bool value, bool isOnTrain, FlightSteps? steps = null)
    {
        _stairsCount += value ? 1 : -1;
        IsOnTrain = isOnTrain;
        if (value || _stairsCount <= 0)
        {
            Steps = value ? steps : null;
            SetValue(value);
        }
    }
}

/// <summary>The treads of a flight, in world space.</summary>
/// <param name="MiddleX">Of the treads.</param>
/// <param name="FootY">The floor at the flight's foot.</param>
/// <param name="HalfWidth">How far either side of the middle a climber's feet still find a tread.</param>
public readonly record struct FlightSteps(float MiddleX, float FootY, float HalfWidth);
