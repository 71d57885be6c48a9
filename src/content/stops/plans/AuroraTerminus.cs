/*
 * Builds the plan of a three-storey stop afresh on each call. The storeys come first, because
 * stairs, stores, people and gangs are placed through their indexers. A fixture that the mission
 * needs is kept in a local until the steps at the end name it; the rest, such as the stores and
 * the two upper gangs, belongs to no step.
 */
using Whistlestop.Content.Furnishing;
using Whistlestop.Content.People;
using Whistlestop.Content.Pictures;
using Whistlestop.Content.Stops.Building;
using Whistlestop.Content.Stops.Fixtures;
using static Whistlestop.Content.People.Raiders;
using static Whistlestop.Content.Stops.Fixtures.Stores;

namespace Whistlestop.Content.Stops.Plans;

/// <summary>The grandest stop and the hardest.</summary>
internal static class AuroraTerminus
{
    public static StopPlan Plan()
    {
        var stop = new StopPlan("Aurora Terminus", Scenery.Snow, Styles.Ashlar)
        {
            Forecourt = Forecourts.Promenade,
            Freight =
                [Seating.Bench, Goods.Trolley, Outdoors.PillarBox, Outdoors.Brazier, Outdoors.Topiary, Goods.Valise],
        };
        var hall = stop.Storey(from: 14.5f).Room(Rooms.Concourse, to: 21.5f).Room(Rooms.Bookstall, to: 27.5f)
            .Room(Rooms.MusicRoom, to: 35);
        // Starts at 21.5, where the concourse below ends, so nothing is built over the concourse
        // and the clock tower at 19.4 can stand on its roof.
        var gallery = stop.Storey(from: 21.5f).Room(Rooms.Library, to: 28).Room(Rooms.Chapel, to: 35);
        var roof = stop.Storey(from: 21.5f).Deck(to: 28).Room(Rooms.Observatory, to: 35);
        // Each spot is the foot of a flight to the next storey. The first is 0.75 inside the right
        // end at 35 and the second 0.75 inside the left end at 21.5, so the way to the roof
        // crosses the gallery.
        stop.Stairs(hall[34.25f], gallery[22.25f]);
        stop.OnRoof(Landmarks.ClockTower, above: hall[19.4f]);
        stop.Landmark(Landmarks.WaterTower, x: 38);

        stop.Add(Trunk(hall[16], Scrap(18)));
        stop.Add(Crates(hall[26.2f], Planks(14)));
        stop.Add(new MedStation(hall[32.2f]));
        var guard = stop.Add(new Passenger(gallery[29.4f], Passengers.Guard, "He still wants to see my ticket."));
        stop.Add(Cabinet(gallery[26.6f], Scrap(20), Gears(2)));
        stop.Add(Crates(roof[25.6f], Planks(12)));
        stop.Add(Safe(roof[29.4f], Scrap(26), Gears(4)));
        var lever = stop.Add(new Lever(roof[33.8f], Boom.AcrossLine));
        // The indexer checks no range: hall[6] is at the hall's floor level but left of its start
        // at 14.5, so that backup comes from outside.
        var crowd = stop.Add(new Gang(
            (Brute, hall[22.5f]), (Prowler, hall[23.8f]), (Runner, hall[25]), (Runner, hall[27]),
            (Prowler, hall[28.6f]), (Prowler, hall[30]))
        {
            Backup = new(4, [Prowler, Runner], From: [hall[6], gallery[33]]),
        });
        stop.Add(new Gang((Prowler, gallery[28.2f]), (Prowler, gallery[25.6f]), (Runner, gallery[24.5f])));
        stop.Add(new Gang((Prowler, roof[27]), (Brute, roof[30.5f]), (Prowler, roof[32]), (Runner, roof[33])));

        stop.Step(new(Icons.Raider, "Take on the gang in the hall", "End of the line? Not for me."), crowd);
        // Without a line, Speech.Saying gives an empty table and the survivor says nothing.
        stop.Step(new(Icons.Passenger, "Find the guard upstairs"), guard);
        stop.Step(
            new(Icons.Lever, "Pull the lever to raise the gate", "One more lever, then a nice cup of tea."), lever);
        return stop;
    }
}
