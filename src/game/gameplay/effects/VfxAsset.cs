using Whistlestop.App.Assets;

namespace Whistlestop.Gameplay.Effects;

/// <summary>A pooled effect that hands itself back after a fixed time.</summary>
public sealed class VfxAsset : PooledComponent
{
    /// <summary>Seconds.</summary>
    public required float duration { get; init; }

    protected override void Enabled() => Tasks.Forget(Expire());

    private async Task Expire()
    {
        await Tasks.Delay((int)(duration * 1000));
        SceneObject.SetActive(false);
    }
}
