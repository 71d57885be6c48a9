using Whistlestop.Foundation.Attributes;

namespace Whistlestop.Gameplay.Attributes;

public sealed class HealthAttribute : IntAttribute
{
    /// <summary>
    /// Raised on every hit, even one that takes nothing, with the knock-back: its length is its strength.
    /// </summary>
    public event Action<Vector3>? TakingDamage;

    public void TakeDamage(int amount, Vector3 direction)
    {
        DecreaseValue(Math.Max(amount, 0));
        TakingDamage?.Invoke(direction);
    }

    /// <param name="value">A fraction of the maximum.</param>
    public void Heal(float value) => IncreaseValue((int)(MaxValue * value));
}
