namespace Whistlestop.Content.Sounds;

/// <summary>Keys are counted in semitones, with middle C ("C4") at 60.</summary>
internal static class Pitch
{
    public const int Octave = 12;
    public const int Fifth = 7;

    private const string Letters = "C D EF G A B";
    private const int ConcertKey = 69;
    private const float ConcertHertz = 440;

    public static float Hertz(int key) => ConcertHertz * MathF.Pow(2, (float)(key - ConcertKey) / Octave);

    public static float Hertz(string note) => Hertz(Key(note));

    /// <summary>The key of a note such as "G4", "F#5" or "Bb3".</summary>
    public static int Key(string note) => AboveC(note[..^1]) + Octave * (note[^1] - '0' + 1);

    /// <summary>How many semitones a name such as "G", "F#" or "Bb" lies above C.</summary>
    public static int AboveC(string name) => (Letters.IndexOf(name[0]), name[1..]) switch
    {
        ( >= 0 and var natural, "") => natural,
        ( >= 0 and var natural, "#") => natural + 1,
        ( >= 0 and var natural, "b") => natural - 1,
        _ => throw new FormatException($"\"{name}\" is not the name of a note."),
    };
}
