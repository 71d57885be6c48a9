/*
 * Holds a skin id in a class of its own, separate from StringAttribute, whose rule for changes it
 * borrows.
 */
using Whistlestop.Foundation.Attributes;

namespace Whistlestop.Foundation.Characters;

/// <summary>The id of the skin that a character wears.</summary>
public class CharacterAttribute : TypedAttribute<string?>
{
    public void SetValue(string? value)
    {
        // While no id is held, setting null or empty again still raises the events.
        if (StringAttribute.IsChange(Value, value))
        {
            Change(value);
        }
    }

    public override void SetInstance(IAttribute? attribute)
    {
        if (attribute is CharacterAttribute other)
        {
            SetValue(other.Value);
        }
    }

    protected override IAttribute CreateBlank() => new CharacterAttribute();
}
