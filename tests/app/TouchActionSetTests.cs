/*
 * Checks TouchActionSet against a bare Sandbox, without booting the app. The constructor registers
 * PointerComposite before it creates the set, then hooks the three phases of Touch1 so that
 * _phases lists them in the order raised. Tests report input, step a frame and compare.
 */
using Whistlestop.App.Input;
using Whistlestop.Platform.Input;

namespace Whistlestop.Tests.App;

public sealed class TouchActionSetTests : IDisposable
{
    private readonly Sandbox _sandbox = new();
    private readonly TouchActionSet _set;
    private readonly List<ActionPhase> _phases = [];

    public TouchActionSetTests()
    {
        PointerComposite.Register(Input);
        _set = new TouchActionSet(Input);
        _set.Basic.Touch1.Started += Note;
        _set.Basic.Touch1.Performed += Note;
        _set.Basic.Touch1.Canceled += Note;

        void Note(ActionContext context) => _phases.Add(context.Phase);
    }

    private InputSystem Input => _sandbox.Engine.Input;

    public void Dispose() => _sandbox.Dispose();

    [Fact]
    public void A_finger_already_down_is_reported_on_the_next_frame_and_then_only_when_it_changes()
    {
        Input.Touchscreen.Report(0, Vector2.One, isPressed: true, pressure: 0.5f);
        _sandbox.Step();
        _set.Enable();
        Assert.Empty(_phases);

        // Enabling raises nothing by itself; this frame picks up the finger that was already down.
        _sandbox.Step();
        // An identical report must not add a second Performed.
        Input.Touchscreen.Report(0, Vector2.One, isPressed: true, pressure: 0.5f);
        _sandbox.Step();
        Assert.Equal(new Pointer(true, Vector2.One, Pressure: 0.5f), _set.Basic.Touch1.ReadValue<Pointer>());

        _set.Dispose();
        // The lift comes after Dispose, and the list must still hold just one Canceled.
        Input.LiftAll();
        _sandbox.Step();
        Assert.Equal([ActionPhase.Started, ActionPhase.Performed, ActionPhase.Canceled], _phases);
    }

    [Fact]
    public void The_touch_scheme_masks_out_the_mouse()
    {
        _set.Enable();
        _set.bindingMask = _set.TouchScheme.BindingGroup;
        Input.Mouse.Report(Vector2.One, isPressed: true);
        _sandbox.Step();
        Assert.Empty(_phases);

        _set.bindingMask = _set.KeyboardMouseScheme.BindingGroup;
        // The button is still held, so lifting the mask is enough for it to be read without a new
        // report.
        _sandbox.Step();
        Assert.True(_set.Basic.Touch1.ReadValue<Pointer>().Contact);
    }
}
