namespace Whistlestop.Content.Furnishing;

/// <summary>A piece of furniture or a wall hanging, drawn about the point where floor and wall meet.</summary>
/// <param name="IsTall">It stands so high that nothing can hang on the wall behind it.</param>
internal sealed record Piece(float Width, Action<Sketch> Draw, bool IsTall = false);
