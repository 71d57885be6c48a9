/*
 * Plays the first level in this process while the X server moves, presses and disturbs from
 * outside. InMidDrag frames a disturbance: it presses, drags left until the joystick steers, runs
 * the disturbance and releases. Play delivers events, steps the game and draws, and the waits go
 * through it, so the game keeps running while a condition is awaited.
 */
using System.Runtime.CompilerServices;
using Whistlestop.App.Input;
using Whistlestop.Desktop;
using Whistlestop.Tests.Content.Stops;

namespace Whistlestop.Tests.Desktop;

/// <summary>The real game in a real window, which is disturbed while the mouse holds the joystick.</summary>
[Collection(RealWindow.Name)]
public sealed class InterruptedDragTests : IDisposable
{
    private const int ThrowPixels = 150;

    private readonly Visit _game = new(level: 1);
    private readonly GameWindow _window = new();
    /// <summary>
    /// Looks up the window by process, so it has to stay below the field that opens the window.
    /// </summary>
    private readonly string _id = XDisplay.WindowOf(Environment.ProcessId);

    private FloatingJoystick Joystick => _game.Engine.Scenes.FindAll<FloatingJoystick>().Single();

    private float Steering => Joystick.Horizontal;

    [WindowFact]
    public void The_joystick_is_never_left_held_and_answers_the_next_drag()
    {
        _game.Settle();

        InMidDrag(() =>
        {
            foreach (var (width, height) in new[] { (1, 1), (1500, 90), (1001, 777) })
            {
                XDisplay.Do($"windowsize {_id} {width} {height}");
                PlayUntil(() => _window.Capture(_game.Engine).Width == width);
                Assert.InRange(Steering, -1, 1);
            }
        });

        // Unmapping is how a window is minimised.
        InMidDrag(() => LiftsTheJoystick($"windowunmap {_id}"));
        XDisplay.Do($"windowmap --sync {_id} windowfocus --sync {_id}");
        Play();

        // At depth 0 the search finds the root window, and focusing that takes the focus from the
        // game.
        InMidDrag(() => LiftsTheJoystick("search --maxdepth 0 --name .* windowfocus"));
        InMidDrag(Play);
    }

    public void Dispose()
    {
        _window.Dispose();
        _game.Dispose();
    }

    private void InMidDrag(Action disturb)
    {
        using (var mouse = new HeldMouse(_id))
        {
            // Moving before the joystick has appeared would shift the point from which the drag is
            // measured.
            PlayUntil(() => Joystick._backgroundTransform.IsLive);
            mouse.DragRight(-ThrowPixels);
            PlayUntil(() => Steering < 0);
            disturb();
        }

        PlayUntil(() => Steering == 0);
    }

    /// <summary>
    /// Runs while the button is still down, so the return to zero comes from the disturbance and
    /// not from a release.
    /// </summary>
    private void LiftsTheJoystick(string commands)
    {
        XDisplay.Do(commands);
        PlayUntil(() => Steering == 0);
    }

    private void Play()
    {
        Assert.True(_window.DeliverEvents(_game.Engine));
        _game.Step();
        _window.Show(_game.Engine);
    }

    /// <summary>
    /// The compiler fills in what with the condition's own text, which names the wait.
    /// </summary>
    private void PlayUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        RealWindow.WaitUntil(
            () =>
            {
                Play();
                return condition();
            },
            what);
}
