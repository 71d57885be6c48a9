using Whistlestop.Foundation.Attributes;

namespace Whistlestop.Progression.Items;

/// <summary>A fresh GUID that nothing can change.</summary>
public sealed class UniqueIdAttribute : StringAttribute
{
    public UniqueIdAttribute() => base.SetValue(Guid.NewGuid().ToString());

    public override void SetValue(string? value)
    {
    }
}
