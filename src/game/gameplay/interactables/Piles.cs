using Whistlestop.Progression.Items;

namespace Whistlestop.Gameplay.Interactables;

public static class Piles
{
    public const int Count = 5;

    /// <summary>
    /// Splits loot into five piles, smallest entry first; none when there is no loot. The largest entry gets the piles
    /// left over, so of more than five entries only that one remains. No pile holds less than one.
    /// </summary>
    public static ItemParameters[] Split(IEnumerable<ItemParameters> loot)
    {
        var entries = loot.Where(entry => entry.Amount > 0).OrderBy(entry => entry.Amount).ToList();
        var piles = new List<ItemParameters>(Count);
        for (var i = 0; i < entries.Count; i++)
        {
            var (id, amount) = (entries[i].Id, entries[i].Amount);
            var share = Count / entries.Count + (i == entries.Count - 1 ? Count % entries.Count : 0);
            for (var pile = 1; pile <= share; pile++)
            {
                piles.Add(new ItemParameters(id, Math.Max(amount / share + (pile == share ? amount % share : 0), 1)));
            }
        }

        return [.. piles];
    }
}
