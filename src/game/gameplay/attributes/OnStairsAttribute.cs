using Whistlestop.Foundation.Attributes;

namespace Whistlestop.Gameplay.Attributes;

/// <summary>True from entering a stairs volume until the last one has been left.</summary>
public sealed class OnStairsAttribute : BoolAttribute
{
    private int _stairsCount;

    /// <summary>Whether the stairs reported last are the train's.</summary>
    public bool IsOnTrain { get; private set; }

    public void SetValue(bool value, bool isOnTrain)
    {
        _stairsCount += value ? 1 : -1;
        IsOnTrain = isOnTrain;
        if (value || _stairsCount <= 0)
        {
            SetValue(value);
        }
    }
}
