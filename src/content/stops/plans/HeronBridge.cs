/*
 * Builds a stop where the way to a locked cell leads up, across and back down. The stairs at 16
 * lead to the bridge, whose far end at 34.25 leads on to the tower, and the safe up there holds
 * the key to the cell on the ground. Plan takes its places from the storeys and keeps what
 * stop.Add returns for the steps at the end.
 */
using Whistlestop.Content.Furnishing;
using Whistlestop.Content.People;
using Whistlestop.Content.Pictures;
using Whistlestop.Content.Stops.Building;
using Whistlestop.Content.Stops.Fixtures;
using static Whistlestop.Content.People.Raiders;
using static Whistlestop.Content.Stops.Fixtures.Stores;

namespace Whistlestop.Content.Stops.Plans;

/// <summary>Two towers and the footbridge between them, which is an ambush.</summary>
internal static class HeronBridge
{
    public static StopPlan Plan()
    {
        var stop = new StopPlan("Heron Bridge", Scenery.Forest, Styles.Riverside)
        {
            Forecourt = Forecourts.River,
            Freight = [Outdoors.Canoe, Seating.Bench, Outdoors.Lifebuoy, Goods.Barrels, Goods.Trolley],
        };
        var ground = stop.Storey(from: 10.5f).Room(Rooms.LuggageStore, to: 17.5f).Deck(to: 28).Room(Rooms.Cell, to: 35);
        // A room or deck starts where the last one ended, so this deck spans 17.5 to 28, right
        // above the one on the ground.
        var bridge = stop.Storey(from: 10.5f).Room(Rooms.MapRoom, to: 17.5f).Deck(to: 28)
            .Room(Rooms.Greenhouse, to: 35);
        var tower = stop.Storey(from: 28).Room(Rooms.RadioRoom, to: 35);
        stop.Stairs(ground[16], bridge[34.25f]);
        stop.OnRoof(Landmarks.Chimney, above: bridge[12]);
        stop.OnRoof(Landmarks.WeatherVane, above: bridge[16.5f]);
        stop.Landmark(Landmarks.Semaphore, x: 37.5f);

        var safe = stop.Add(Safe(tower[29.2f], Key, Gears(3), Scrap(18)));
        // The key is loot from the safe, not a LooseKey lying about, so the first step is given a
        // quota for it, with the safe as the place to look.
        var key = stop.Add(new Quota(Key));
        var door = stop.Add(new KeyDoor(ground[28.7f]));
        var mechanic = stop.Add(
            new Passenger(ground[34.3f], Passengers.Mechanic, "Locked up for whistling, apparently.", rescuedFromLeft: true));
        stop.Add(Trunk(ground[12], Scrap(16)));
        stop.Add(Crates(ground[21], Planks(12)));
        stop.Add(Crates(ground[30.5f], Planks(14)));
        stop.Add(Cabinet(bridge[11.8f], Scrap(20), Gears(2)));
        stop.Add(new MedStation(bridge[29.4f]));
        stop.Add(new Gang(
            (Prowler, ground[22.2f]), (Prowler, ground[23.3f]), (Runner, ground[24.5f]), (Brute, ground[26]),
            (Runner, ground[27.2f])));
        // Raiders stand on both sides of the mark at 21.2: two at 18.4 and 19.5, behind a survivor
        // who comes from the stairs, and three from 24 to 26.6 ahead of him.
        stop.Add(new Gang(
            (Runner, bridge[18.4f]), (Prowler, bridge[19.5f]), (Prowler, bridge[24]), (Prowler, bridge[25.2f]),
            (Runner, bridge[26.6f]))
        {
            AmbushAfter = bridge[21.2f],
        });
        stop.Add(new Gang((Runner, tower[30.4f]), (Prowler, tower[29])));

        stop.Step(new(Icons.Key, "Fetch the key from the tower", "A quiet bridge. Too quiet."), key, safe);
        stop.Step(new(Icons.Door, "Unlock the cell downstairs", "Now, who have they got in that cell?"), door);
        stop.Step(new(Icons.Passenger, "Free the mechanic"), mechanic);
        return stop;
    }
}
