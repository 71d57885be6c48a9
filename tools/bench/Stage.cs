/*
 * Runs a temporary game frame by frame under the bench's control. The constructor steps it until a
 * stop has loaded and settled, and only then looks up the survivor, so the other methods can rely
 * on one. All waiting goes through StepUntil and every frame through Step, which adds window
 * events and sound while IsShown is set; drawing hangs on the engine's Drawing event instead. The
 * host belongs to the caller and is not disposed here.
 */
using Whistlestop.App.Flow;
using Whistlestop.Content;
using Whistlestop.Content.Train;
using Whistlestop.Desktop;
using Whistlestop.Gameplay.Attributes;
using Whistlestop.Gameplay.Characters;
using Whistlestop.Gameplay.Level;
using Whistlestop.Progression.Inventory;
using Whistlestop.Progression.Upgrades;

namespace Whistlestop.Tools.Bench;

/// <summary>The shipped game with a save of its own, and a survivor who cannot lose.</summary>
internal sealed class Stage : IDisposable
{
    private const int Riches = 1000;
    private const int EndlessHealth = 1_000_000;
    private const int SettlingFrames = 40;
    private const int PatienceFrames = 20_000;
    private const float DragPixels = 400;

    private readonly TemporaryGame _game;
    private readonly Host _host;
    private bool _isPressed;

    public Stage(Host host, int level)
    {
        (_host, _game) = (host, new TemporaryGame(seed: 1, level));
        // IsShown is still false here, so the frames of loading and settling are not shown.
        Engine.Drawing += Draw;
        StepUntil(() => StartSignal.HasLoadedAStop(Engine));
        Step(SettlingFrames);
        Survivor = Engine.Scenes.FindAll<PlayerController>().Single();
        Toughen(Survivor);
    }

    public Engine Engine => _game.Engine;

    public PlayerController Survivor { get; }

    public int Level => Manager<LevelsManager>().CurrentLevel;

    /// <summary>Whether a step is also shown and heard, as it is in the executable.</summary>
    public bool IsShown { get; set; }

    /// <summary>
    /// Swaps in a whole new attribute, with value and maximum equal, so the character starts at
    /// full health. Crowd uses it for raiders too.
    /// </summary>
    public static void Toughen(CharacterControllerBase character) => character.Parameter<HealthAttribute>()
        .SetInstance(new HealthAttribute { _value = EndlessHealth, _maxValue = EndlessHealth });

    public T Manager<T>() where T : notnull => _game.Manager<T>();

    public void Step()
    {
        // Events go in before the engine steps, so that this frame can act on them; the sound
        // follows the state that the step leaves.
        if (IsShown)
        {
            _host.Window.DeliverEvents(Engine);
        }

        Engine.Step();
        if (IsShown)
        {
            _host.Sound.Follow(Engine.Audio);
        }
    }

    public void Step(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            Step();
        }
    }

    public void StepUntil(Func<bool> condition)
    {
        // The condition is checked once before the first step and once after each, so one that
        // already holds costs no frame. Journey's condition also deals damage and relies on this
        // rhythm.
        for (var frames = 0; !condition(); frames++)
        {
            if (frames == PatienceFrames)
            {
                throw new InvalidOperationException($"The game is stuck at level {Level}.");
            }

            Step();
        }
    }

    /// <summary>Waits out the opening hold and the pause of a task arrow.</summary>
    public void WaitUntilFree() => StepUntil(() => !Survivor.Freeze && Engine.Clock.Scale > 0);

    /// <summary>Every wagon and the last locomotive: the most that there can be to draw.</summary>
    public void BuildWholeTrain()
    {
        foreach (var item in (string[])[Ids.Items.Scrap, Ids.Items.Planks, Ids.Items.Gears])
        {
            Manager<InventoryManager>().AddItem(item, Riches);
        }

        // The larger count sets the number of turns, so neither upgrade gets too few tries: 3
        // wagons and 5 stages would mean 5 tries for each.
        for (var i = 0; i < Math.Max(TrainLayout.Wagons, TrainLayout.LocomotiveStages); i++)
        {
            Manager<UpgradeManager>().TryUpgrade(Ids.Upgrades.Wagons);
            Manager<UpgradeManager>().TryUpgrade(Ids.Upgrades.Locomotive);
        }
    }

    /// <summary>Presses the middle of the screen, and from the next call on holds the joystick over.</summary>
    public void Drag(Vector2 direction)
    {
        // The press needs a step of its own before the drag. With UnitX the first call reports the
        // centre, and later ones a point 400 pixels to its right. The button is never released, so
        // a later lap is dragged over from its first frame.
        var offset = _isPressed ? direction * DragPixels : Vector2.Zero;
        Engine.Input.Mouse.Report(Screen.Size / 2 + offset, _isPressed = true);
    }

    /// <summary>
    /// Reaches only the raiders found now; Crowd spawns its own afterwards, and they stay active.
    /// </summary>
    public void HideRaiders() =>
        Engine.Scenes.FindAll<EnemyController>().ForEach(raider => raider.SceneObject.SetActive(false));

    public void Board() =>
        Survivor.Transform.Position = Engine.Scenes.FindAll<GameplayController>().Single().playerSpawnPoint.Position;

    public void Dispose()
    {
        // The errors are read after the game is disposed, so that those logged on the way out
        // count too. One is enough to fail the measurement.
        _game.Dispose();
        if (_game.Errors is [var first, ..])
        {
            throw new InvalidOperationException($"The game logged an error, so its figures mean nothing: {first}");
        }
    }

    private void Draw()
    {
        if (IsShown)
        {
            _host.Window.Show(Engine);
            _host.Window.Finish();
        }
    }
}
