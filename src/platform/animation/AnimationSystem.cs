namespace Whistlestop.Platform.Animation;

public sealed class AnimationSystem
{
    internal AnimationSystem(Engine engine) => _ = engine;

    internal void Advance()
    {
    }

    internal void ApplyRigs()
    {
    }
}
