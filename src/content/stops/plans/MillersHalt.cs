/*
 * Builds a two-storey sawmill stop around three lots of crates, one on the ground and two in the
 * loft. Plan lays out the storeys, places crates, other loot and raiders on them, and ends with
 * two steps: the mill's crates alone, then a quota of planks together with the loft's crates.
 */
using Whistlestop.Content.Furnishing;
using Whistlestop.Content.Pictures;
using Whistlestop.Content.Stops.Building;
using Whistlestop.Content.Stops.Fixtures;
using static Whistlestop.Content.People.Raiders;
using static Whistlestop.Content.Stops.Fixtures.Stores;

namespace Whistlestop.Content.Stops.Plans;

/// <summary>Teaches the crowbar, and supplies the planks for the first wagon.</summary>
internal static class MillersHalt
{
    public static StopPlan Plan()
    {
        var stop = new StopPlan("Miller's Halt", Scenery.Forest, Styles.LogCabin)
        {
            Forecourt = Forecourts.Millrace,
            Freight = [Goods.Logs, Goods.Logs, Machinery.Sawhorse, Outdoors.ChoppingBlock, Goods.Barrels],
        };
        var ground = stop.Storey(from: 10.5f).Room(Rooms.SawmillFloor, to: 17.5f).Deck(to: 23.5f)
            .Room(Rooms.Workshop, to: 30.5f);
        var loft = stop.Storey(from: 18.5f).Deck(to: 23.5f).Room(Rooms.TimberLoft, to: 30.5f);
        stop.Stairs(ground[29.75f]);
        stop.Landmark(Landmarks.WaterWheel, x: 33);

        var millCrates = stop.Add(Crates(ground[12.2f], Planks(8)));
        var loftCrates = stop.Add(Crates(loft[27], Planks(8)));
        var deckCrates = stop.Add(Crates(loft[19.6f], Planks(10)));
        // The crates hold 8, 8 and 10 planks, 26 in all. No two of them reach 20, as 8 + 10 is 18,
        // so the stop's own planks meet the quota only when all three are broken up.
        var planks = stop.Add(new Quota(Planks(20)));
        stop.Add(JunkHeap(ground[19.4f], Scrap(15)));
        stop.Add(Locker(ground[25], Scrap(18)));
        stop.Add(Trunk(loft[22], Scrap(12)));
        stop.Add(new Gang((Prowler, ground[22]), (Prowler, ground[25.5f])));
        stop.Add(new Gang((Runner, loft[22.5f]), (Prowler, loft[20.5f])));

        stop.Step(new(Icons.Crowbar, "Break up the crates", "A sawmill. Time to meet my crowbar."), millCrates);
        // The stairs come up at 29.75, so the crates are listed in the order in which they are
        // met: 27 in the timber loft, then 19.6 out on the deck.
        stop.Step(
            new(Icons.Planks, "Collect planks for a wagon", "There must be more up in the loft."),
            planks, loftCrates, deckCrates);
        return stop;
    }
}
