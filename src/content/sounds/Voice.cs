namespace Whistlestop.Content.Sounds;

/// <summary>A wave under an envelope: it rises from silence and is silent again after its length.</summary>
internal readonly record struct Voice(Signal Signal, float Seconds)
{
    public int Length => Sources.SamplesIn(Seconds);

    public void Render(Span<float> samples)
    {
        foreach (ref var sample in samples)
        {
            sample = Signal();
        }
    }
}
