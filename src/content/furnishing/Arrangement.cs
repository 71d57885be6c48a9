namespace Whistlestop.Content.Furnishing;

/// <summary>Shares pieces out among the free stretches of a site.</summary>
internal sealed class Arrangement
{
    private readonly List<Stretch> _stretches = [];
    private readonly float _gap;

    public Arrangement(RoomSite site, IEnumerable<(float From, float To)> taken, float gap = 0)
    {
        _gap = gap;
        var (from, to) = site.Inside;
        foreach (var range in taken.Concat(site.Shafts).Append((From: to, To: to)).OrderBy(range => range.From))
        {
            var end = MathF.Min(range.From, to);
            if (end > from)
            {
                _stretches.Add(new(from, end, []));
            }

            from = MathF.Max(from, range.To);
        }
    }

    public IEnumerable<(float Middle, float Width)> Stretches =>
        _stretches.Select(stretch => ((stretch.From + stretch.To) / 2, stretch.To - stretch.From));

    /// <summary>Gives each piece in turn to the emptiest stretch, or leaves it out if it fits nowhere.</summary>
    public List<Placed> Place(IEnumerable<Piece> pieces)
    {
        foreach (var piece in pieces)
        {
            var stretch = _stretches.Where(stretch => Spare(stretch) >= piece.Width + _gap).MaxBy(Spare);

            // The first and most telling pieces end up in the middle, with the odds and ends around them.
            stretch?.Pieces.Insert(stretch.Pieces.Count % 2 == 0 ? 0 : stretch.Pieces.Count, piece);
        }

        return [.. EvenlySpaced()];
    }

    private IEnumerable<Placed> EvenlySpaced()
    {
        foreach (var stretch in _stretches.Where(stretch => stretch.Pieces.Count > 0))
        {
            var margin = _gap + Spare(stretch) / stretch.Pieces.Count;
            var x = stretch.From;
            foreach (var piece in stretch.Pieces)
            {
                yield return new(piece, x + (piece.Width + margin) / 2);
                x += piece.Width + margin;
            }
        }
    }

    private float Spare(Stretch stretch) => stretch.To - stretch.From - stretch.Pieces.Sum(piece => piece.Width + _gap);

    private sealed record Stretch(float From, float To, List<Piece> Pieces);
}
