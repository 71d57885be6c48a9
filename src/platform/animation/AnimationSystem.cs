namespace Whistlestop.Platform.Animation;

/// <summary>The live animators and aim rigs.</summary>
public sealed class AnimationSystem
{
    private readonly Engine _engine;
    private readonly List<Animator> _due = [];

    internal AnimationSystem(Engine engine) => _engine = engine;

    internal List<Animator> Animators { get; } = [];

    internal List<AimRig> Rigs { get; } = [];

    internal void Advance()
    {
        // An event may enable or disable any animator, so the frame works from a copy.
        _due.AddRange(Animators);
        foreach (var animator in _due)
        {
            try
            {
                if (animator.IsLive)
                {
                    animator.Advance(_engine.Clock.Scaled.Delta);
                }
            }
            catch (Exception exception)
            {
                _engine.Log.Exception(exception, animator);
            }
        }

        _due.Clear();
    }

    internal void ApplyRigs()
    {
        foreach (var rig in Rigs)
        {
            rig.Apply();
        }
    }
}
