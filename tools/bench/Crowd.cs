/*
 * Times the frames of a chase. The constructor sets the scene on a Stage of its own: it hides the
 * raiders already there, lets the survivor settle and spawns a toughened crowd around the same
 * spot. RunALap then drags the survivor one way for half the lap and back for the other half,
 * timing each step. Nothing here sets the stage's IsShown, so the times hold no window or sound
 * work.
 */
using Whistlestop.Content.People;
using Whistlestop.Content.Stops;
using Whistlestop.Desktop;
using Whistlestop.Gameplay.Attributes;
using Whistlestop.Gameplay.Characters;
using Whistlestop.Gameplay.Weapons;

namespace Whistlestop.Tools.Bench;

/// <summary>Raiders who chase the survivor up and down the platform under fire. None of them falls.</summary>
internal sealed class Crowd : IDisposable
{
    private const int Level = 5;
    private const int FramesALength = 150;
    private const float SpreadUnits = 16;

    private static readonly RaiderKind[] Kinds = [Raiders.Prowler, Raiders.Runner, Raiders.Brute];
    private static readonly Vector3 Middle = new(3, 0, StopLayout.LaneZ);

    private readonly Stage _stage;
    private readonly List<EnemyController> _raiders = [];
    private int _shots;

    public Crowd(Host host, int size)
    {
        _stage = new Stage(host, Level);
        _stage.WaitUntilFree();
        _stage.HideRaiders();
        _stage.Survivor.Transform.Position = Middle;
        _stage.Step(FramesALength);
        _stage.Engine.Scenes.FindAll<WeaponController>().Single().Shooting += () => _shots++;

        for (var i = 0; i < size; i++)
        {
            // Spreads the raiders evenly, starting 8 units left of Middle: a size of 4 gives
            // offsets -8, -4, 0 and 4, so x is -5, -1, 3 and 7. Without the cast, i / size would
            // be 0 for every raider.
            var place = Middle + Vector3.UnitX * SpreadUnits * ((float)i / size - 0.5f);
            _raiders.Add(_stage.Engine.Scenes.Instantiate(Kinds[i % Kinds.Length].AtStop, place, Quaternion.Identity));
            Stage.Toughen(_raiders[i]);
            _raiders[i].Parameter<FloorAttribute>().SetValue(_stage.Survivor.CurrentFloor);
            _raiders[i].Parameter<TargetAttribute>().SetValue(_stage.Survivor);
        }
    }

    /// <summary>Runs there and back, and gives the time of each frame.</summary>
    public List<double> RunALap()
    {
        // The count runs on from lap to lap, so only the difference shows that the gun fired in
        // this one.
        var shotsBefore = _shots;
        var frames = new List<double>();
        for (var frame = 0; frame < 2 * FramesALength; frame++)
        {
            // Steering stays outside the timed call. In the first lap, frame 0 only presses, and
            // the run starts with frame 1.
            _stage.Drag(frame < FramesALength ? Vector2.UnitX : -Vector2.UnitX);
            frames.Add(Timing.MillisecondsOf(_stage.Step));
        }

        return _shots > shotsBefore && _raiders.All(raider => raider.Parameter<TargetAttribute>().Value.Exists())
            ? frames
            : throw new InvalidOperationException("The gun is silent, or a raider has left the chase.");
    }

    public void Dispose() => _stage.Dispose();
}
