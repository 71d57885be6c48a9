/*
 * Lends a mining attribute whose strikes each release one pile and move the progress bar on. The
 * fifth strike finishes the station and hides both icon and bar. `Reset` starts the count over.
 */
using Whistlestop.Foundation.Attributes;
using Whistlestop.Gameplay.Attributes;
using Whistlestop.Progression.Hud;

namespace Whistlestop.Gameplay.Interactables;

/// <summary>Something to break with the crowbar. Each strike knocks out one pile.</summary>
public sealed class MinedBehaviour : LootBehaviour
{
    private const float JoltSeconds = 0.25f;

    private int _spawnCount;

    public required ProgressUI progress { get; init; }

    public override InteractionAttribute CreateAttribute(IAttributable attributable)
    {
        var mining = new MiningAttribute();
        mining.Hitting += OnHit;
        return mining;
    }

    public override void Initiate() => Show(icon: 0, bar: 1);

    public override void Discard() => Show(icon: 1, bar: 0);

    public override void Reset()
    {
        Discard();
        _spawnCount = 0;
        progress.SetProgress(0);
    }

    private void OnHit()
    {
        Host.Tasks.Forget(SpawnItems());
        Jolt(JoltSeconds);
    }

    private async Task SpawnItems()
    {
        // Strikes after the fifth still jolt the meshes but yield nothing.
        if (_spawnCount == Piles.Count)
        {
            return;
        }

        // The count moves on before the await, so a strike during placing takes the next pile.
        // Without loot this gives null, yet the strike still counts.
        var pile = _content.ElementAtOrDefault(_spawnCount++);
        progress.SetProgress((float)_spawnCount / Piles.Count);
        if (_spawnCount == Piles.Count)
        {
            Finish();
            Show(icon: 0, bar: 0);
        }

        if (pile is not null)
        {
            await Place(pile);
        }
    }

    private void Show(float icon, float bar) => (iconCanvasGroup.Alpha, progress.CanvasGroup.Alpha) = (icon, bar);
}
