/*
 * Holds a colour and takes over another's only when the two measurably differ.
 */
namespace Whistlestop.Foundation.Attributes;

public sealed class ColorAttribute : TypedAttribute<Color>
{
    private const float SameColorSquaredDistance = 9.99999944e-11f;

    public override void SetInstance(IAttribute? attribute)
    {
        // Negated rather than written with >=, so a NaN distance counts as a change.
        if (attribute is ColorAttribute other
            && !(Vector4.DistanceSquared(Value.ToVector(), other.Value.ToVector()) < SameColorSquaredDistance))
        {
            Change(other.Value);
        }
    }

    protected override IAttribute CreateBlank() => new ColorAttribute();
}
