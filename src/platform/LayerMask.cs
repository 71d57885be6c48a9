/*
 * Holds a set of layers 0 to 31 as one bit each, so layers 0 and 3 make 9.
 */
namespace Whistlestop.Platform;

public readonly record struct LayerMask(int Bits)
{
    public static readonly LayerMask Everything = new(~0);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        foreach (var layer in layers)
        {
            bits |= 1 << layer;
        }

        return new LayerMask(bits);
    }

    public bool Contains(int layer) => (Bits >> layer & 1) != 0;
}
