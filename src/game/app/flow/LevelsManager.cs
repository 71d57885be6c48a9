/*
 * Tracks the previous, current and highest level in memory, and stores the last two as a pair in
 * the database. Initialize must run after injection and before the levels are used. Each later
 * move goes through MoveTo, but only IncreaseLevel can raise the highest level, and it saves just
 * when it does. Level data comes from the config.
 */
using System.Text.Json;
using Whistlestop.Foundation.Database;
using Whistlestop.Platform.Injection;

namespace Whistlestop.App.Flow;

/// <summary>Keeps and saves the level reached. Levels are numbered from 1 without end.</summary>
public sealed class LevelsManager : IInitializable
{
    private const int FirstLevel = 1;

    private LevelsConfig _levelsConfig = null!;
    private DatabaseManager _databaseManager = null!;
    private int _previousLevel;
    private int _currentLevel;
    private int _availableLevel;

    public event Action? OnLevelChanged;

    public int PreviousLevel => _previousLevel;

    public int CurrentLevel => _currentLevel;

    /// <summary>The highest level reached.</summary>
    public int AvailableLevel => _availableLevel;

    /// <summary>Where winning leads. The highest number there is leads to itself.</summary>
    public int FollowingLevel => int.CreateSaturating(CurrentLevel + 1L);

    /// <inheritdoc cref="LevelsConfig.LoopCount"/>
    public int LoopCount => _levelsConfig.LoopCount;

    /// <inheritdoc cref="LevelsConfig.LoopLevel"/>
    public int LoopLevel => _levelsConfig.LoopLevel;

    [Inject]
    public void Construct(LevelsConfig levelsConfig, DatabaseManager databaseManager) =>
        (_levelsConfig, _databaseManager) = (levelsConfig, databaseManager);

    public void Initialize()
    {
        var record = Records.Read(_databaseManager, _levelsConfig.LevelsDatabaseKey, ParseRecord);
        // A record of [4, 7] resumes at level 4 with 7 as the highest. The previous level is not
        // stored, so it starts equal to the current one.
        _previousLevel = _currentLevel = record?[0] ?? FirstLevel;
        _availableLevel = record?[1] ?? FirstLevel;
        if (record is null)
        {
            ReceiveLevelsToDatabase();
        }
    }

    /// <summary>
    /// The config also notes the pass and position of the level asked for, so looking up another
    /// level changes what LoopCount and LoopLevel return.
    /// </summary>
    public LevelData? GetLeveData(int id) => _levelsConfig.GetLevelData(id);

    public LevelData? GetCurrentLevelData() => GetLeveData(CurrentLevel);

    /// <summary>For callers that cannot go on without it.</summary>
    public LevelData RequireCurrentLevelData() =>
        GetCurrentLevelData() ?? throw new InvalidOperationException($"Level {CurrentLevel} has no data.");

    public LevelData? GetPreviousLevelData() => GetLeveData(PreviousLevel);

    public int GetBasicsLevelsCount() => _levelsConfig.BasicsLevelsCount;

    public int GetLoopsLevelsCount() => _levelsConfig.LoopsLevelsCount;

    public void IncreaseLevel()
    {
        MoveTo(FollowingLevel);
        // Winning level 3 when 7 has been reached moves to 4 without a save.
        if (_availableLevel < _currentLevel)
        {
            _availableLevel = _currentLevel;
            ReceiveLevelsToDatabase();
        }

        OnLevelChanged?.Invoke();
    }

    public void DecreaseLevel()
    {
        MoveTo(CurrentLevel - 1);
        OnLevelChanged?.Invoke();
    }

    /// <summary>Saves nothing and raises nothing.</summary>
    public LevelData? SelectLevel(int id)
    {
        // Moving to the same level would overwrite the previous level with the current one.
        if (id != CurrentLevel)
        {
            MoveTo(id);
        }

        return GetCurrentLevelData();
    }

    public void ReceiveLevelsToDatabase() => _databaseManager.Receive(
        _levelsConfig.LevelsDatabaseKey,
        Records.FormatList([CurrentLevel, AvailableLevel], (writer, level) => writer.WriteNumberValue(level)));

    private static int[]? ParseRecord(JsonElement record)
    {
        int[] levels = [.. Records.Elements(record).Select(element => element.GetInt32())];
        // Exactly two values of at least 1 are accepted: [4, 7] passes, while [4] and [0, 7] give
        // null.
        return levels is [>= FirstLevel, >= FirstLevel] ? levels : null;
    }

    /// <summary>
    /// Both values are read before either is assigned, so the old current level becomes the
    /// previous one.
    /// </summary>
    private void MoveTo(int level) => (_previousLevel, _currentLevel) = (_currentLevel, level);
}
