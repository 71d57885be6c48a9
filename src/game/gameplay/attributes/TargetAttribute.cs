using Whistlestop.Foundation.Attributes;
using Whistlestop.Gameplay.Characters;

namespace Whistlestop.Gameplay.Attributes;

/// <summary>Whom a character aims at or chases. It is never copied between containers.</summary>
public sealed class TargetAttribute : ValueAttribute<CharacterControllerBase?>
{
    /// <summary>The value before the latest set, also when that changed nothing.</summary>
    public CharacterControllerBase? PreviousValue { get; private set; }

    public void SetValue(CharacterControllerBase? target)
    {
        PreviousValue = Value;
        if (PreviousValue.OrNull() == target.OrNull())
        {
            Value = target;
        }
        else
        {
            Change(target);
        }
    }

    public override void SetInstance(IAttribute? attribute)
    {
    }

    protected override IAttribute CreateBlank() => new TargetAttribute();
}
