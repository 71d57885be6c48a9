namespace Whistlestop.Platform;

public static class Maths
{
    private const float Negligible = 1e-5f;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>3t² − 2t³, with t held between 0 and 1.</summary>
    public static float SmoothStep(float t)
    {
        t = Clamp01(t);
        return t * t * (3 - 2 * t);
    }

    public static bool IsZero(this Vector3 vector) => vector.LengthSquared() < Negligible * Negligible;

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector)
    {
        var length = vector.Length();
        return length > Negligible ? vector / length : Vector3.Zero;
    }
}
