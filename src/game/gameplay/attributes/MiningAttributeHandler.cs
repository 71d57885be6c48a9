using Whistlestop.Foundation.Handlers;
using Whistlestop.Gameplay.Weapons;

namespace Whistlestop.Gameplay.Attributes;

/// <summary>Swaps the gun for the crowbar while its owner breaks something, and lands the strikes.</summary>
public class MiningAttributeHandler : AttributeHandler
{
    public required SceneObject weapon { get; init; }

    public required CrowbarController crowbar { get; init; }

    private InteractionWatcher<MiningAttribute> Mining => field ??= new(_attributable, OnValueChangedHandler);

    /// <summary>For the swing's animation event, which may still come after the work has stopped.</summary>
    public void OnHit()
    {
        if (Mining.Held is { Value: true } mining)
        {
            mining.OnHit();
            crowbar.OnHit();
        }
    }

    protected override void Enabled() => Mining.Start();

    protected override void Disabled() => Mining.Stop();

    protected virtual void OnValueChangedHandler(bool value)
    {
        weapon.SetActive(!value);
        crowbar.SceneObject.SetActive(value);
    }
}
