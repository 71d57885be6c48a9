namespace Whistlestop.Content.Furnishing;

internal static class Arrangement
{
    /// <summary>Gives each piece in turn to the emptiest stretch, or leaves it out if it fits nowhere.</summary>
    public static List<Placed> Arrange(this IEnumerable<Piece> pieces, IEnumerable<Stretch> free, float gap)
    {
        var rows = free.ToDictionary(stretch => stretch, _ => new List<Piece>());
        foreach (var piece in pieces)
        {
            var emptiest = rows.Keys.OrderByDescending(Spare).FirstOrDefault();
            if (rows.TryGetValue(emptiest, out var row) && Spare(emptiest) >= piece.Width + gap)
            {
                // The first and most telling pieces end up in the middle, with the odds and ends around them.
                row.Insert(row.Count % 2 == 0 ? 0 : row.Count, piece);
            }
        }

        return [.. rows.Keys.SelectMany(EvenlySpaced)];

        float Spare(Stretch stretch) => stretch.Length - rows[stretch].Sum(piece => piece.Width + gap);

        IEnumerable<Placed> EvenlySpaced(Stretch stretch)
        {
            var x = stretch.From;
            foreach (var piece in rows[stretch])
            {
                var share = piece.Width + gap + Spare(stretch) / rows[stretch].Count;
                yield return new(piece, x + share / 2);
                x += share;
            }
        }
    }
}
