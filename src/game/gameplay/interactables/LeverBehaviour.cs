/*
 * Runs the connected object's action when the lever's countdown ends, once `Finish` has closed the
 * station's work.
 */
namespace Whistlestop.Gameplay.Interactables;

/// <summary>Something that a lever works.</summary>
public interface ILiverAction
{
    void DoAction();
}

public sealed class LeverBehaviour : TimedBehaviour
{
    public required ILiverAction connectedObject { get; init; }

    protected override void OnTimerFinish()
    {
        Finish();
        connectedObject.DoAction();
    }
}
