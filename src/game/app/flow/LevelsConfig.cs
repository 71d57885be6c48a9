namespace Whistlestop.App.Flow;

/// <summary>The basic levels are played once; after them the loop levels repeat for ever.</summary>
public sealed class LevelsConfig : Asset
{
    private int _loopCount;
    private int _loopLevel;

    public required string _levelsDatabaseKey { get; init; }

    /// <summary>By level number, from 1.</summary>
    public Dictionary<int, LevelData> _basicsLevelsDatas { get; init; } = [];

    /// <summary>By position in the loop, from 1.</summary>
    public Dictionary<int, LevelData> _loopsLevelsDatas { get; init; } = [];

    public string LevelsDatabaseKey => _levelsDatabaseKey;

    public int BasicsLevelsCount => _basicsLevelsDatas.Count;

    public int LoopsLevelsCount => _loopsLevelsDatas.Count;

    /// <summary>The pass of the level looked up last: 1 for a basic level, 2 and up for the loop.</summary>
    public int LoopCount => _loopCount;

    /// <summary>The position, within its pass, of the level looked up last.</summary>
    public int LoopLevel => _loopLevel;

    public LevelData? GetLevelData(int id)
    {
        if (_basicsLevelsDatas.TryGetValue(id, out var basic))
        {
            (_loopCount, _loopLevel) = (1, id);
            return basic;
        }

        var pastBasics = id - BasicsLevelsCount;
        var loopsDone = LoopsLevelsCount > 0 ? (pastBasics - 1) / LoopsLevelsCount : 0;
        (_loopCount, _loopLevel) = (loopsDone + 2, pastBasics - loopsDone * LoopsLevelsCount);
        return _loopsLevelsDatas.GetValueOrDefault(_loopLevel);
    }
}
