using Whistlestop.Foundation.Attributes;

namespace Whistlestop.Gameplay.Attributes;

/// <summary>Held by a character who stands at a station, and true while the work may go on.</summary>
public class InteractionAttribute : TypedAttribute<bool>
{
    /// <summary>Raises the events even when the value is the same.</summary>
    public virtual void SetValue(bool value) => Change(value);

    public override void SetInstance(IAttribute? attribute)
    {
        if (attribute is InteractionAttribute other && other.Value != Value)
        {
            SetValue(other.Value);
        }
    }

    protected override IAttribute CreateBlank() => new InteractionAttribute();
}

public sealed class LootingAttribute : InteractionAttribute;

public sealed class MiningAttribute : InteractionAttribute
{
    /// <summary>Raised on each strike of the crowbar.</summary>
    public event Action? Hitting;

    public void OnHit() => Hitting?.Invoke();
}
