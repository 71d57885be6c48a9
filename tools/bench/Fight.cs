using Whistlestop.App.Flow;
using Whistlestop.Desktop;
using Whistlestop.Gameplay.Characters;
using Whistlestop.Gameplay.Level;
using Whistlestop.Gameplay.Weapons;

namespace Whistlestop.Tools.Bench;

/// <summary>
/// A wave on the whole train at a level of the loop, shown and heard: the survivor stands in the coach and the gun
/// does the rest, while raiders board, strike, fall and drop their loot.
/// </summary>
internal static class Fight
{
    private const int Level = 8;
    private const int LeastFallen = 8;
    private const int FramesBeforeDeparture = 30;
    private const int PatienceFrames = 20_000;

    /// <summary>Less than a raider takes to climb in, so that none is missed.</summary>
    private const int RollCallFrames = 30;

    public static double BytesAFrame(Host host)
    {
        using var stage = new Stage(host, Level);
        stage.BuildWholeTrain();
        stage.WaitUntilFree();
        stage.IsShown = true;
        stage.Board();
        stage.Step(FramesBeforeDeparture);

        var spawner = stage.Engine.Scenes.FindAll<TrainEnemySpawner>().Single();
        var (shots, isBeaten) = (0, false);
        spawner.OnAllEnemiesDead += () => isBeaten = true;
        stage.Engine.Scenes.FindAll<WeaponController>().Single().Shooting += () => shots++;

        stage.Manager<GameManager>().EndLevel();
        stage.StepUntil(() => spawner.SceneObject.GetAllInChildren<EnemyController>().Count > 0);

        // Only the frames count: the raiders are counted between them, now and then.
        var (raiders, fallen) = (new HashSet<EnemyController>(), 0);
        var (frames, bytes) = (0, 0L);
        for (; !isBeaten; frames++)
        {
            if (frames == PatienceFrames)
            {
                throw new InvalidOperationException("The wave does not end.");
            }

            var before = GC.GetTotalAllocatedBytes(precise: true);
            stage.Step();
            bytes += GC.GetTotalAllocatedBytes(precise: true) - before;

            if (frames % RollCallFrames != 0)
            {
                continue;
            }

            foreach (var raider in spawner.SceneObject.GetAllInChildren<EnemyController>())
            {
                if (raiders.Add(raider))
                {
                    raider.OnDeath += () => fallen++;
                }
            }
        }

        Figure.Note($"Fought {raiders.Count} raiders at level {Level} in {frames} frames; {fallen} fell to {shots} shots");
        return fallen >= LeastFallen && shots > 0
            ? (double)bytes / frames
            : throw new InvalidOperationException("The wave was too small, or the gun was silent.");
    }
}
