namespace Whistlestop.Content.Sounds;

/// <summary>A major or minor triad.</summary>
internal readonly record struct Chord(int RootAboveC, bool IsMinor)
{
    /// <summary>Reads a name such as "G", "Bb" or "F#m".</summary>
    public static Chord Parse(string name) => new(Pitch.AboveC(name.TrimEnd('m')), name.EndsWith('m'));

    /// <summary>
    /// The key of one of its tones, counted upwards: 1 is the first root at or above <paramref name="lowestKey"/>, 2
    /// the third, 3 the fifth, 4 the next root, and so on. 0 is the fifth below.
    /// </summary>
    public int Key(int tone, int lowestKey)
    {
        var root = lowestKey + (RootAboveC - lowestKey % Pitch.Octave + Pitch.Octave) % Pitch.Octave;
        var (octave, step) = Math.DivRem(tone + 2, 3);
        ReadOnlySpan<int> intervals = [0, IsMinor ? 3 : 4, Pitch.Fifth];
        return root + (octave - 1) * Pitch.Octave + intervals[step];
    }
}
