using Whistlestop.Content.Stops;

namespace Whistlestop.Tools.Autoplay;

/// <summary>Somewhere to stand: on one of the stop's floors, or on the train's deck.</summary>
public readonly record struct Place(int Floor, float X)
{
    private const int Deck = 0;

    /// <summary>What lies on a floor may have sunk this far into it.</summary>
    private const float Sinkage = 0.3f;

    public bool IsAboard => Floor == Deck;

    public float Y => StopLayout.HeightOf(Floor);

    public static Place Aboard(float x) => new(Deck, x);

    public static Place Below(Vector3 point) => point.Z > StopLayout.BackZ / 2
        ? Aboard(point.X)
        : new(Math.Max(1, 1 + (int)MathF.Floor((point.Y + Sinkage) / StopLayout.StoreyHeight)), point.X);

    public override string ToString() => $"x = {X:F1} on {(IsAboard ? "the deck" : $"floor {Floor}")}";
}
