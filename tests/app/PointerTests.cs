/*
 * Feeds mouse and finger reports into the engine's input and checks the pointer calls, touch data
 * and joystick values that result. Each test has its own started game and canvas; Pad puts
 * pressable images on the canvas, and Watch records an Interactable's calls under a name in
 * _calls. Reports wait until a frame runs, so a test must call Step or Calls before it looks at
 * the outcome. Several reports can go into one frame, and the recorded calls keep their order.
 */
using Whistlestop.App.Input;
using Whistlestop.Foundation.Data;
using Whistlestop.Platform.Input;
using Whistlestop.Platform.Physics;
using Whistlestop.Platform.Rendering;
using Whistlestop.Platform.UI;

namespace Whistlestop.Tests.App;

public sealed class PointerTests : IDisposable
{
    private static readonly Vector2 Middle = Screen.Size / 2;

    private readonly Frame _game = new Frame().Start();
    private readonly SceneObject _canvas;
    private readonly List<string> _calls = [];

    /// <summary>
    /// Field initialisers run before the constructor body, so the game is already started when the
    /// canvas is spawned.
    /// </summary>
    public PointerTests() => _canvas = _game.Spawn(root => root.Add(new Canvas())).SceneObject;

    private Mouse Mouse => _game.Engine.Input.Mouse;

    private Touchscreen Fingers => _game.Engine.Input.Touchscreen;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Ten_simultaneous_touches_reach_ten_components()
    {
        var slots = Enumerable.Range(0, 10).ToList();
        // The points lie 150 apart and the pads are 100 wide, so gaps of 50 keep each touch on its
        // own pad.
        var points = slots.ConvertAll(slot => new Vector2(100 + 150 * slot, 500));
        var pads = slots.ConvertAll(slot => Watch($"{slot}", Pad(points[slot])));

        slots.ForEach(slot => Fingers.Report(slot, points[slot], isPressed: true));
        Assert.Equal(slots.Select(slot => $"{slot} down"), Calls());
        Assert.Equal(points, pads.Select(pad => pad.InputData.Touch.CurrentPosition));

        _game.Engine.Input.LiftAll();
        // Each slot gets its up and its click before the next slot gets anything.
        Assert.Equal(slots.SelectMany(slot => new[] { $"{slot} up", $"{slot} click" }), Calls());
    }

    [Fact]
    public void Enter_and_exit_follow_the_pointer_while_drag_and_up_stay_with_the_down()
    {
        var (here, there) = (new Vector2(300, 300), new Vector2(600, 300));
        var (a, b) = (Watch("a", Pad(here)), Watch("b", Pad(there)));
        // Starts away from both pads, so that the move to the first one counts as entering it.
        Mouse.Report(Middle, isPressed: false);
        Mouse.Report(here, isPressed: false);
        Mouse.Report(here, isPressed: true);
        Assert.Equal(["a enter", "a down"], Calls());

        Interactable? namedOnExit = null;
        // Reads the data during the call, to show that it already names the component being
        // entered when the exit is raised.
        a.OnPointerExit += () => namedOnExit = a.InputData.Interactable;
        Mouse.Report(there, isPressed: true);
        Mouse.Report(there, isPressed: false);
        // The release over b still goes to a, and there is no click because the pointer has moved
        // 300 pixels.
        Assert.Equal(["a exit", "b enter", "a drag", "a up"], Calls());
        Assert.Same(b, namedOnExit);
    }

    /// <summary>
    /// A click allows up to 0.5 s and 5 pixels, both inclusive. A press of 0.6 s is too long for a
    /// click and too short for a hold. With a scale of 0 no game time passes, so even 3 s end in a
    /// click.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 5, 1, "down up click")]
    [InlineData(0.5f, 5, 1, "down up click")]
    [InlineData(0.1f, 6, 1, "down up")]
    [InlineData(0.6f, 0, 1, "down up")]
    [InlineData(1, 0, 1, "down hold up")]
    [InlineData(3, 0, 1, "down hold up")]
    [InlineData(3, 0, 0, "down up click")]
    public void A_click_is_short_and_near_and_a_hold_comes_once(float seconds, float pixels, float scale, string calls)
    {
        Watch("", Pad(Middle));
        _game.Engine.Clock.Scale = scale;
        Fingers.Report(0, Middle, isPressed: true);
        _game.Run(seconds);
        Fingers.Report(0, Middle + new Vector2(pixels, 0), isPressed: false);

        Assert.Equal(calls, string.Concat(Calls()).Trim());
    }

    [Fact]
    public void Only_UI_that_has_a_component_hides_the_world_even_one_that_ignores_calls()
    {
        // The world behind the UI is searched through the camera registered under this id.
        _game.Spawn(root => root.Add(
            new CameraProvider { _id = InputManager.CameraId, _object = root.Add(new Camera()) }));
        var crate = _game.Spawn(root => root.Add(new BoxCollider()).SceneObject, new Vector3(0, 0, 10));
        Watch("crate", crate.Add(new Interactable()));
        // For now the cover has only an image, so the press goes through to the crate.
        var cover = Pad(Middle);

        Mouse.Report(Middle, isPressed: true);
        Mouse.Report(Middle, isPressed: false);
        Assert.Equal(["crate down", "crate up", "crate click"], Calls());

        // The component raises no calls while it is not interactable, yet it takes the pointer
        // away from the crate.
        Watch("cover", cover.Add(new Interactable { _isInteractable = false }));
        Mouse.Report(Middle, isPressed: true);
        Assert.Equal(["crate exit"], Calls());
    }

    [Fact]
    public void The_floating_joystick_appears_under_the_mouse_and_measures_from_there()
    {
        var joystick = AddJoystick();
        var (background, start) = (joystick._backgroundTransform, new Vector2(400, 300));
        var changes = new List<Vector2>();
        joystick.OnDirectionChanged += changes.Add;
        Assert.False(background.IsLive);

        Mouse.Report(start, isPressed: true);
        _game.Step();
        // The background moves to the point of the press, so the press itself gives no direction.
        Assert.Equal((true, new Vector3(start, 0)), (background.IsLive, background.Position));
        Assert.Empty(changes);

        // Half the radius, shaped by the curve; then far past it.
        Mouse.Report(start + new Vector2(50, 0), isPressed: true);
        _game.Step();
        // 50 of 100 pixels is 0.5; the linear curve gives 0.5 for it, and the product is 0.25.
        Assert.Equal(0.25f, joystick.Horizontal, tolerance: 1e-4f);
        Mouse.Report(start + new Vector2(0, 400), isPressed: true);
        _game.Step(2);
        Assert.Equal(new Vector2(0, 100), joystick._stickTransform.AnchoredPosition);
        // The first entry is the 0.25 from before. The two frames add one entry each although the
        // direction stays the same, so the event comes every frame while held.
        Assert.Equal([Vector2.UnitY, Vector2.UnitY], changes[1..]);

        joystick.SetIsInteractable(false);
        // Switching off clears the direction at once, without a frame in between.
        Assert.Equal(Vector2.Zero, joystick.Direction);
        joystick.SetIsInteractable(true);

        _game.Engine.Input.LiftAll();
        _game.Step();
        Assert.Equal((false, Vector2.Zero, Vector2.Zero), (background.IsLive, joystick.Direction, changes[^1]));
    }

    [Fact]
    public void The_mouse_and_the_first_finger_do_not_steer_each_other()
    {
        var (near, far) = (new Vector2(100, 100), new Vector2(1800, 1000));
        // Both the mouse and the first finger feed this one touch.
        var touch = _game.Get<InputManager>().GetTouch(0)!;

        Mouse.Report(far, isPressed: false);
        Fingers.Report(0, near, isPressed: true);
        Mouse.Report(far + Vector2.One, isPressed: false);
        _game.Step();
        // The mouse moved without a press while the finger was down, and neither position followed
        // it.
        Assert.Equal((true, near, near), (touch.Contact, touch.InitPosition, touch.CurrentPosition));

        Fingers.Report(0, far, isPressed: false);
        Mouse.Report(near, isPressed: true);
        _game.Step();
        // The new press starts from the mouse's own position, and a mouse has no pressure to
        // report.
        Assert.Equal((true, near, null), (touch.Contact, touch.InitPosition, touch.Pressure));

        // A release in the very corner reads as no input at all, and must still be heard.
        Mouse.Report(Vector2.Zero, isPressed: true);
        Mouse.Report(Vector2.Zero, isPressed: false);
        _game.Step();
        Assert.False(touch.Contact);
    }

    [Fact]
    public void Dragging_allocates_nothing()
    {
        var joystick = AddJoystick();
        // An unmeasured first round takes the one-time costs, such as JIT compilation and growing
        // buffers.
        Drag();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Drag();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Proves that the drag reached the joystick, since idle code would allocate nothing
        // either.
        Assert.True(joystick.Horizontal > 0);

        void Drag()
        {
            for (var x = 0; x < 100; x++)
            {
                Mouse.Report(Middle + new Vector2(x, 0), isPressed: true);
                _game.Step();
            }
        }
    }

    private static RectTransform AddRect(SceneObject parent) => parent.AddChild("Rect").Add(new RectTransform());

    private FloatingJoystick AddJoystick()
    {
        // As wide as the screen, so that presses far from the middle still land on it.
        var pad = Pad(Middle, size: Screen.Width);
        var background = AddRect(pad);
        return pad.Add(new FloatingJoystick
        {
            _backgroundTransform = background,
            _stickTransform = AddRect(background.SceneObject),
            _radius = 100,
            _smoothingCurve = Curve.Linear,
        });
    }

    private SceneObject Pad(Vector2 point, float size = 100)
    {
        // Anchored positions count from the canvas centre, so Pad(Middle) ends up at (0, 0).
        var rect = AddRect(_canvas);
        (rect.AnchoredPosition, rect.SizeDelta) = (point - Middle, new Vector2(size));
        // The image makes the pad something a press can hit; an Interactable is added separately.
        return rect.SceneObject.Add(new Image { TakesPresses = true }).SceneObject;
    }

    private Interactable Watch(string name, SceneObject target) => Watch(name, target.Add(new Interactable()));

    private Interactable Watch(string name, Interactable target)
    {
        target.OnPointerEnter += () => _calls.Add($"{name} enter");
        target.OnPointerExit += () => _calls.Add($"{name} exit");
        target.OnPointerDown += () => _calls.Add($"{name} down");
        target.OnPointerDrag += () => _calls.Add($"{name} drag");
        target.OnPointerHold += () => _calls.Add($"{name} hold");
        target.OnPointerUp += () => _calls.Add($"{name} up");
        target.OnPointerClick += () => _calls.Add($"{name} click");
        return target;
    }

    /// <summary>Delivers what has been reported, and takes the calls made since the last time.</summary>
    private List<string> Calls()
    {
        _game.Step();
        // Copied before the clear, because the handlers go on adding to the same list.
        List<string> calls = [.. _calls];
        _calls.Clear();
        return calls;
    }
}
