using Whistlestop.Platform.Input;

namespace Whistlestop.App.Input;

public sealed class PointerComposite : InputComposite<Pointer>
{
    public int contact { get; init; }

    public int inputId { get; init; }

    public int position { get; init; }

    public int delta { get; init; }

    public int pressure { get; init; }

    /// <summary>Must run before the root scope is built: the boot calls it once the first scene has loaded.</summary>
    public static void Register(InputSystem input) => input.RegisterComposite<PointerComposite>();

    protected override Pointer ReadValue(CompositeParts parts)
    {
        var force = parts.ReadAxis(pressure);
        return new Pointer(
            parts.ReadButton(contact), parts.ReadVector(position), parts.ReadVector(delta), force > 0 ? force : null);
    }
}
