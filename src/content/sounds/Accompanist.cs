/*
 * Turns the tones of a chord into notes for one instrument, either all at once or picked one by
 * one from a pattern.
 */
namespace Whistlestop.Content.Sounds;

/// <summary>A player who follows the chords, within the range that suits the instrument.</summary>
internal sealed record Accompanist(Instrument Instrument, int LowestKey, float Level)
{
    public IEnumerable<Note> Hold(int[] tones, Chord chord, int start, int quavers) =>
        tones.Select(tone => NoteOf(tone, chord, start, quavers));

    /// <summary>
    /// Each character is one quaver and a dot is silent: "1...3..." gives tone 1 at start and tone
    /// 3 at start + 4.
    /// </summary>
    public IEnumerable<Note> Play(string pattern, Chord chord, int start, int quavers) =>
        from step in pattern.Index()
        where step.Item != '.'
        select NoteOf(step.Item - '0', chord, start + step.Index, quavers);

    private Note NoteOf(int tone, Chord chord, int start, int quavers) =>
        new(Instrument, chord.Key(tone, LowestKey), start, quavers, Level);
}
