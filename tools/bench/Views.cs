using Whistlestop.Content;
using Whistlestop.Content.Stops;
using Whistlestop.Desktop;

namespace Whistlestop.Tools.Bench;

/// <param name="Feet">Where the survivor stands.</param>
internal readonly record struct View(int Level, Vector3 Feet);

/// <summary>Finds the view that takes longest to draw, by standing everywhere in every stop.</summary>
internal sealed class Views(Host host)
{
    private const int MostFloors = 4;
    private const float LastX = 45;
    private const float Spacing = 4;
    private const int SettlingFrames = 35;
    private const int GlanceFrames = 3;
    private const int Finalists = 3;
    private const int Rounds = 8;
    private const int FramesARound = 10;

    /// <summary>The busiest view, and its median frame over the median empty one.</summary>
    public (View View, double Ratio) Busiest()
    {
        // A glance is too noisy to name the winner, so the best few are measured properly.
        var glances = Enumerable.Range(1, AllStops.Basic.Count + AllStops.Loop.Count).SelectMany(Survey).ToList();
        var (view, frame, empty) = glances.OrderByDescending(glance => glance.Milliseconds).Take(Finalists)
            .Select(glance => Measure(glance.View))
            .MaxBy(result => result.Frame / result.Empty);

        Figure.Note($"Busiest of {glances.Count} views: level {view.Level} at x {view.Feet.X}, y {view.Feet.Y:0.#}");
        Figure.Note($"Its frame takes {frame:0.00} ms and an empty one {empty:0.00} ms");
        return (view, frame / empty);
    }

    private static IEnumerable<Vector3> PlacesToStand(Engine engine)
    {
        for (var floor = 1; floor <= MostFloors; floor++)
        {
            for (var x = StopLayout.PlatformStartX + 1; x < LastX; x += Spacing)
            {
                var down = new Ray(new Vector3(x, StopLayout.HeightOf(floor) + 1, StopLayout.LaneZ), -Vector3.UnitY);
                if (engine.Physics.Raycast(down, 1.1f, LayerMask.Of(GameLayers.Solid), out var hit))
                {
                    yield return hit.Point;
                }
            }
        }
    }

    private static void StandAt(Stage stage, Vector3 feet)
    {
        stage.IsShown = false;
        stage.Survivor.Transform.Position = stage.Survivor.cameraTarget.Position = feet;
        stage.Step(SettlingFrames);
        stage.WaitUntilFree();
        stage.IsShown = true;
        stage.Step();
    }

    private Stage Arrive(int level)
    {
        var stage = new Stage(host, level);
        stage.BuildWholeTrain();
        stage.WaitUntilFree();
        return stage;
    }

    private IEnumerable<(View View, double Milliseconds)> Survey(int level)
    {
        using (var stage = Arrive(level))
        {
            foreach (var feet in PlacesToStand(stage.Engine).Prepend(stage.Survivor.Position).ToList())
            {
                StandAt(stage, feet);
                yield return (new View(level, feet), Timing.MillisecondsOf(stage.Step, GlanceFrames).Min());
            }
        }

        // The game holds one stop at a time: the stop just left goes before the next is built, rather than whenever
        // the collector next runs, so that the peak is of one stop and not of two.
        GC.Collect();
        GC.WaitForPendingFinalizers();
    }

    private (View View, double Frame, double Empty) Measure(View view)
    {
        using var stage = Arrive(view.Level);
        StandAt(stage, view.Feet);

        // In turns, so that whatever else the machine is doing weighs on both.
        List<double> frames = [], empties = [];
        for (var round = 0; round < Rounds; round++)
        {
            frames.AddRange(Timing.MillisecondsOf(stage.Step, FramesARound));
            empties.AddRange(Timing.MillisecondsOf(ShowNothing, FramesARound));
        }

        return (view, frames.Median(), empties.Median());
    }

    private void ShowNothing()
    {
        host.Window.ShowNothing();
        host.Window.Finish();
    }
}
