namespace Whistlestop.Content.Furnishing;

/// <summary>A piece of furniture or a wall hanging, drawn about the point where floor and wall meet.</summary>
/// <param name="IsTall">It stands so high that nothing can hang on the wall behind it.</param>
/// <param name="IsLettered">It is meant to be read, so it must not hang behind a station's icon.</param>
internal sealed record Piece(float Width, Action<Sketch> Draw, bool IsTall = false, bool IsLettered = false);

/// <summary>A piece with the x of its middle.</summary>
internal readonly record struct Placed(Piece Piece, float X)
{
    public (float From, float To) Extent => (X - Piece.Width / 2, X + Piece.Width / 2);

    public void Draw(Sketch s)
    {
        using var place = s.At(X, 0, Wall.Relief);
        Piece.Draw(s);
    }
}
