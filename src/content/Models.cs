using Whistlestop.Content.Items;
using Whistlestop.Content.People;
using Whistlestop.Content.Stops;
using Whistlestop.Content.Train;

namespace Whistlestop.Content;

public static class Models
{
    /// <summary>
    /// Each builds some meshes that a frame would otherwise build on first use. They may run on any threads, and come
    /// in the order that the game needs them.
    /// </summary>
    public static IEnumerable<Action> Builders()
    {
        yield return () => _ = RaiderModels.Prowler;
        yield return () => _ = PassengerModels.Guard;
        yield return () => _ = (SurvivorModels.Drifter, WeaponModels.Pistol);
        yield return () => _ = Countryside.Pictures;
        foreach (var mesh in TrainModels.All)
        {
            yield return () => _ = mesh.Value;
        }

        yield return () => _ = (LootModels.Scrap, LootModels.Planks, LootModels.Gears, LootModels.Key);
        foreach (var stop in AllStops.Basic.Concat(AllStops.Loop))
        {
            yield return stop.Warm;
        }
    }
}
