/*
 * Hides the weapon while the looting value is true and shows it again on false, through a watcher
 * started in Enabled and stopped in Disabled.
 */
using Whistlestop.Foundation.Handlers;

namespace Whistlestop.Gameplay.Attributes;

/// <summary>Puts the gun away while its owner searches a container.</summary>
public class LootingAttributeHandler : AttributeHandler
{
    public required SceneObject weapon { get; init; }

    /// <summary>
    /// Kept after the first read, so Stop reaches the same watcher that Start started.
    /// </summary>
    private InteractionWatcher<LootingAttribute> Looting => field ??= new(_attributable, OnValueChangedHandler);

    protected override void Enabled() => Looting.Start();

    protected override void Disabled() => Looting.Stop();

    protected virtual void OnValueChangedHandler(bool value) => weapon.SetActive(!value);
}
