namespace Whistlestop.Progression.Hud;

/// <summary>The beat of the pointing arrows, which goes on while the game is paused.</summary>
internal static class Sway
{
    private const double RadiansPerSecond = 5;

    /// <summary>From −1 to 1.</summary>
    public static float At(Clock clock) => (float)Math.Sin(clock.Unscaled.Now * RadiansPerSecond);
}
