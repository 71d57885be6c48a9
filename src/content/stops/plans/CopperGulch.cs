/*
 * Plans a ground floor cut in two by a boom across the lane, with the lever that works it in an
 * office upstairs. Everything that the later steps ask for lies beyond the boom, so the order of
 * the steps follows the layout, and moving a fixture past the boom changes when it can be reached.
 */
using Whistlestop.Content.Furnishing;
using Whistlestop.Content.Pictures;
using Whistlestop.Content.Stops.Building;
using Whistlestop.Content.Stops.Fixtures;
using static Whistlestop.Content.People.Raiders;
using static Whistlestop.Content.Stops.Fixtures.Stores;

namespace Whistlestop.Content.Stops.Plans;

/// <summary>A mine, whose ore shed is behind a gate.</summary>
internal static class CopperGulch
{
    public static StopPlan Plan()
    {
        var stop = new StopPlan("Copper Gulch", Scenery.Desert, Styles.Corrugated)
        {
            Forecourt = Forecourts.Tramway,
            Freight = [Goods.OreTub, Goods.OreTub, Machinery.Anvil, Goods.Barrels, Machinery.Grindstone, Goods.Sack],
        };
        // The deck between two rooms is the yard: Walls() gives it an entrance at 23.5 and another
        // at 31, and no railing.
        var ground = stop.Storey(from: 10.5f).Room(Rooms.Smithy, to: 17).Room(Rooms.AssayOffice, to: 23.5f).Deck(to: 31)
            .Room(Rooms.Cellar, to: 38);
        var office = stop.Storey(from: 17).Room(Rooms.StationmastersOffice, to: 23.5f);
        stop.Stairs(ground[22.25f]);
        stop.Landmark(Landmarks.Headframe, x: 40.4f);

        // The boom stands at 27.4, in the yard. The lever at 18 and the stairs at 22.25 must stay
        // to the left of it, or the survivor would be shut off from the means of opening it.
        var lever = stop.Add(new Lever(office[18], Boom.AcrossLane(ground[27.4f])));
        var yardHeap = stop.Add(JunkHeap(ground[29.4f], Scrap(16), Gears(2)));
        var shedHeap = stop.Add(JunkHeap(ground[36.8f], Scrap(20), Gears(3)));
        stop.Add(Crates(ground[12], Planks(12)));
        stop.Add(Locker(ground[18.2f], Scrap(14)));
        stop.Add(new MedStation(office[21]));
        stop.Add(Crates(ground[32.6f], Planks(12)));
        stop.Add(new Gang(
            (Prowler, ground[16]), (Runner, ground[17.4f]), (Prowler, ground[19.4f]), (Runner, ground[20.5f])));
        stop.Add(new Gang((Runner, office[19.2f]), (Prowler, office[17.6f])));
        // The miners start in the cellar, behind the boom, but their backup comes from its near
        // side: outside at 3 and the assay office at 20.
        var miners = stop.Add(new Gang(
            (Prowler, ground[33]), (Runner, ground[34]), (Brute, ground[35]), (Prowler, ground[36.5f]),
            (Runner, ground[37.4f]))
        {
            Backup = new(3, [Runner], From: [ground[3], ground[20]]),
        });

        stop.Step(new(Icons.Lever, "Pull the lever to open the yard", "They've fenced off the good stuff."), lever);
        stop.Step(new(Icons.Raider, "Drive out the claim jumpers"), miners);
        // The yard heap, at 29.4, and the shed heap, at 36.8, are both past the boom.
        stop.Step(new(Icons.Crowbar, "Break up the junk heaps", "Mine. All mine."), yardHeap, shedHeap);
        return stop;
    }
}
