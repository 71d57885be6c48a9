using Whistlestop.App.Flow;
using Whistlestop.Content.Stops;
using Whistlestop.Desktop;
using Whistlestop.Gameplay.Attributes;
using Whistlestop.Gameplay.Characters;
using Whistlestop.Gameplay.Level;

namespace Whistlestop.Tools.Bench;

/// <summary>One game from level 1 on, in which every level ends as it does in play: with its wave beaten.</summary>
internal sealed class Journey(Host host) : IDisposable
{
    private const int EarlyLevel = 22;
    private const int LateLevel = 102;

    /// <summary>The three seconds for which the first level holds the survivor still.</summary>
    private const int OpeningFrames = 180;

    /// <summary>Long enough for the load, and for the glimpse of the new stop to have faded in.</summary>
    private const int ArrivalFrames = 45;
    private const int FramesBetweenSweeps = 30;

    private readonly Stage _stage = new(host, level: 1);

    /// <summary>Call it first in a process, so that it meets every stop for the first time.</summary>
    public double LongestFrameOfALevelChange()
    {
        _stage.IsShown = true;
        _stage.Step(OpeningFrames);

        var longest = new List<double>();
        while (_stage.Level <= AllStops.Basic.Count + AllStops.Loop.Count)
        {
            longest.Add(ChangeLevel(isShown: true));
        }

        Figure.Note($"Longest frame of each change: {string.Join(' ', longest.Select(ms => (int)ms))} ms");
        return longest.Max();
    }

    public double HeapGrowth()
    {
        var (early, late) = (HeapAt(EarlyLevel), HeapAt(LateLevel));
        Figure.Note($"Live heap: {early / 1e6:0.0} MB at level {EarlyLevel}, {late / 1e6:0.0} MB at {LateLevel}");
        return (double)late / early;
    }

    public void Dispose() => _stage.Dispose();

    private long HeapAt(int level)
    {
        while (_stage.Level < level)
        {
            ChangeLevel(isShown: false);
        }

        return GC.GetTotalMemory(forceFullCollection: true);
    }

    /// <summary>Gives the longest frame from the fall of the last raider until the next stop is in view.</summary>
    private double ChangeLevel(bool isShown)
    {
        _stage.IsShown = false;
        BeatWave();

        _stage.IsShown = isShown;
        var (level, longest) = (_stage.Level, 0.0);
        while (_stage.Level == level)
        {
            longest = Math.Max(longest, Timing.MillisecondsOf(_stage.Step));
        }

        return Math.Max(longest, Timing.MillisecondsOf(_stage.Step, ArrivalFrames).Max());
    }

    private void BeatWave()
    {
        var spawner = _stage.Engine.Scenes.FindAll<TrainEnemySpawner>().Single();
        var isBeaten = false;
        spawner.OnAllEnemiesDead += OnBeaten;

        _stage.WaitUntilFree();
        _stage.Board();
        _stage.Step(FramesBetweenSweeps);
        _stage.Manager<GameManager>().EndLevel();
        _stage.StepUntil(() =>
        {
            if (_stage.Engine.Clock.Frame % FramesBetweenSweeps == 0)
            {
                spawner.SceneObject.GetAllInChildren<EnemyController>().FindAll(raider => raider.IsAlive)
                    .ForEach(raider => raider.Parameter<HealthAttribute>().TakeDamage(int.MaxValue, Vector3.UnitX));
            }

            return isBeaten;
        });
        spawner.OnAllEnemiesDead -= OnBeaten;

        void OnBeaten() => isBeaten = true;
    }
}
