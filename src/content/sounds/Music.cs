/*
 * Holds the tunes as data, each turned into a clip by ToClip. Picking and BassLine use the pattern
 * form that Accompanist.Play reads, with one character to a quaver. Within a tune, the patterns
 * and the lengths in each bar add up to the same number of quavers, and an edit to one has to keep
 * to that.
 */
using Whistlestop.Platform.Audio;

namespace Whistlestop.Content.Sounds;

/// <summary>The playlist. <see cref="Tune"/> explains the notation.</summary>
public static class Music
{
    /// <summary>
    /// Eight quavers to a bar, as in "G4:2 A4 B4 D5:4", which is 2 + 1 + 1 + 4. At 88 crotchets a
    /// minute a bar lasts about 2.7 s.
    /// </summary>
    public static readonly AudioClip DownTheLine = new Tune
    {
        Name = "Down the Line",
        CrotchetsPerMinute = 88,
        Swing = 0.2f,
        Lead = Instruments.Harmonica,
        LeadLevel = 0.34f,
        Picking = "13431343",
        BassLine = "1...3...",
        Brushes = "..Xx..Xx",
        Bars = """
            G  -:6 D4 G4            |
            G  B4:3 A4 G4:2 D4:2    | G  G4:2 A4 B4 D5:4   | C  E5:3 D5 C5:2 E5:2    | G  D5:6 -:2  |
            Em B4:3 A4 G4:2 E4:2    | C  G4:2 A4 G4 E4:4   | Am A4:3 B4 C5:2 B4:2    | D  A4:6 - D5 |
            C  E5:3 G5 E5:2 D5 C5   | D  D5:3 E5 D5:2 A4:2 | G  B4:2 D5:2 G5:2 F#5:2 | Em E5:6 - D5 |
            C  E5:2 D5 C5 G4:2 C5:2 | G  B4:3 A4 G4:2 B4:2 | D  A4:3 G4 F#4:2 A4:2   | G  G4:8
            """,
    }.ToClip();

    /// <summary>
    /// A waltz has three crotchets to a bar, so its patterns are six characters long. The picking
    /// climbs from the root through the fifth and the next root to the third above, then comes back
    /// down.
    /// </summary>
    public static readonly AudioClip LanternWaltz = new Tune
    {
        Name = "Lantern Waltz",
        CrotchetsPerMinute = 102,
        Swing = 0.08f,
        Lead = Instruments.Flute,
        LeadLevel = 0.3f,
        Picking = "134543",
        BassLine = "1.....",
        Brushes = "..x.x.",
        Bars = """
            Dm -:6             | Dm -:4 A4:2        |
            Dm D5:3 E5 F5:2    | Dm A5:4 F5:2       | C  G5:3 F5 E5:2  | C  C5:4 - C5 |
            Bb D5:3 F5 D5:2    | F  C5:2 A4:2 F4:2  | Gm G4:3 A4 Bb4:2 | A  A4:4 - A4 |
            F  C5:3 F5 A5:2    | C  G5:4 E5:2       | Dm F5:3 E5 D5:2  | Am E5:4 - C5 |
            Bb D5:2 F5:2 Bb5:2 | F  A5:3 G5 F5:2    | Gm G5:3 F5 D5:2  | A  E5:4 - A4 |
            Dm D5:3 E5 F5:2    | Dm A5:4 F5:2       | C  G5:3 F5 E5:2  | Bb D5:4 - F5 |
            Gm G5:2 D5:2 Bb4:2 | A  A4:2 C#5:2 E5:2 | Dm D5:6
            """,
    }.ToClip();

    /// <summary>
    /// The dots in the picking leave gaps on the second and sixth quavers, while the brushes strike
    /// on all eight.
    /// </summary>
    public static readonly AudioClip SleepersAndSteam = new Tune
    {
        Name = "Sleepers and Steam",
        CrotchetsPerMinute = 108,
        Swing = 0.12f,
        Lead = Instruments.Banjo,
        LeadLevel = 0.7f,
        Picking = "1.341.43",
        BassLine = "1...3...",
        Brushes = "xxXxxxXx",
        Bars = """
            D  -:8                    | D  -:6 A4 B4            |
            D  D5:2 D5 E5 F#5:2 E5 D5 | Bm B4:2 D5 B4 F#4:4     | G  G4 A4 B4:2 D5:2 B4:2   | D  A4:6 A4 B4  |
            D  D5:2 D5 E5 F#5:2 A5:2  | G  B5:2 A5 G5 D5:4      | A  E5:2 F#5 E5 C#5:2 A4:2 | D  D5:6 -:2    |
            Bm F#5:3 E5 D5:2 B4:2     | F#m C#5:2 F#5:2 A5:4    | G  G5:3 F#5 E5:2 D5:2     | D  F#5:6 E5 D5 |
            Em E5:3 F#5 G5:2 B4:2     | G  D5:2 B4 A4 G4:2 B4:2 | A  A4:2 C#5:2 E5:2 A4 B4  |
            D  D5:2 D5 E5 F#5:2 E5 D5 | G  B4:2 D5 B4 G4:4      | A  A4:2 B4 C#5 E5:2 C#5:2 | D  D5:8
            """,
    }.ToClip();

    /// <summary>
    /// Kept below the tunes, because static fields are set in written order and an earlier list
    /// would hold nulls.
    /// </summary>
    public static readonly IReadOnlyList<AudioClip> All = [DownTheLine, LanternWaltz, SleepersAndSteam];
}
