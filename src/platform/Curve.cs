/*
 * Joins the keys with cubic Hermite pieces: the constructor fixes a slope per key, and Evaluate
 * finds the piece around a time and blends its two ends.
 */
namespace Whistlestop.Platform;

/// <summary>A smooth line through keys that never overshoots them, and is level beyond both ends.</summary>
public sealed class Curve
{
    public static readonly Curve Linear = new((0, 0), (1, 1));

    private readonly (float Time, float Value)[] _keys;
    private readonly float[] _slopes;

    /// <param name="keys">In rising order of time.</param>
    public Curve(params (float Time, float Value)[] keys)
    {
        _keys = keys;
        _slopes = new float[keys.Length];
        for (var i = 0; keys.Length > 1 && i < keys.Length; i++)
        {
            var before = Secant(Math.Max(i - 1, 0));
            var after = Secant(Math.Min(i, keys.Length - 2));
            // The harmonic mean of the secants on either side: 1 and 3 give 1.5. A peak, dip or
            // flat side gives 0, which prevents overshoot. An end key uses its only secant twice.
            _slopes[i] = before * after > 0 ? 2 * before * after / (before + after) : 0;
        }
    }

    public float Evaluate(float time)
    {
        if (time <= _keys[0].Time)
        {
            return _keys[0].Value;
        }

        for (var i = 1; i < _keys.Length; i++)
        {
            if (time < _keys[i].Time)
            {
                var (from, to) = (_keys[i - 1], _keys[i]);
                var span = to.Time - from.Time;
                var t = (time - from.Time) / span;
                // Zero at both keys, so their values are met exactly. Linear at 0.25 gives 0.15625
                // + 0.09375 = 0.25.
                var bend = t * (1 - t) * ((1 - t) * _slopes[i - 1] - t * _slopes[i]) * span;
                return float.Lerp(from.Value, to.Value, Maths.SmoothStep(t)) + bend;
            }
        }

        return _keys[^1].Value;
    }

    private float Secant(int i) => (_keys[i + 1].Value - _keys[i].Value) / (_keys[i + 1].Time - _keys[i].Time);
}
