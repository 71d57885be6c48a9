/*
 * Feeds random presses straight into the engine's mouse and touchscreen. ChangeMood sets how often
 * presses begin, and until it is called none do. Act then runs once a frame, starting, moving and
 * ending the press in each pointer's slot, all timed by the unscaled clock. LetGo must follow the
 * last Act, or pointers still down stay down.
 */
using Whistlestop.Platform.Input;
using Whistlestop.Platform.UI;
using Whistlestop.Tools.Autoplay;

namespace Whistlestop.Tools.Monkey;

/// <summary>Ten fingers and a mouse that tap and drag at random, with a liking for buttons.</summary>
public sealed class Paws(Senses senses, Random random)
{
    private const float ButtonChance = 0.45f;
    private const float TapChance = 0.5f;
    private const float TurnsPerSecond = 1;
    private const float DragPixels = 260;

    /// <summary>A drag can go on outside the window.</summary>
    private const float StrayPixels = 60;

    /// <summary>
    /// Indexed by pointer id, with the mouse in the last slot; null means the pointer is up.
    /// </summary>
    private readonly Press?[] _presses = new Press?[Mouse.PointerId + 1];
    private float _pressesPerSecond;

    private Clock Clock => senses.Engine.Clock;

    /// <summary>Anything from a wander with one finger to a drumming with all of them.</summary>
    public void ChangeMood() => _pressesPerSecond = MathF.Pow(2, random.Between(-0.5f, 5));

    /// <summary>Call before each frame.</summary>
    public void Act()
    {
        for (var pointer = 0; pointer < _presses.Length; pointer++)
        {
            // The rate is shared among the pointers, and only free ones draw, so held presses
            // lower the total.
            if (_presses[pointer] is null && Happens(_pressesPerSecond / _presses.Length))
            {
                Begin(pointer);
            }

            if (_presses[pointer] is not { } press)
            {
                continue;
            }

            if (Clock.Unscaled.Now >= press.End)
            {
                Lift(pointer);
            }
            else if (press.IsDrag && (press.Position == press.Start || Happens(TurnsPerSecond)))
            {
                // Measured from the start, not the last position, so turns never add up to more
                // than DragPixels on either axis.
                press.Position = press.Start + new Vector2(random.Between(-1, 1), random.Between(-1, 1)) * DragPixels;
                Report(pointer, press.Position, isPressed: true);
            }
        }
    }

    public void LetGo()
    {
        for (var pointer = 0; pointer < _presses.Length; pointer++)
        {
            Lift(pointer);
        }
    }

    /// <summary>
    /// Scaling by the frame's length keeps the rate alike at any frame rate: 3 a second at 60
    /// frames is a chance of 0.05 each.
    /// </summary>
    private bool Happens(float timesPerSecond) => random.Chance(timesPerSecond * Clock.Unscaled.Delta);

    private void Begin(int pointer)
    {
        var buttons = senses.All<PushButton>().ToList();
        var isOnButton = buttons.Count > 0 && random.Chance(ButtonChance);
        var start = isOnButton
            ? buttons[random.Next(buttons.Count)].SceneObject.Get<RectTransform>()!.Center.AsVector2()
            : new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;
        // Only a button's centre can need this, as random points already lie within the window.
        start = Vector2.Clamp(start, new(-StrayPixels), Screen.Size + new Vector2(StrayPixels));

        // Some taps go down and come up within one frame.
        var isDrag = !isOnButton && !random.Chance(TapChance);
        // A negative length puts the end in the past, so Act lifts the tap in the same call, about
        // one in six.
        var seconds = isDrag ? random.Between(0.2f, 5) : random.Between(-0.1f, 0.5f);
        _presses[pointer] = new Press(start, Clock.Unscaled.Now + seconds, isDrag) { Position = start };
        Report(pointer, start, isPressed: true);
    }

    private void Lift(int pointer)
    {
        // A pointer that is up reports nothing, so LetGo can go through them all.
        if (_presses[pointer] is { } press)
        {
            _presses[pointer] = null;
            Report(pointer, press.Position, isPressed: false);
        }
    }

    private void Report(int pointer, Vector2 position, bool isPressed)
    {
        if (pointer == Mouse.PointerId)
        {
            senses.Engine.Input.Mouse.Report(position, isPressed);
        }
        else
        {
            senses.Engine.Input.Touchscreen.Report(pointer, position, isPressed, random.Between(0.1f, 1));
        }
    }

    private sealed record Press(Vector2 Start, double End, bool IsDrag)
    {
        public Vector2 Position { get; set; }
    }
}
