namespace Whistlestop.Content;

/// <summary>A range of x.</summary>
public readonly record struct Stretch(float From, float To)
{
    /// <summary>What is left over when two stretches only meet, or nearly.</summary>
    private const float Sliver = 0.01f;

    public float Length => To - From;

    public float Middle => (From + To) / 2;

    public static Stretch Around(float x, float length) => new(x - length / 2, x + length / 2);

    public float At(float share) => float.Lerp(From, To, share);

    public Stretch Widened(float margin) => new(From - margin, To + margin);

    public bool Contains(float x) => From <= x && x <= To;

    public bool Overlaps(Stretch other) => MathF.Min(To, other.To) - MathF.Max(From, other.From) > Sliver;

    /// <summary>The pieces that are left, from left to right.</summary>
    public IEnumerable<Stretch> Without(IEnumerable<Stretch> gaps)
    {
        var from = From;
        foreach (var gap in gaps.Where(Overlaps).OrderBy(gap => gap.From))
        {
            if (gap.From - from > Sliver)
            {
                yield return new(from, gap.From);
            }

            from = MathF.Max(from, gap.To);
        }

        if (To - from > Sliver)
        {
            yield return new(from, To);
        }
    }

    /// <summary>Evenly spaced points about <paramref name="spacing"/> apart, both ends included.</summary>
    public IEnumerable<float> Posts(float spacing) => Cut(spacing).Select(piece => piece.From).Append(To);

    /// <summary>Equal pieces of about this length.</summary>
    public IEnumerable<Stretch> Cut(float length)
    {
        var count = MathF.Max(1, MathF.Round(Length / length));
        for (var piece = 0; piece < count; piece++)
        {
            yield return new(At(piece / count), At((piece + 1) / count));
        }
    }
}
