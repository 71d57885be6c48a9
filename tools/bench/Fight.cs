using Whistlestop.App.Flow;
using Whistlestop.Desktop;
using Whistlestop.Gameplay.Characters;
using Whistlestop.Gameplay.Level;
using Whistlestop.Gameplay.Weapons;

namespace Whistlestop.Tools.Bench;

/// <summary>
/// Waves on the whole train at levels of the loop, shown and heard: the survivor stands in the coach and the gun
/// does the rest, while raiders board, strike, fall and drop their loot. The first wave is the game's first fight,
/// which meets everything for the first time; the figure is the second, as a player meets a wave at those levels.
/// </summary>
internal static class Fight
{
    private const int Level = 8;
    private const int LeastFallen = 8;
    private const int FramesBeforeDeparture = 30;

    /// <summary>Long enough for the next stop's load.</summary>
    private const int ArrivalFrames = 45;
    private const int PatienceFrames = 20_000;

    /// <summary>Less than a raider takes to climb in, so that none is missed.</summary>
    private const int RollCallFrames = 30;

    public static double BytesAFrame(Host host)
    {
        using var stage = new Stage(host, Level);
        stage.BuildWholeTrain();
        stage.IsShown = true;
        var first = FightAWave(stage);
        var second = FightAWave(stage);
        Figure.Note($"Allocated: {first.All:0} bytes a frame in the first wave, {second.All:0} in the second");
        Figure.Note($"Of those, on the game's own thread: {first.OnGameThread:0} and {second.OnGameThread:0}");
        return second.All;
    }

    /// <returns>Bytes a frame on all threads, the workers that rasterise the coming scenery too, and on this one.</returns>
    private static (double All, double OnGameThread) FightAWave(Stage stage)
    {
        stage.WaitUntilFree();
        stage.Board();
        stage.Step(FramesBeforeDeparture);

        var (level, spawner) = (stage.Level, stage.Engine.Scenes.FindAll<TrainEnemySpawner>().Single());
        var (shots, isBeaten) = (0, false);
        void OnBeaten() => isBeaten = true;
        void OnShot() => shots++;
        var gun = stage.Engine.Scenes.FindAll<WeaponController>().Single();
        spawner.OnAllEnemiesDead += OnBeaten;
        gun.Shooting += OnShot;

        stage.Manager<GameManager>().EndLevel();
        stage.StepUntil(() => spawner.SceneObject.GetAllInChildren<EnemyController>().Exists(raider => raider.IsAlive));

        // Only the frames count: the raiders are counted between them, now and then.
        var (raiders, fallen) = (new HashSet<EnemyController>(), 0);
        var (frames, bytes, bytesOnThisThread) = (0, 0L, 0L);
        for (; !isBeaten; frames++)
        {
            if (frames == PatienceFrames)
            {
                throw new InvalidOperationException("The wave does not end.");
            }

            var (before, beforeOnThisThread) =
                (GC.GetTotalAllocatedBytes(precise: true), GC.GetAllocatedBytesForCurrentThread());
            stage.Step();
            bytes += GC.GetTotalAllocatedBytes(precise: true) - before;
            bytesOnThisThread += GC.GetAllocatedBytesForCurrentThread() - beforeOnThisThread;

            if (frames % RollCallFrames != 0)
            {
                continue;
            }

            foreach (var raider in spawner.SceneObject.GetAllInChildren<EnemyController>())
            {
                // The last wave's dead may still lie there.
                if (raider.IsAlive && raiders.Add(raider))
                {
                    raider.OnDeath += () => fallen++;
                }
            }
        }

        spawner.OnAllEnemiesDead -= OnBeaten;
        gun.Shooting -= OnShot;
        Figure.Note($"Fought {raiders.Count} raiders at level {level} in {frames} frames; {fallen} fell to {shots} shots");
        if (fallen < LeastFallen || shots == 0)
        {
            throw new InvalidOperationException("The wave was too small, or the gun was silent.");
        }

        // On to the next stop, which the next wave leaves from.
        stage.StepUntil(() => stage.Level != level);
        stage.Step(ArrivalFrames);
        return ((double)bytes / frames, (double)bytesOnThisThread / frames);
    }
}
