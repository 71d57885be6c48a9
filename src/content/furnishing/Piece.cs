using Whistlestop.Content.Modelling;

namespace Whistlestop.Content.Furnishing;

/// <summary>A piece of furniture or a wall hanging, drawn about the point where floor and wall meet.</summary>
/// <param name="IsTall">It stands so high that nothing can hang on the wall behind it.</param>
/// <param name="IsLettered">It is meant to be read, so it hangs well away from the room's ends.</param>
internal sealed record Piece(float Width, Action<Sketch> Draw, bool IsTall = false, bool IsLettered = false)
{
    /// <summary>Adds it on its own, outside any room.</summary>
    /// <param name="depthScale">Under 1 for a place that is too shallow for it. From the front it hardly shows.</param>
    /// <returns>The lamps to give to the model's <see cref="Shading"/>.</returns>
    public IReadOnlyList<Lamp> Stand(ModelBuilder model, Vector3 back, float depthScale = 1)
    {
        var s = new Sketch(model, seed: (int)(back.X * 10));
        using var hiding = model.Hiding(Faces.Back | Faces.Bottom);
        using var place = model.At(back, scale: new(1, 1, depthScale));
        Draw(s);
        return s.Lamps;
    }
}

/// <summary>A piece with the x of its middle.</summary>
internal readonly record struct Placed(Piece Piece, float X)
{
    public Stretch Extent => Stretch.Around(X, Piece.Width);
}
