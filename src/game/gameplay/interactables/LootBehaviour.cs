using Whistlestop.App.Assets;
using Whistlestop.App.UI;
using Whistlestop.Gameplay.Effects;
using Whistlestop.Gameplay.World;
using Whistlestop.Platform.Rendering;
using Whistlestop.Platform.UI;
using Whistlestop.Progression.Items;

namespace Whistlestop.Gameplay.Interactables;

/// <summary>A station that gives up its content in piles, and flashes and wobbles as it does.</summary>
public abstract class LootBehaviour : InteractableBehaviour
{
    private const float WobbleAmplitude = 0.5f;

    private LootDropper _loot = null!;

    public required IReadOnlyList<ItemParameters> itemsList { get; init; }

    public required Transform itemsSpawnPoint { get; init; }

    public required CanvasGroup iconCanvasGroup { get; init; }

    public required IReadOnlyList<Renderer> renderers { get; init; }

    /// <summary>The five piles, or none for a station without loot.</summary>
    protected ItemParameters[] _content { get; private set; } = [];

    public override void Initialize(
        InteractableObject host, AssetsManager assetsManager, ItemsManager itemsManager, UiManager uiManager)
    {
        base.Initialize(host, assetsManager, itemsManager, uiManager);
        _loot = new LootDropper(assetsManager, itemsManager);
        PrepareContent();
    }

    protected Task Place(ItemParameters pile) =>
        _loot.Drop(pile.Id, pile.Amount, itemsSpawnPoint.Position, Host.Engine.Layers.IndexOf(RenderLayers.Level));

    /// <summary>Flashes, and replaces whatever the meshes were doing with one fading wobble.</summary>
    protected void Jolt(float seconds)
    {
        Host.Tasks.Forget(Glow.BlinkRenderers(Host.Tasks, renderers));
        Host.Routines.StopAll();
        Host.Routines.Start(HitAnimation(seconds));
    }

    /// <summary>Wider and lower for a positive amount.</summary>
    protected void Squash(float amount)
    {
        for (var i = 0; i < renderers.Count; i++)
        {
            renderers[i].Transform.LocalScale = new Vector3(1 + amount, 1 - amount, 1);
        }
    }

    private void PrepareContent() => _content = Piles.Split(itemsList);

    private Routine HitAnimation(float seconds) => Tween.Linear(
        Host.Clock.Scaled,
        seconds,
        t => Squash(WobbleAmplitude * (1 - t) * MathF.Sin(MathF.Tau * Maths.SmoothStep(t))));
}
