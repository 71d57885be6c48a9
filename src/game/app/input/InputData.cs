using Whistlestop.Foundation;

namespace Whistlestop.App.Input;

/// <summary>What a pointer call carries. Like all data records it is identified by its class alone.</summary>
/// <param name="Touch">The live tracker, which always shows the pointer's latest sample.</param>
public readonly record struct InputData(Pointer Pointer, Touch Touch, Interactable? Interactable) : IData
{
    public bool Equals(InputData other) => true;

    public override int GetHashCode() => nameof(InputData).GetHashCode();
}
