/*
 * Plans a long ground floor with a shorter gantry over its right part, joined by two flights. The
 * mission clears the ground floor, then the gantry, then opens the safe there, so the crew, the
 * foreman's gang and the safe are kept in locals for the steps.
 */
using Whistlestop.Content.Furnishing;
using Whistlestop.Content.Pictures;
using Whistlestop.Content.Stops.Building;
using Whistlestop.Content.Stops.Fixtures;
using static Whistlestop.Content.People.Raiders;
using static Whistlestop.Content.Stops.Fixtures.Stores;

namespace Whistlestop.Content.Stops.Plans;

/// <summary>The first real fight: reinforcements and brutes.</summary>
internal static class BlackpineDepot
{
    public static StopPlan Plan()
    {
        var stop = new StopPlan("Blackpine Depot", Scenery.Forest, Styles.Brickworks)
        {
            Forecourt = Forecourts.Siding,
            Freight = [Goods.CoalHeap, Goods.OreTub, Goods.OilDrum, Outdoors.Brazier, Goods.Sacks, Goods.OilDrum],
        };
        var ground = stop.Storey(from: 10.5f).Room(Rooms.EngineShed, to: 20.2f).Room(Rooms.CoalStore, to: 27)
            .Room(Rooms.BoilerRoom, to: 35);
        // Starts at 18.5, so the deck overhangs the end of the engine shed, which runs to 20.2.
        var gantry = stop.Storey(from: 18.5f).Deck(to: 28).Room(Rooms.LampRoom, to: 35);
        // Both feet are on the ground floor, so these are two ways up to the same gantry, near its
        // right and left ends, and not a climb of two storeys.
        stop.Stairs(ground[34.25f], ground[19.25f]);
        stop.Landmark(Landmarks.Smokestack, x: 37.4f);

        stop.Add(Locker(ground[12], Scrap(16)));
        stop.Add(JunkHeap(ground[21.6f], Scrap(18), Gears(2)));
        stop.Add(new MedStation(ground[28.2f]));
        stop.Add(Crates(gantry[22.4f], Planks(14)));
        stop.Add(Crates(gantry[25.6f], Planks(12)));
        var safe = stop.Add(Safe(gantry[30], Scrap(24), Gears(3)));
        // The backup has three ways in: from outside, left of the shed's start at 10.5, from the
        // boiler room, and from the lamp room upstairs.
        var crew = stop.Add(new Gang(
            (Prowler, ground[17.6f]), (Prowler, ground[16.5f]), (Prowler, ground[23]), (Runner, ground[25]))
        {
            Backup = new(4, [Prowler, Runner], From: [ground[4], ground[32], gantry[32]]),
        });
        // The brute stands in the lamp room, one unit from the safe of the last step; the other
        // two are out on the deck.
        var foreman = stop.Add(new Gang((Runner, gantry[24]), (Prowler, gantry[27]), (Brute, gantry[29])));

        stop.Step(new(Icons.Raider, "Fight off the depot crew", "This lot have moved in for good."), crew);
        stop.Step(new(Icons.Raider, "Take on the foreman upstairs", "Those are very heavy footsteps."), foreman);
        stop.Step(new(Icons.Search, "Crack the foreman's safe", "The bigger they are..."), safe);
        return stop;
    }
}
