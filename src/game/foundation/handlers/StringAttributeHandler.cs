/*
 * Keeps a label showing a string attribute, from enabling until disabling.
 */
using Whistlestop.Foundation.Attributes;
using Whistlestop.Platform.UI;

namespace Whistlestop.Foundation.Handlers;

public class StringAttributeHandler : AttributeHandler
{
    public Label? _text { get; init; }

    protected StringAttribute? _stringAttribute { get; private set; }

    protected override void Enabled() => Initialize<StringAttribute>();

    protected override void Disabled() => _stringAttribute?.OnValueChanged -= OnStringAttributeChanged;

    protected void Initialize<TString>() where TString : StringAttribute
    {
        _stringAttribute ??= Find<TString>();
        if (_stringAttribute is not null)
        {
            // Shows the present value first, which also catches up with changes made while
            // disabled. It calls Show directly, so an override of OnStringAttributeChanged does
            // not see this value.
            Show(_stringAttribute.Value);
            _stringAttribute.OnValueChanged += OnStringAttributeChanged;
        }
    }

    protected virtual void OnStringAttributeChanged(string? value) => Show(value);

    /// <summary>
    /// Null clears the label; without a label nothing happens.
    /// </summary>
    private void Show(string? value) => _text?.Text = value ?? "";
}
