using Whistlestop.Platform.Audio;

namespace Whistlestop.Content.Sounds;

/// <summary>A piece as a lead sheet. Time is counted in quavers; a pattern has one character for each.</summary>
internal sealed class Tune
{
    private const float Peak = 0.16f;

    /// <summary>
    /// After the last bar, faded to nothing. The next piece starts when this one ends, so a long ring-out, which
    /// dies away under the reverb long before its end, would leave a gap of silence between them.
    /// </summary>
    private const float RingOutSeconds = 0.6f;
    private const float BrushLevel = 0.3f;
    private const float LightBrushShare = 0.4f;
    private const int BassQuavers = 3;
    private const int GuitarQuavers = 2;

    private static readonly Accompanist Bass = new(Instruments.Bass, Pitch.Key("C2"), Level: 0.55f);
    private static readonly Accompanist Guitar = new(Instruments.Guitar, Pitch.Key("C3"), Level: 0.36f);
    private static readonly Accompanist Harmonium = new(Instruments.Harmonium, Pitch.Key("C3"), Level: 0.06f);

    public required string Name { get; init; }

    public required float CrotchetsPerMinute { get; init; }

    /// <summary>How late each offbeat falls, as a share of a quaver.</summary>
    public float Swing { get; init; }

    public required Instrument Lead { get; init; }

    public required float LeadLevel { get; init; }

    /// <summary>The guitar's pattern: a digit is a tone of the bar's <see cref="Chord"/>, a dot is a rest.</summary>
    public required string Picking { get; init; }

    /// <summary>The bass's pattern, written like <see cref="Picking"/>.</summary>
    public required string BassLine { get; init; }

    /// <summary>The drummer's pattern: "X" is a firm stroke, "x" a light one.</summary>
    public required string Brushes { get; init; }

    /// <summary>
    /// Bars divided by "|", each a chord and then the melody: "Em B4:3 A4 -:4" is three quavers of B, one of A and
    /// four of rest over E minor.
    /// </summary>
    public required string Bars { get; init; }

    private int QuaversPerBar => Picking.Length;

    private float QuaverSeconds => 30 / CrotchetsPerMinute;

    public AudioClip ToClip()
    {
        var bars = Bars.Split('|', StringSplitOptions.TrimEntries);
        var seconds = TimeOf(bars.Length * QuaversPerBar) + RingOutSeconds;
        return Mix.Clip(Name, seconds, Peak, mix => Play(bars, mix), fadeOutSeconds: RingOutSeconds);
    }

    private void Play(string[] bars, Mix mix)
    {
        var notes = new List<Note>();
        for (var bar = 0; bar < bars.Length; bar++)
        {
            var words = bars[bar].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            var (chord, start) = (Chord.Parse(words[0]), bar * QuaversPerBar);
            notes.AddRange(Melody(words[1..], start));
            notes.AddRange(Harmonium.Hold([2, 3, 4], chord, start, QuaversPerBar));
            notes.AddRange(bar < bars.Length - 1 ? Accompaniment(chord, start) : ClosingChord(chord, start));
        }

        foreach (var alike in notes.GroupBy(note => (note.Instrument, note.Key, note.Quavers)))
        {
            var (instrument, key, quavers) = alike.Key;
            mix.Add(
                instrument(Pitch.Hertz(key), quavers * QuaverSeconds),
                alike.Select(note => (TimeOf(note.Start), note.StressedLevel)));
        }

        mix.Add(Instruments.Brush(), BrushStrokes(bars.Length - 1));
        mix.Room(wet: 0.4f, decaySeconds: 1.6f);
    }

    private IEnumerable<Note> Melody(string[] words, int barStart)
    {
        var start = barStart;
        foreach (var word in words)
        {
            var fields = word.Split(':');
            var quavers = fields.Length > 1 ? int.Parse(fields[1]) : 1;
            if (fields[0] != "-")
            {
                yield return new Note(Lead, Pitch.Key(fields[0]), start, quavers, LeadLevel);
            }

            start += quavers;
        }

        if (start != barStart + QuaversPerBar)
        {
            throw new FormatException($"\"{string.Join(' ', words)}\" in {Name} is not one bar long.");
        }
    }

    private IEnumerable<Note> Accompaniment(Chord chord, int start) =>
        Guitar.Play(Picking, chord, start, GuitarQuavers).Concat(Bass.Play(BassLine, chord, start, BassQuavers));

    private IEnumerable<Note> ClosingChord(Chord chord, int start) =>
        Guitar.Play("1345", chord, start, QuaversPerBar).Concat(Bass.Play("1", chord, start, QuaversPerBar));

    private IEnumerable<(float At, float Level)> BrushStrokes(int bars) =>
        from quaver in Enumerable.Range(0, bars * QuaversPerBar)
        let stroke = Brushes[quaver % QuaversPerBar]
        where stroke != '.'
        select (TimeOf(quaver), stroke == 'X' ? BrushLevel : BrushLevel * LightBrushShare);

    private float TimeOf(int quaver) => (quaver + quaver % 2 * Swing) * QuaverSeconds;
}
