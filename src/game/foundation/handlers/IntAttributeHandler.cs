/*
 * Follows an integer attribute between enabling and disabling, and passes each change to a virtual
 * method that does nothing until a subclass overrides it.
 */
using Whistlestop.Foundation.Attributes;

namespace Whistlestop.Foundation.Handlers;

public class IntAttributeHandler : AttributeHandler
{
    private IntAttribute? _intAttribute;

    protected override void Enabled() => Initialize<IntAttribute>();

    protected override void Disabled() => _intAttribute?.OnValueChanged -= OnValueChangedHandler;

    protected void Initialize<TInt>() where TInt : IntAttribute
    {
        // While nothing has been found, the next enabling looks again.
        _intAttribute ??= Find<TInt>();
        _intAttribute?.OnValueChanged += OnValueChangedHandler;
    }

    protected virtual void OnValueChangedHandler(int value)
    {
    }
}
