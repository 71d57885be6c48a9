namespace Whistlestop.Content.Sounds;

/// <summary>One note of a <see cref="Tune"/>, timed in quavers.</summary>
internal readonly record struct Note(Instrument Instrument, int Key, int Start, int Quavers, float Level)
{
    private const float OffbeatShare = 0.75f;

    public float StressedLevel => Start % 2 == 0 ? Level : Level * OffbeatShare;
}
