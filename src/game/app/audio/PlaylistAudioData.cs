namespace Whistlestop.App.Audio;

public sealed class PlaylistAudioData : AudioData
{
    public required string[] _keys { get; init; }

    public bool _randomSequence { get; init; }

    public bool _loop { get; init; }

    public bool _autoPlayNext { get; init; }

    /// <summary>The keys of single sounds, each at most once.</summary>
    public IReadOnlyList<string> Keys => _keys;

    /// <summary>Whether the order is shuffled, afresh for every pass.</summary>
    public bool RandomSequence => _randomSequence;

    public bool Loop => _loop;

    public bool AutoPlayNext => _autoPlayNext;
}
